/*
 * Carries one skill level's numbers from a table row into an init-only record, which Read builds
 * without checking or converting units.
 */
namespace Duskward.Rules.Pets;

/// <summary>One pet skill at one level; times are in seconds.</summary>
public sealed record PetSkillRow(
    int Key,
    int SkillId,
    int Lv,
    int Tier,
    float Coefficient,
    float Range,
    float Area,
    float Duration,
    float StopTime,
    float CoolTime,
    int EffectNum,
    string Note
)
{
    /// <summary>
    /// Column names come from the property names, capitals included; keep the argument order equal
    /// to the constructor's, since neighbouring floats would swap unnoticed.
    /// </summary>
    public static PetSkillRow Read(RowReader row) =>
        new(
            row.Int(nameof(Key)),
            row.Int(nameof(SkillId)),
            row.Int(nameof(Lv)),
            row.Int(nameof(Tier)),
            row.Float(nameof(Coefficient)),
            row.Float(nameof(Range)),
            row.Float(nameof(Area)),
            row.Float(nameof(Duration)),
            row.Float(nameof(StopTime)),
            row.Float(nameof(CoolTime)),
            row.Int(nameof(EffectNum)),
            row.Text(nameof(Note))
        );
}
