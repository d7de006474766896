/*
 * Writes accepted answers into Static_Dungeon, which the rows and panels read, and raises the
 * events that make them redraw. ApplyState stores tickets, stage and the next run's numbers;
 * RefillTickets stores the tickets alone; ApplyClear moves the stage on, pays the reward and tells
 * rankings, milestones and quests. State is stored before the shared refresh events go out, so a
 * listener that reads it back sees the new values.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Dungeons;

/// <summary>Stores the answers about a dungeon: its state, and the result of a run.</summary>
static class DungeonResults
{
    public static void ApplyState(string id, DungeonStanding state)
    {
        var kind = Static_Dungeon.GetKind(id);
        SetTickets(id, state);
        Static_Dungeon.SetCurrentStage(id, state.Current);
        // Without a stage in the answer, or for the reinforce dungeon, NextRun gives null and the
        // numbers already stored stay.
        if (NextRun(kind, state.Stage) is { } numbers)
            Static_Dungeon.SetNumbers(id, numbers);
        if (kind == DungeonType.Advancement)
            Accumulate.SetAdvencementTotalStat();
    }

    public static void RefillTickets(string id, DungeonStanding state)
    {
        // Stage and numbers are left alone here, since a run may be using them.
        SetTickets(id, state);
        Events.Raise(GameEvent.RefreshDungeonMainCenterUIRedDot, GameEvent.RefreshRedDot);
    }

    /// <summary>
    /// The stage just run is played, while result.Current is the one to play next. If Current is 8,
    /// milestones and the time sale are told 7; rankings and the reward take played instead.
    /// </summary>
    public static void ApplyClear(string id, int played, DungeonCleared result)
    {
        var kind = Static_Dungeon.GetKind(id);
        int next = result.Current;
        Static_Dungeon.SetCurrentStage(id, next);
        Milestones.ClearDungeon(kind, next - 1);
        Rankings.RankingScores.DungeonCleared(kind, played);
        // The new stage's numbers replace the old ones except HIT, which is carried over from what
        // is stored.
        if (NextRun(kind, result.Stage) is { } numbers)
            Static_Dungeon.SetNumbers(id, numbers with { HIT = Static_Dungeon.GetHIT(id) });
        if (result.Reward is { } lines)
            Pay(id, played, lines);

        Events.Send(GameEvent.StageClear, (RewardFormType)kind);
        // The last of these events redraws the dungeon page, so it has to follow Pay, which may
        // change the pass entries.
        Events.Raise(GameEvent.RefreshRedDot, GameEvent.GuideQuestRefresh, GameEvent.RefreshDungeonMainCenterUIRedDot);
        if (kind == DungeonType.Advancement)
            TimeSale.Check(TimeSaleEventType.ts_rankupclear, next - 1);
        if (Skill.CheckUnlockSkill().Count > 0)
            ToastManager.ShowKey("unlock_new_skill");
    }

    /// <summary>
    /// The pass dungeon's count comes from Remain and the four ticket dungeons' from Ticket. Other
    /// kinds keep the count they have.
    /// </summary>
    static void SetTickets(string id, DungeonStanding state)
    {
        var kind = Static_Dungeon.GetKind(id);
        if (kind is DungeonType.Reinforce or DungeonType.Money or DungeonType.Dron or DungeonType.Rebirth)
            Static_Dungeon.SetTicket(id, (int)state.Ticket);
        else if (kind == DungeonType.Pass)
            Static_Dungeon.SetTicket(id, (int)state.Remain);
    }

    // The reinforce dungeon's golem takes its numbers from the table.
    static StageNumbers? NextRun(DungeonType kind, IReadOnlyList<StageMonsters>? stage) =>
        kind != DungeonType.Reinforce && stage is [var next, ..] ? StageNumbers.Read(next) : null;

    static void Pay(string id, int played, IReadOnlyList<RewardLine> lines)
    {
        var kind = Static_Dungeon.GetKind(id);
        Reward.InitRewardForm((RewardFormType)kind);
        Reward.SetClearStage(played);
        Reward.SetRewardForms(lines, (RewardFormType)kind);
        switch (kind)
        {
            case DungeonType.Dron:
                Events.Raise(GameEvent.RefreshPetRedDot);
                break;
            case DungeonType.Pass:
                // A paid pass run uses up one entry, counted here on the stored number: 3 becomes
                // 2. No other kind has its tickets changed by a clear.
                Static_Dungeon.SetTicket(id, Static_Dungeon.GetTicket(id) - 1);
                Events.Raise(GameEvent.ContentUnlock);
                break;
            case DungeonType.Advancement:
                Accumulate.SetAdvencementTotalStat();
                break;
        }
    }
}
