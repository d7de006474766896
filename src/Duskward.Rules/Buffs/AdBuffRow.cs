namespace Duskward.Rules.Buffs;

/// <summary>A timed boost that a rewarded video starts, at most <c>maxcount</c> times a day.</summary>
public sealed record AdBuffRow(string id, int stat1, int stat1_value, int maxcount)
{
    /// <summary>The id of the buff that speeds up the game.</summary>
    public const string GameSpeed = "5";

    public static AdBuffRow Read(RowReader row) =>
        new(row.Text(nameof(id)), row.Int(nameof(stat1)), row.Int(nameof(stat1_value)), row.Int(nameof(maxcount)));
}
