/*
 * Enters the trial and the ticketed dungeons, and waits for their runs to end. RunDungeons takes
 * the ladders in turn: PackSkills brings up the dungeon page and sets the loadout, the next stage
 * is tried if IsWorthEntering agrees, and leftover tickets are swept. SeeRunThrough follows a run
 * through the progress manager's selected dungeon and stage, and must be called right after the
 * tap that enters.
 */
using Duskward.Client.Battle.Runs;
using Duskward.Client.Character;
using Duskward.Client.Dungeons;
using Duskward.Client.Hud;
using Duskward.Client.Players;
using Duskward.Rules.Dungeons;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Playtest;

// Trials and dungeons.
public sealed partial class ScriptedPlayer
{
    /// <summary>Seconds within which any single run must be over.</summary>
    const double LongestRun = 180;

    static readonly (string Id, UnlockContentType Content)[] Ladders =
    [
        (DungeonHelper.DUNGEON_PASS, UnlockContentType.dungeon_pass),
        (DungeonHelper.DUNGEON_REINFORCE, UnlockContentType.dungeon_reinforce),
        (DungeonHelper.DUNGEON_MONEY, UnlockContentType.dungeon_money),
        (DungeonHelper.DUNGEON_DRON, UnlockContentType.dungeon_dron),
    ];

    static bool IsInDungeon => GameProgressManager.Instance.SelectDungeonID != "";

    void TakeTrial()
    {
        int next = Static_Dungeon.GetStageNow(DungeonHelper.DUNGEON_ADVANCEMENT);
        // The order matters: the next stage's row is looked up only once the trials are known to
        // be unlocked and not all cleared.
        if (
            !ContentUnlock.GetUnlock(UnlockContentType.character_advancement)
            || Static_Dungeon.IsAllCleared(DungeonHelper.DUNGEON_ADVANCEMENT)
            || !Static_Dungeon.GetInfo_Advancement(next).IsOpenAt(Player.GetEndStage())
        )
            return;
        OpenCharacter(CharacterUI.Tab.Advancement);
        // Stages count from 1 and rows from 0, so stage 3 is row 2.
        TapRow("advancement/list", next - 1, "enter");
        SeeRunThrough();
    }

    /// <summary>Climbs every open dungeon whose next stage looks beatable, then sweeps it with the tickets in hand.</summary>
    void RunDungeons()
    {
        if (!ContentUnlock.GetUnlock(UnlockContentType.dungeon))
            return;
        foreach (var (id, _) in Ladders.Where(dungeon => ContentUnlock.GetUnlock(dungeon.Content)))
        {
            if (IsWorthEntering(id))
            {
                PackSkills(id);
                Tap($"dungeon/{id}/enter");
                Tap($"dungeon-{id}/enter");
                SeeRunThrough();
            }
            // Read after the climb, so tickets and the end stage are as the run left them. The
            // pass dungeon is never swept.
            if (
                id != DungeonHelper.DUNGEON_PASS
                && Static_Dungeon.GetTicket(id) > 0
                && Static_Dungeon.GetEndStage(id) > 0
            )
            {
                // Needed again even if the loadout is already right, because it also reopens the
                // dungeon page.
                PackSkills(id);
                Tap($"dungeon/{id}/sweep");
                Tap("dungeon-sweep/max");
                Tap("dungeon-sweep/sweep");
            }
            BackToBattle();
        }
    }

    /// <summary>The accuracy that a stage asks for is the page's hint at how hard it is.</summary>
    static bool IsWorthEntering(string id)
    {
        int stage = Static_Dungeon.GetStageNow(id);
        // Having no next stage rules the dungeon out. An accuracy equal to the required one is
        // enough.
        if (Static_Dungeon.FindStage(id, stage) is not { } next || next.RequiredHit > Player.GetStat(Stat.FinalHit))
            return false;
        // Of the ladders, the pass dungeon alone needs a ticket and an unlocked stage to be
        // climbed.
        return id != DungeonHelper.DUNGEON_PASS
            || (Static_Dungeon.GetTicket(id) > 0 && Static_Dungeon.IsUnlockStagePass(stage));
    }

    /// <summary>Opens the dungeon page, and gives a dungeon the best skills.</summary>
    void PackSkills(string id)
    {
        BackToBattle();
        Tap("right/dungeon");
        var packed = Enumerable
            .Range(0, Static_Dungeon.EQUIP_COUNT)
            .Select(slot => Static_Dungeon.GetEquipSkill(id, slot))
            .Where(key => key > 0)
            .Select(Skill.GetSkillID)
            .ToList();
        // A tap on a skill flips it in or out, so only the differences are tapped. With 1, 2, 3
        // packed and 2, 3, 4 best, that is 1 and then 4; removals come first to make room.
        List<int> toFlip = [.. packed.Except(BestSkills), .. BestSkills.Except(packed)];
        if (toFlip.Count == 0)
            return;
        OpenBy($"dungeon/{id}/skills", "dungeon-skills");
        foreach (int skill in toFlip)
            TapRow("dungeon-skills/grid", ListedSkills.IndexOf(skill));
        Tap("dungeon-skills/close");
    }

    /// <summary>Waits out a run, and those that auto-repeat adds to it.</summary>
    void SeeRunThrough()
    {
        // Without this wait the loop below could see no dungeon yet and end before the run has
        // begun.
        WaitUntil(() => IsInDungeon, Patience);
        while (IsInDungeon)
        {
            // Each change of stage starts the time limit anew, so three stages in a row may take
            // up to 180 seconds each.
            int stage = GameProgressManager.Instance.SelectStage;
            WaitUntil(() => !IsInDungeon || GameProgressManager.Instance.SelectStage != stage, LongestRun);
        }
    }
}
