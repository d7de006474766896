/*
 * Spends what the character has to grow with: gold on stats, experience and level points, and
 * skill upgrades. BuyStats, LevelUp and TendSkills each first ask the client's state whether there
 * is anything to do, and return without opening the window if not. Otherwise they open their tab
 * through OpenCharacter and tap, reading the state back to know when to stop. The skill lists
 * defined here also serve the dungeon loadouts, so their order must match the rows on screen.
 */
using Duskward.Client.Character;
using Duskward.Client.Hud;
using Duskward.Client.Players;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Playtest;

// The character window: stats, levels and skills.
public sealed partial class ScriptedPlayer
{
    /// <summary>The levels that one tap buys, by count button.</summary>
    static readonly int[] TapCounts = [1, 10, 100];

    static int Preset => Player.GetPresetSlot() - 1;

    /// <summary>The skills' ids in the order of every list of them, weakest first.</summary>
    static List<int> ListedSkills => [.. Skill.GetSkillKeyList().OrderBy(Skill.GetTier).Select(Skill.GetSkillID)];

    /// <summary>
    /// The list runs weakest first, so the last SKILL_MAX_SLOT open skills are the strongest. With
    /// fewer open, it holds just those.
    /// </summary>
    static List<int> BestSkills => [.. ListedSkills.Where(Skill.IsOpen).TakeLast(SKILL_MAX_SLOT)];

    static bool CanLevelUp => Player.GetExpPer() >= 1;

    static bool HasLevelPoint => Accumulate.GetData(Stat.LevelPoint) > 0;

    static Stat? AskedStat =>
        Quest?.Target switch
        {
            MissionType.mission_gold_str => Stat.str,
            MissionType.mission_gold_hp => Stat.vit,
            MissionType.mission_gold_def => Stat.def,
            _ => null,
        };

    /// <summary>What the gold in hand buys of the gold stats.</summary>
    SortedDictionary<int, int> Basket() => Basket(out _);

    SortedDictionary<int, int> Basket(out BigInteger cost) =>
        StatPlanner.Basket(AskedStat, Quest?.Max ?? 0, Player.GetGold(), out cost);

    void OpenCharacter(CharacterUI.Tab tab)
    {
        Open("character");
        Tap($"character/tabs/{(int)tab}");
    }

    void BuyStats()
    {
        // The price is worked out before any tap, because SpendGold books this figure and the taps
        // lower the gold it was planned from.
        if (Basket(out var cost) is not { Count: > 0 } basket)
            return;
        OpenCharacter(CharacterUI.Tab.Growth);
        SpendGold(
            GoldUse.Stats,
            cost,
            () => GoldStat.GetGoldStatInfo().Sum(row => Accumulate.GetData((Stat)(GOLD_STAT_ADD + row.statID))),
            () =>
            {
                // The largest count goes first, to keep the taps few: a row due 234 levels gets
                // two taps at 100, three at 10 and four at 1.
                foreach (var (button, count) in TapCounts.Index().Reverse())
                {
                    // Fixed as a list before tapping, since the loop below changes the basket that
                    // the query reads.
                    var rows = basket.Keys.Where(row => basket[row] >= count).ToList();
                    if (rows.Count > 0)
                        Tap($"growth/counts/{button}");
                    foreach (int row in rows)
                        for (; basket[row] >= count; basket[row] -= count)
                            TapRow("growth/list", row, "upgrade");
                }
            }
        );
    }

    void LevelUp()
    {
        if (!ContentUnlock.GetUnlock(UnlockContentType.character_levelup) || !(CanLevelUp || HasLevelPoint))
            return;
        OpenCharacter(CharacterUI.Tab.LevelUp);
        Repeat(() => CanLevelUp, () => Tap("levels/level-up"));
        // Asked afresh after the level-ups, so points present by then are spent in the same visit.
        // A null row ends the loop even with points left over.
        Repeat(
            () => HasLevelPoint && StatPlanner.RowForPoint() is not null,
            () => TapRow("levels/list", StatPlanner.RowForPoint()!.Value, "upgrade")
        );
    }

    /// <summary>Levels every skill that can rise, and fills the slots with the newest ones.</summary>
    void TendSkills()
    {
        if (!ContentUnlock.GetUnlock(UnlockContentType.character_skill))
            return;
        if (PrefsManager.GetSkillAuto() == 0 && _game.IsShown("skills/auto"))
            Tap("skills/auto");

        var (listed, wanted) = (ListedSkills, BestSkills);
        if (wanted.TrueForAll(IsEquipped) && !listed.Exists(CanRise))
            return;

        OpenCharacter(CharacterUI.Tab.Skill);
        // Outgoing skills leave before new ones are equipped, so that their slots are free.
        foreach (int id in listed.Except(wanted).Where(IsEquipped))
            Tap($"skill/slots/{Player.GetEquipSkillIndex(Preset, Skill.GetCurrentKey(id))}/remove");
        // Strongest first. Reverse gathers the whole list before the first tap, so upgrades made
        // on the way do not change which skills are visited.
        foreach (int id in listed.Where(id => CanRise(id) || (wanted.Contains(id) && !IsEquipped(id))).Reverse())
        {
            TapRow("skill/list", listed.IndexOf(id));
            if (wanted.Contains(id) && !IsEquipped(id))
                Tap("skill/info/equip");
            Repeat(() => CanRise(id), () => Tap("skill/info/upgrade"));
        }

        static bool IsEquipped(int id) => Player.IsEquipSkill(Preset, Skill.GetCurrentKey(id));
        static bool CanRise(int id) => SkillGrowth.IsUpgradeEnable(SkillGrowth.Current(id));
    }
}
