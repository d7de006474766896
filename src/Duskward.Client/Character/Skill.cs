namespace Duskward.Client.Character;

/// <summary>The hero's active skills: their rows by key, and the level and copies that the player has of each.</summary>
public static class Skill
{
    static GameTables Tables => GameState.Get<GameTables>();
    static Data State => GameState.Get<Data>();

    public static SkillRow GetInfo(int key) => Tables.Skills[key];

    public static int GetSkillID(int key) => GetInfo(key).Skill_Id;

    public static string GetClassName(int key) => GetInfo(key).ClassName;

    // Nothing calls these: GetIconImage, GetEffectTemplate, GetSkillHitCount, GetSkillDamage, GetSkillTime, GetUnLock,
    // GetUpgradeObj1, GetUpgradeCost1, GetStatValue1, GetStat2 and GetStatValue2. The skill page and the casts read
    // these columns from the row itself; kept so that the table answers for each of its columns.
    public static string GetIconImage(int key) => GetInfo(key).IconImage;

    // Nothing calls these: GetDesc, GetUpgradeCost and GetStat1. The skill page and the casts read these columns from
    // the row itself; kept so that the table answers for each of its columns.
    public static string GetDesc(int key) => GetInfo(key).Desc;

    public static string GetEffectTemplate(int key) => GetInfo(key).Effect_Template;

    public static int GetTier(int key) => GetInfo(key).Tier;

    public static int GetSkillHitCount(int key) => GetInfo(key).Skill_Hitcount;

    public static int GetSkillDamage(int key) => GetInfo(key).Skill_Damage;

    public static float GetSkillRange(int key) => GetInfo(key).Skill_Range;

    public static float GetSkillTime(int key) => GetInfo(key).Skill_Time;

    public static float GetSkillDelayTime(int key) => GetInfo(key).Skill_DelayTime;

    public static float GetCoolTime(int key) => GetInfo(key).CoolTime;

    public static int GetUnLock(int key) => GetInfo(key).Unlock;

    public static int GetUpgradeCost(int key) => GetInfo(key).Upgrade_Cost;

    public static string GetUpgradeObj1(int key) => GetInfo(key).Upgrade_Object1;

    public static int GetUpgradeCost1(int key) => GetInfo(key).Upgrade_Cost1;

    public static int GetStat1(int key) => GetInfo(key).Stat1;

    public static int GetStatValue1(int key) => GetInfo(key).Stat1_Value;

    public static int GetStat2(int key) => GetInfo(key).Stat2;

    public static int GetStatValue2(int key) => GetInfo(key).Stat2_Value;

    public static string GetName(int key) => StringManager.GetLocalizedString(GetInfo(key).Name);

    /// <summary>0 for a key without a row, such as that of an empty skill slot.</summary>
    public static int GetSkillLevel(int key) => Tables.Skills.Find(key)?.SKill_Level ?? 0;

    /// <summary>The key of a skill's row at a level; 0 when there is none.</summary>
    public static int GetKey(int id, int level) => Tables.SkillsByLevel.Find((id, level))?.Key ?? 0;

    public static int GetMaxSkillId() => Tables.Skills.Max(row => (int?)row.Skill_Id) ?? -1;

    public static string GetIconImageWithSkillID(int id) => Tables.SkillsById.Find(id)?.IconImage ?? "";

    // Nothing calls this: every sign-in starts on unlearned skills; kept as the skills' own return to that state.
    public static void Reset() => State.Skills = Data.Unlearned();

    public static void SetSkillInfo(int id, int level, int count) => State.Skills[id] = new(level, count);

    public static void SetSkillInfoLevel(int id, int level) =>
        State.Skills[id] = State.Skills.GetValueOrDefault(id) with { Level = level };

    public static void SetSkillInfoCount(int id, int count) =>
        State.Skills[id] = State.Skills.GetValueOrDefault(id) with { Count = count };

    public static void AddSkillInfoCount(int id, int amount)
    {
        if (State.Skills.TryGetValue(id, out var skill))
            SetSkillInfoCount(id, skill.Count + amount);
    }

    public static int GetSkillInfoLevel(int id) => State.Skills[id].Level;

    public static int GetSkillInfoCount(int id) => State.Skills[id].Count;

    /// <summary>The key of a skill's row at the player's level of it.</summary>
    public static int GetCurrentKey(int id) => GetKey(id, GetSkillInfoLevel(id));

    public static List<int> GetSkillKeyList() => [.. State.Skills.Keys.Select(GetCurrentKey)];

    public static bool IsLevelUpSkill() => State.Skills.Values.Any(skill => skill.Level > 0);

    public static bool IsOpen(int id) =>
        GetInfo(GetCurrentKey(id)).IsOpenAt(Static_Dungeon.GetStageNow(DungeonHelper.DUNGEON_PASS));

    /// <summary>The skills that have opened since the last check. The first check after a sign-in only takes note.</summary>
    public static List<int> CheckUnlockSkill()
    {
        var open = Enumerable.Range(1, Math.Max(0, GetMaxSkillId())).Where(IsOpen);
        var known = State.KnownOpen ??= [.. open];
        return [.. open.Where(known.Add)];
    }

    readonly record struct SkillInfo(int Level, int Count);

    sealed class Data : IPlayerState
    {
        public OrderedDictionary<int, SkillInfo> Skills = Unlearned();
        public HashSet<int>? KnownOpen;

        public static OrderedDictionary<int, SkillInfo> Unlearned() =>
            new(Enumerable.Range(1, Define.SKILL_MAX).Select(id => KeyValuePair.Create(id, new SkillInfo())));
    }
}
