namespace Duskward.Rules.Rebirths;

/// <summary>One circuit of a group: a deck of <c>deckcount</c> cards, each opened for <c>deckopen</c> tickets.</summary>
public sealed record CircuitRow(
    int circuitgroup_id,
    int circuit_no,
    int deckcount,
    int deckopen,
    string slot_icon,
    string slot_name,
    int stat_id,
    int stat_value
)
{
    public static CircuitRow Read(RowReader row) =>
        new(
            row.Int(nameof(circuitgroup_id)),
            row.Int(nameof(circuit_no)),
            row.Int(nameof(deckcount)),
            row.Int(nameof(deckopen)),
            row.Text(nameof(slot_icon)),
            row.Text(nameof(slot_name)),
            row.Int(nameof(stat_id)),
            row.Int(nameof(stat_value))
        );
}
