namespace Duskward.Rules.Patrol;

/// <summary>One level of the patrol skill: its price, the gauge it needs and the damage of a whole salvo.</summary>
public sealed record PatrolSkillRow(
    int skill_lv,
    BigInteger upgrade_gold,
    BigInteger req_skillcount,
    BigInteger damage_value
)
{
    public static PatrolSkillRow Read(RowReader row) =>
        new(
            row.Int(nameof(skill_lv)),
            row.Big(nameof(upgrade_gold)),
            row.Big(nameof(req_skillcount)),
            row.Big(nameof(damage_value))
        );
}
