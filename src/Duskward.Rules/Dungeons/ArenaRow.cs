namespace Duskward.Rules.Dungeons;

/// <summary>The map and time limit of an arena match.</summary>
public sealed record ArenaRow(int pvp_id, string stageRes, int time)
{
    public static ArenaRow Read(RowReader row) =>
        new(row.Int(nameof(pvp_id)), row.Text(nameof(stageRes)), row.Int(nameof(time)));
}
