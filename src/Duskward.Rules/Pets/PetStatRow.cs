namespace Duskward.Rules.Pets;

/// <summary>How a pet fights. An empty <c>bullet</c> means melee; <c>attack_speed</c> is attacks per second.</summary>
public sealed record PetStatRow(
    string pet_id,
    string bullet,
    float attack_coefficient,
    float attack_speed,
    float attack_range,
    float move_speed,
    string note
)
{
    public static PetStatRow Read(RowReader row) =>
        new(
            row.Text(nameof(pet_id)),
            row.Text(nameof(bullet)),
            row.Float(nameof(attack_coefficient)),
            row.Float(nameof(attack_speed)),
            row.Float(nameof(attack_range)),
            row.Float(nameof(move_speed)),
            row.Text(nameof(note))
        );
}
