namespace Duskward.Rules.Stats;

/// <summary>How a stat is shown: the text key of its name, its place in lists, and its unit.</summary>
public sealed record EnumStatRow(int statID, string statKey, int sort, string note)
{
    public bool IsPercent => note.Contains('%');

    public static EnumStatRow Read(RowReader row) =>
        new(row.Int(nameof(statID)), row.Text(nameof(statKey)), row.Int(nameof(sort)), row.Text(nameof(note)));
}
