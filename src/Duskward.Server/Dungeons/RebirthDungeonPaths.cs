using Duskward.Rules.Dungeons;
using Duskward.Server.Quests;
using Duskward.Server.Rewards;
using Duskward.Server.Stages;
using static Duskward.Rules.Dungeons.DungeonHelper;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Server.Dungeons;

/// <summary>The rebirth dungeon, whose stages are opened with stones and entered with a ticket.</summary>
static class RebirthDungeonPaths
{
    /// <summary>Also answers for a closed stage, which has to be picked before it can be opened.</summary>
    [GamePath("dungeon/rebirth/getDungeon")]
    public static DungeonMonsters Describe(Request request, Account account, DungeonStage body) =>
        new() { Stage = StageNumbers.Of(request, DUNGEON_REBIRTH, StageOf(request, body).Number) };

    [GamePath("dungeon/rebirth/open")]
    public static RebirthStageOpened Open(Request request, Account account, DungeonStage body)
    {
        RebirthStageRow stage = StageOf(request, body);
        Refusal.Unless(stage.Number == account.Dungeons[DUNGEON_REBIRTH] + 1, ErrorCode.WrongStage);
        account.Wallet.Spend(ITEM_REBIRTHSTONE, stage.unlock_rebirthstone);
        account.Dungeons[DUNGEON_REBIRTH] = stage.Number;
        return new() { Opened = stage.Number, Rebirthstone = account.Wallet[ITEM_REBIRTHSTONE] };
    }

    [GamePath("dungeon/rebirth/enter")]
    public static RebirthStageEntered Enter(Request request, Account account, DungeonStage body)
    {
        RebirthStageRow stage = StageOf(request, body);
        Refusal.Unless(stage.Number <= account.Dungeons[DUNGEON_REBIRTH], ErrorCode.Locked);
        account.Wallet.Spend(ITEM_RBDGTICKET, 1);
        account.Dungeons.EnteredRebirthStage = stage.Number;
        account.Stages.RunStarted = request.Now;
        MissionPace.Witness(account, Define.MissionType.mission_Dungeon_challenge, 1);
        return new() { Ticket = account.Wallet[ITEM_RBDGTICKET] };
    }

    /// <summary>The request names the highest open stage, so the one to pay for is remembered from the entry.</summary>
    [GamePath("dungeon/rebirth/clear")]
    public static DungeonCleared Clear(Request request, Account account, DungeonStage? body)
    {
        var stage = request.Tables.RebirthStages.Find(account.Dungeons.EnteredRebirthStage);
        Refusal.Unless(stage is not null, ErrorCode.WrongStage);
        // The stage named is not the one paid for, but one beyond the highest open is no client's.
        Refusal.Unless(
            body is null || (body.Number >= 0 && body.Number <= account.Dungeons[DUNGEON_REBIRTH]),
            ErrorCode.WrongStage
        );
        DungeonPaths.StartRun(
            request,
            account,
            ClearBound.OfDungeon(
                request,
                account,
                DUNGEON_REBIRTH,
                Define.DungeonType.Rebirth,
                stage.Number,
                stage.Battle
            )
        );
        account.Dungeons.EnteredRebirthStage = 0;
        return new()
        {
            Current = account.Dungeons[DUNGEON_REBIRTH],
            Reward = account.Grant(DungeonLoot.OfRebirth(request, stage)),
        };
    }

    static RebirthStageRow StageOf(Request request, DungeonStage body) => request.Tables.RebirthStages.Row(body.Number);
}
