namespace Duskward.Rules.Guidance;

/// <summary>A place where things are to be had, with the text key of its label.</summary>
public sealed record GetInfoTypeRow(int getType, string language)
{
    public static GetInfoTypeRow Read(RowReader row) => new(row.Int(nameof(getType)), row.Text(nameof(language)));
}
