using Duskward.Rules.Dungeons;
using Duskward.Server.Quests;
using Duskward.Server.Rewards;
using Duskward.Server.Stages;
using static Duskward.Rules.RewardHelper;
using DungeonType = Duskward.Rules.Define.DungeonType;
using MissionType = Duskward.Rules.Define.MissionType;

namespace Duskward.Server.Dungeons;

/// <summary>A dungeon's state, its clears and its sweeps.</summary>
static class DungeonPaths
{
    /// <summary>The dungeon that the request's path names.</summary>
    public static DungeonRow DungeonOf(Request request) =>
        request.Tables.Dungeons.Find(request.Subject) ?? throw Refusal.UnknownId();

    /// <summary>The wallet's id of what a dungeon costs to enter; null for one that is free.</summary>
    public static string? TicketOf(DungeonRow dungeon) =>
        dungeon.Kind switch
        {
            DungeonType.Reinforce => ITEM_REINFORCETICKET,
            DungeonType.Money => ITEM_MONEYTICKET,
            DungeonType.Dron => ITEM_DRONTICKET,
            DungeonType.Rebirth => ITEM_RBDGTICKET,
            DungeonType.Pass => Wallet.PassEntries,
            _ => null,
        };

    [GamePath("dungeon/*/get")]
    public static DungeonStanding Load(Request request, Account account)
    {
        DungeonRow dungeon = DungeonOf(request);
        int stageno = account.Dungeons[dungeon._dungeonID];
        int playable = Math.Min(stageno, request.Tables.LastDungeonStage(dungeon.Kind));
        BigInteger tickets = TicketOf(dungeon) is { } id ? account.Wallet[id] : 0;
        return new()
        {
            Current = stageno,
            Ticket = tickets,
            Remain = tickets,
            Stage = StageNumbers.Of(request, dungeon._dungeonID, playable),
        };
    }

    /// <summary>A stage is cleared once. Only the pass dungeon charges for it: one of the day's entries.</summary>
    [GamePath("dungeon/*/clear")]
    public static DungeonCleared Clear(Request request, Account account, DungeonStage body)
    {
        DungeonRow dungeon = DungeonOf(request);
        string id = dungeon._dungeonID;
        var stage = request.Tables.FindDungeonStage(dungeon.Kind, body.Number);
        Refusal.Unless(stage is not null && stage.Number == account.Dungeons[id], ErrorCode.WrongStage);
        Refusal.Unless(stage.IsOpenAt(account.Stages.Best), ErrorCode.Locked);
        if (dungeon.Kind == DungeonType.Event)
            Refusal.Unless(
                request.Tables.RunningEvent(Define.EventType.DUNGEON, request.Now) is { } festival
                    && FestivalBosses.IsOpen(stage.Number, festival.start_dt, request.Now),
                ErrorCode.Locked
            );
        if (dungeon.Kind == DungeonType.Pass)
            account.Wallet.Spend(Wallet.PassEntries, 1);
        var battle = request.Tables.DungeonBattle(dungeon.Kind, stage.Number);
        StartRun(request, account, ClearBound.OfDungeon(request, account, id, dungeon.Kind, stage.Number, battle));

        int stageno = ++account.Dungeons[id];
        MissionPace.Witness(account, MissionType.mission_Dungeon_challenge, 1);
        if (ClearMission(dungeon.Kind) is { } cleared)
            MissionPace.Witness(account, cleared, 1);
        return new()
        {
            Current = stageno,
            Stage = StageNumbers.Of(request, id, stageno),
            Reward = account.Grant(DungeonLoot.OfClear(request, account, stage)),
        };

        static MissionType? ClearMission(DungeonType kind) =>
            kind switch
            {
                DungeonType.Reinforce => MissionType.mission_ReinforceDungeonClear,
                DungeonType.Money => MissionType.mission_MoneyDungeonClear,
                DungeonType.Dron => MissionType.mission_PetDungeonClear,
                DungeonType.Pass => MissionType.mission_PassDungeonClear,
                DungeonType.Advancement => MissionType.mission_GradeUpClear,
                _ => null,
            };
    }

    /// <summary>
    /// Refuses a clear that came sooner after the last run began than its waves could come and the stored hero could
    /// fell them, and starts the next.
    /// The run began with the answer that sent the hero into it, or with an earlier one.
    /// </summary>
    public static void StartRun(Request request, Account account, TimeSpan shortest)
    {
        Refusal.Unless(!RunPace.IsTooSoon(account.Stages.RunStarted, request.Now, shortest), ErrorCode.TooSoon);
        account.Stages.RunStarted = request.Now;
    }

    [GamePath("dungeon/*/ticket")]
    public static DungeonPaid Sweep(Request request, Account account, SweepCount body)
    {
        DungeonRow dungeon = DungeonOf(request);
        Refusal.Unless(
            dungeon.Kind is DungeonType.Reinforce or DungeonType.Money or DungeonType.Dron,
            ErrorCode.UnknownId
        );
        int count = body.Count;
        Refusal.Unless(count >= 1, ErrorCode.BadRequest);
        var reward = SpendOnLastClear(request, account, dungeon, count);
        MissionPace.Witness(account, MissionType.mission_Dungeon_challenge, count); // Each ticket is a run.
        return new() { Count = count, Reward = reward };
    }

    [GamePath("dungeon/pass/reward")]
    public static DungeonPaid ClaimEntries(Request request, Account account, DungeonStage? body)
    {
        int entries = (int)account.Wallet[Wallet.PassEntries];
        Refusal.Unless(entries > 0, ErrorCode.NoUsesLeft);
        DungeonRow dungeon = DungeonOf(request);
        // The last clear is paid whatever the stage named, but one beyond the stage reached is no client's.
        Refusal.Unless(
            body is null || (body.Number >= 0 && body.Number <= account.Dungeons[dungeon._dungeonID]),
            ErrorCode.WrongStage
        );
        return new() { Reward = SpendOnLastClear(request, account, dungeon, entries) };
    }

    static List<RewardLine> SpendOnLastClear(Request request, Account account, DungeonRow dungeon, int tickets)
    {
        var stage = request.Tables.FindDungeonStage(dungeon.Kind, account.Dungeons[dungeon._dungeonID] - 1);
        Refusal.Unless(stage is not null, ErrorCode.NotCompleted);
        account.Wallet.Spend(TicketOf(dungeon)!, tickets);
        return account.Grant(DungeonLoot.OfSweep(request, account, stage, tickets));
    }
}
