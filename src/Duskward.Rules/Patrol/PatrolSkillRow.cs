namespace Duskward.Rules.Patrol;

/// <summary>One level of the patrol skill: its price, the gauge it needs and the damage of a whole salvo.</summary>
public sealed record PatrolSkillRow(
    int skill_lv,
    BigInteger upgrade_gold,
    BigInteger req_skillcount,
    BigInteger damage_value
)
{
    public static PatrolSkillRow Read(RowReader row) => new(row.Int(), row.Big(), row.Big(), row.Big());
}
