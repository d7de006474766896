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
    public static PetSkillRow Read(RowReader row) =>
        new(
            row.Int(),
            row.Int(),
            row.Int(),
            row.Int(),
            row.Float(),
            row.Float(),
            row.Float(),
            row.Float(),
            row.Float(),
            row.Float(),
            row.Int(),
            row.Text()
        );
}
