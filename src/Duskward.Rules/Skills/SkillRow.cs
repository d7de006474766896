namespace Duskward.Rules.Skills;

/// <summary>One active skill at one level. The upgrade columns are the price of reaching that level.</summary>
public sealed record SkillRow(
    int Key,
    int Skill_Id,
    int SKill_Level,
    string ClassName,
    string Name,
    string IconImage,
    string Desc,
    int Tier,
    int Skill_Hitcount,
    int Skill_Damage,
    float Skill_Range,
    int Upgrade_Max,
    float Skill_Time,
    float Skill_DelayTime,
    float CoolTime,
    string Effect_Template,
    int Unlock,
    int Upgrade_Cost,
    string Upgrade_Object1,
    int Upgrade_Cost1,
    int Stat1,
    int Stat1_Value,
    int Stat2,
    int Stat2_Value
)
{
    /// <summary>The second material is the skill-stone currency.</summary>
    public bool CostsSkillStones => Upgrade_Object1 == "skillstone";

    /// <summary>The second material is copies of the item <see cref="Upgrade_Object1"/>.</summary>
    public bool CostsItem => Upgrade_Object1.StartsWith('i');

    public static SkillRow Read(RowReader row) =>
        new(
            row.Int(nameof(Key)),
            row.Int(nameof(Skill_Id)),
            row.Int(nameof(SKill_Level)),
            row.Text(nameof(ClassName)),
            row.Text(nameof(Name)),
            row.Text(nameof(IconImage)),
            row.Text(nameof(Desc)),
            row.Int(nameof(Tier)),
            row.Int(nameof(Skill_Hitcount)),
            row.Int(nameof(Skill_Damage)),
            row.Float(nameof(Skill_Range)),
            row.Int(nameof(Upgrade_Max)),
            row.Float(nameof(Skill_Time)),
            row.Float(nameof(Skill_DelayTime)),
            row.Float(nameof(CoolTime)),
            row.Text(nameof(Effect_Template)),
            row.Int(nameof(Unlock)),
            row.Int(nameof(Upgrade_Cost)),
            row.Text(nameof(Upgrade_Object1)),
            row.Int(nameof(Upgrade_Cost1)),
            row.Int(nameof(Stat1)),
            row.Int(nameof(Stat1_Value)),
            row.Int(nameof(Stat2)),
            row.Int(nameof(Stat2_Value))
        );

    /// <summary>A skill opens once the pass dungeon's stage <see cref="Unlock"/> lies behind the player.</summary>
    public bool IsOpenAt(int currentPassStage) => Unlock < currentPassStage;
}
