/*
 * Keeps the guide quests' counters as integers in Settings, each under the player's id joined to a
 * fixed key. The adders go through Add, which loads, sums and saves. CounterKeys ties a quest type
 * to its counter, which GetCount reads and StartCounting sets back to zero when a quest of that
 * type becomes current. The clicker skill and armor equip values are marks that read as true only
 * at 1; they are not in that table, so neither GetCount nor StartCounting touches them.
 */
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Quests;

public static partial class GuideQuestHelper
{
    // Saved under the player's id, so that progress survives a restart and never passes to another account.
    const string GachaCountKey = "GachaCount";
    const string ArmorGachaCountKey = "ArmorCount";
    const string RelicGachaCountKey = "RelicCount";
    const string PetGachaCountKey = "PetCount";
    const string MobKillCountKey = "MobKillCount";
    const string StatCountKey = "StatCount";
    const string EnchantCountKey = "EnchantCountKey";
    const string ClickerMobKey = "ClickerMobKey";
    const string ClickerSkillKey = "ClickerKey";
    const string ArmorEquipKey = "ArmorEquip";

    /// <summary>The counter that belongs to a type of quest; none when it has no counter.</summary>
    public static int? GetCount(Define.MissionType type) => CounterKey(type) is { } key ? Load(key) : null;

    /// <summary>
    /// Raises no refresh, so the panel shows the new count only when SetGuideQuest next runs.
    /// </summary>
    public static void AddGachaCount(int count) => Add(GachaCountKey, count);

    public static void AddArmorGachaCount(int count) => Add(ArmorGachaCountKey, count);

    public static void AddRelicGachaacount(int count) => Add(RelicGachaCountKey, count);

    public static void AddPetGachaCount(int count) => Add(PetGachaCountKey, count);

    /// <summary>
    /// mission_gold_str, mission_gold_hp and mission_gold_def share this one counter, so
    /// StartCounting for one of them zeroes it for all three.
    /// </summary>
    public static void AddStatCount(int count) => Add(StatCountKey, count);

    public static void AddEnchantCount(int count) => Add(EnchantCountKey, count);

    public static void AddMobKill()
    {
        Add(MobKillCountKey, 1);
        // Raised whatever quest is current, unlike in AddClickerMobCount, which refreshes only for
        // its own type.
        Refresh();
    }

    public static void AddClickerMobCount(int count)
    {
        Add(ClickerMobKey, count);
        RefreshIfCurrent(mission_tab_mob_kill);
    }

    public static bool GetClickerSkill() => Load(ClickerSkillKey) == 1;

    public static void SetClickerSkill(int value)
    {
        Save(ClickerSkillKey, value);
        RefreshIfCurrent(mission_tab_skill_use);
    }

    public static bool GetArmorEquip() => Load(ArmorEquipKey) == 1;

    public static void SetArmorEquip(int value)
    {
        Save(ArmorEquipKey, value);
        Refresh();
    }

    /// <summary>The kinds of quest that count, and the counter of each.</summary>
    static readonly Dictionary<Define.MissionType, string> CounterKeys = new()
    {
        [mission_gold_str] = StatCountKey,
        [mission_gold_hp] = StatCountKey,
        [mission_gold_def] = StatCountKey,
        [mission_Item_Enchant] = EnchantCountKey,
        [mission_Gacha_item] = GachaCountKey,
        [mission_armorgacha] = ArmorGachaCountKey,
        [mission_Gacha_Relic] = RelicGachaCountKey,
        [mission_Gacha_pet] = PetGachaCountKey,
        [mission_mob_Kill] = MobKillCountKey,
        [mission_tab_mob_kill] = ClickerMobKey,
    };

    static string? CounterKey(Define.MissionType type) => CounterKeys.GetValueOrDefault(type);

    static int Load(string key) => Settings.GetInt(Player.GetIDX() + key);

    /// <summary>
    /// With 3 stored, a count of 10 saves 13.
    /// </summary>
    static void Add(string key, int count) => Save(key, Load(key) + count);

    static void Save(string key, int value)
    {
        Settings.SetInt(Player.GetIDX() + key, value);
        // Flushed on each change, before the callers raise a refresh.
        Settings.Flush();
    }
}
