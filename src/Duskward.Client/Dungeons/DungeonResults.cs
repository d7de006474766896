using static Duskward.Rules.Define;

namespace Duskward.Client.Dungeons;

/// <summary>Stores the answers about a dungeon: its state, and the result of a run.</summary>
static class DungeonResults
{
    public static void ApplyState(string id, JsonView data)
    {
        var kind = Static_Dungeon.GetKind(id);
        SetTickets(id, data);
        Static_Dungeon.SetCurrentStage(id, data["stageno"].Int());
        if (NextRun(kind, data) is { } numbers)
            Static_Dungeon.SetNumbers(id, numbers);
        if (kind == DungeonType.Advancement)
            Accumulate.SetAdvencementTotalStat();
    }

    public static void RefillTickets(string id, JsonView data)
    {
        SetTickets(id, data);
        Events.Raise(GameEvent.RefreshDungeonMainCenterUIRedDot, GameEvent.RefreshRedDot);
    }

    public static void ApplyClear(string id, int played, JsonView data)
    {
        var kind = Static_Dungeon.GetKind(id);
        int next = data["stageno"].Int();
        Static_Dungeon.SetCurrentStage(id, next);
        Milestones.ClearDungeon(kind, next - 1);
        Rankings.RankingScores.DungeonCleared(kind, played);
        if (NextRun(kind, data) is { } numbers)
            Static_Dungeon.SetNumbers(id, numbers with { HIT = Static_Dungeon.GetHIT(id) });
        if (data.Has("reward"))
            Pay(id, played, data["reward"]);

        Events.Send(GameEvent.StageClear, (RewardFormType)kind);
        Events.Raise(GameEvent.RefreshRedDot, GameEvent.GuideQuestRefresh, GameEvent.RefreshDungeonMainCenterUIRedDot);
        if (kind == DungeonType.Advancement)
            TimeSale.Check(TimeSaleEventType.ts_rankupclear, next - 1);
        if (Skill.CheckUnlockSkill().Count > 0)
            ToastManager.ShowKey("unlock_new_skill");
    }

    static void SetTickets(string id, JsonView data)
    {
        var kind = Static_Dungeon.GetKind(id);
        if (kind is DungeonType.Reinforce or DungeonType.Money or DungeonType.Dron or DungeonType.Rebirth)
            Static_Dungeon.SetTicket(id, data["ticket"].Int());
        else if (kind == DungeonType.Pass)
            Static_Dungeon.SetTicket(id, data["remain"].Int());
    }

    // The reinforce dungeon's golem takes its numbers from the table.
    static StageNumbers? NextRun(DungeonType kind, JsonView data) =>
        kind != DungeonType.Reinforce && data["stage"][0] is { Exists: true } stage
            ? StageNumbers.Read(stage.Read<StageMonsters>(WireJson.Answers))
            : null;

    static void Pay(string id, int played, JsonView lines)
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
                Static_Dungeon.SetTicket(id, Static_Dungeon.GetTicket(id) - 1);
                Events.Raise(GameEvent.ContentUnlock);
                break;
            case DungeonType.Advancement:
                Accumulate.SetAdvencementTotalStat();
                break;
        }
    }
}
