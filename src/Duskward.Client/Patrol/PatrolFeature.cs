/*
 * Registers the patrol with the systems that features share: its part, its requests, what it
 * stores, and its four tab quests. Each of those quests has a chain of pointer steps and the
 * action Unfold, which raises ClickerOpen while the mini game is closed. ClickerSteps puts the
 * button into the mini game ahead of a quest's own steps, so one chain serves both the closed and
 * the open panel. The pet quest has no fixed target; PatrolTarget picks one from what is on screen
 * when the step's lambda runs.
 */
using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Client.Quests.PointerStep;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Patrol;

/// <summary>Registers the patrol, the mini game beside the battle in the places that all features share.</summary>
public static class PatrolFeature
{
    public static Feature Registration { get; } =
        new("patrol")
        {
            Parts = [Feature.Part<ClickerMiniGameMain>()],
            SignIn = NetworkManager.ReqGetPlayerPatrolInfo,
            DayTurned = NetworkManager.ReqGetPlayerPatrolInfo,
            Stored = PatrolStanding.Store,
            PointerSteps = new PointerChains
            {
                [mission_tab_mob_kill] = ClickerSteps(To("clicker/mob", -20, 20, Right)),
                [mission_tab_skill_use] = ClickerSteps(To("clicker/skill", -20, 20, Right)),
                [mission_tab_auto_activate] = ClickerSteps(
                    To("clicker-auto/start", -25, 20, Right).IfShown("clicker-auto/start"),
                    To("clicker/auto", -25, 20, Right)
                ),
                [mission_tab_pet_equip] = ClickerSteps(
                    new PointerStep(pointer => pointer.Shown(PatrolTarget(pointer)), -25, 20, Right)
                ),
            },
            QuestActions = new Dictionary<MissionType, Action>
            {
                [mission_tab_mob_kill] = Unfold,
                [mission_tab_skill_use] = Unfold,
                [mission_tab_auto_activate] = Unfold,
                [mission_tab_pet_equip] = Unfold,
            },
            QuestMeasures = new Dictionary<MissionType, QuestMeasure>
            {
                [mission_tab_pet_equip] = Measure.Count(ClickerMiniGameHelper.CountEquipPatrol),
                [mission_tab_skill_use] = Measure.Done(GuideQuestHelper.GetClickerSkill),
                [mission_tab_auto_activate] = Measure.Done(() =>
                    PatrolStanding.Current.Remain < ClickerMiniGameHelper.AUTO_LIMIT
                ),
            },
        };

    /// <summary>Its quests are done beside the battle: going to one unfolds the panel, and never folds it away.</summary>
    static void Unfold()
    {
        if (!ClickerMiniGameHelper.IsActiveMiniGame)
            Events.Raise(GameEvent.ClickerOpen);
    }

    /// <summary>The patrol's button into the mini game while it is closed, then what the quest asks for inside.</summary>
    static PointerStep[] ClickerSteps(params PointerStep[] inside) =>
        [To("left/clicker", -25, 20, Right).If(_ => ClickerMiniGameMain.Existing?.IsOpen != true), .. inside];

    /// <summary>
    /// PatrolTarget indexes this by a type's position among the PATROL_TYPE values, so the order
    /// must match them, and a further type would need its own entry here.
    /// </summary>
    static readonly string[] PatrolSlots = ["clicker/slot1", "clicker/slot2", "clicker/slot3"];

    /// <summary>
    /// Checks run from the last stage of equipping back to the first, because a later stage's
    /// controls may be shown over the slots, which would otherwise win.
    /// </summary>
    static string PatrolTarget(PointerUI pointer)
    {
        if (pointer.IsShownNow("clicker-patrol/confirm"))
            return "clicker-patrol/confirm";
        // With the pet list up but nothing to confirm, the pointer goes to the list's entry 0.
        if (pointer.IsShownNow("clicker-patrol/pets"))
            return "clicker-patrol/0";
        // The first slot without a pet wins: with the first type equipped and the second not,
        // index 1 gives "clicker/slot2".
        foreach (var (index, type) in Enum.GetValues<ClickerMiniGameHelper.PATROL_TYPE>().Index())
            if (!ClickerMiniGameHelper.IsEquipPatrol(type))
                return PatrolSlots[index];
        // Reached once every type has a pet.
        return "clicker/slots";
    }
}
