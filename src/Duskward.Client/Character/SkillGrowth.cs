/*
 * Works out what a skill's next level costs, whether it can be bought, and how the skill is
 * described. The methods pass table rows around, one row for each level of a skill: Current finds
 * the player's row, Next the one after it, and Materials prices that next row. ReceiveUpgrade is
 * the only one that changes state, and is meant to run after the server has accepted the upgrade.
 */
namespace Duskward.Client.Character;

/// <summary>What a skill's next level takes, and how its levels are shown and told.</summary>
public static class SkillGrowth
{
    public const int SKILL_MAX_LEVEL = 60;
    /// <summary>
    /// Also the base that Badge subtracts before any transcendence: level 7 then gives 2, and level
    /// 3 gives 0 rather than -2.
    /// </summary>
    public const int STAR_COUNT = 5;

    static int FirstTranscendence => Define.SKILL_TRANSCE_LEVEL[0];

    public static SkillRow Current(int id) => Skill.GetInfo(Skill.GetCurrentKey(id));

    /// <summary>
    /// Counts on the rows of a skill having consecutive keys in level order. At level 60 there is
    /// no next row, and callers get null.
    /// </summary>
    public static SkillRow? Next(SkillRow skill) =>
        skill.SKill_Level < SKILL_MAX_LEVEL ? Skill.GetInfo(skill.Key + 1) : null;

    /// <summary>Copies of the skill itself, and the second material if there is one.</summary>
    public static IEnumerable<CommonItemData> Materials(SkillRow next)
    {
        // The price of a level stands on the row being reached, so this takes the next row, not
        // the current one.
        yield return Material(Define.ItemType.skill, $"{next.Skill_Id}", next.Upgrade_Cost);
        if (next.CostsItem || next.CostsSkillStones)
            yield return Material(
                next.CostsItem ? Define.ItemType.item : Define.ItemType.money,
                next.Upgrade_Object1,
                next.Upgrade_Cost1
            );

        static CommonItemData Material(Define.ItemType type, string id, int cost) =>
            new(type, id, ItemManager.GetCount(type, id)) { Cost = cost };
    }

    /// <summary>
    /// A locked skill and one at the highest level are both refused before materials are counted.
    /// </summary>
    public static bool IsUpgradeEnable(SkillRow skill) =>
        Skill.IsOpen(skill.Skill_Id)
        && Next(skill) is { } next
        && Materials(next).All(material => material.Count >= material.Cost);

    /// <summary>The levels since the fifth star, or since the last transcendence.</summary>
    public static int Badge(int level) =>
        Math.Max(0, level - Define.SKILL_TRANSCE_LEVEL.LastOrDefault(step => step <= level, STAR_COUNT));

    /// <summary>
    /// The order of the arguments is what the placeholders in the localized text refer to.
    /// </summary>
    public static string Describe(SkillRow skill) =>
        StringManager.GetLocalizedStringFormat(
            skill.Desc,
            skill.Skill_Damage,
            skill.Skill_Hitcount,
            skill.CoolTime,
            skill.Skill_Time
        );

    public static bool IsTranscended(SkillRow skill) => skill.SKill_Level >= FirstTranscendence;

    /// <summary>The stats that transcendence grants; before the first one, a preview of it.</summary>
    public static string DescribeTranscendence(SkillRow skill)
    {
        // Before the first transcendence both rows are the same preview row, so no change is
        // shown. After it, the next level's values are set beside the current ones, and at the
        // highest level `next` falls back to `now`.
        var now = IsTranscended(skill) ? skill : Skill.GetInfo(Skill.GetKey(skill.Skill_Id, FirstTranscendence));
        var next = IsTranscended(skill) ? Next(skill) ?? now : now;
        (int Stat, int Value, int Next)[] stats =
        [
            (now.Stat1, now.Stat1_Value, next.Stat1_Value),
            (now.Stat2, now.Stat2_Value, next.Stat2_Value),
        ];
        // A stat of 0 means that the place is unused and yields no line.
        return string.Join(
            '\n',
            from line in stats
            where line.Stat != 0
            let unit = EnumStat.GetUnit(line.Stat).Trim()
            select $"{EnumStat.GetName(line.Stat)} "
                + (line.Next == line.Value ? line.Value + unit : Kit.Change(line.Value + unit, line.Next + unit))
        );
    }

    /// <summary>Pays for a level that the server has granted, and puts it to work everywhere.</summary>
    public static void ReceiveUpgrade(SkillRow old, SkillRow reached)
    {
        // The costs come from the reached row, the same one that Materials priced.
        int id = reached.Skill_Id;
        Skill.SetSkillInfoLevel(id, reached.SKill_Level);
        Skill.AddSkillInfoCount(id, -reached.Upgrade_Cost);
        if (reached.CostsSkillStones)
            Player.AddSkillStone(-reached.Upgrade_Cost1);
        else if (reached.CostsItem)
            Static_Item.SetItemCount(
                reached.Upgrade_Object1,
                Static_Item.GetItemCount(reached.Upgrade_Object1) - reached.Upgrade_Cost1
            );

        // Loadouts hold keys, and a new level means a new key, so the old one has to be swapped
        // wherever it is equipped.
        Player.SetEquipSkillUpgrade(old.Key, reached.Key);
        Static_Dungeon.UpgradeEquippedSkill(reached.Key);
        // Needs the new level stored above, or the totals would still be those of the old one.
        Accumulate.SetSkillTotalStat();
        SkillManager.Instance.RefreshEquipSkillInfo();
        SkillManager.Instance.RefreshEquipSkill(reached.Key);
        TimeSale.CheckSkill(id, reached.SKill_Level);
    }
}
