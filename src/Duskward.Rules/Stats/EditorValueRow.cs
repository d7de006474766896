/*
 * Builds a value from columns named after its properties, so renaming one changes the column read.
 */
namespace Duskward.Rules.Stats;

/// <summary>A numbered tuning value.</summary>
public sealed record EditorValueRow(int ID, float VALUE, string NOTE)
{
    public static EditorValueRow Read(RowReader row) =>
        new(row.Int(nameof(ID)), row.Float(nameof(VALUE)), row.Text(nameof(NOTE)));
}
