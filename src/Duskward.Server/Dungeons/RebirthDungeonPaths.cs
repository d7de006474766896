using Duskward.Rules.Dungeons;
using Duskward.Server.Rewards;
using Duskward.Server.Stages;
using static Duskward.Rules.Dungeons.DungeonHelper;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Server.Dungeons;

/// <summary>The rebirth dungeon, whose stages are opened with stones and entered with a ticket.</summary>
static class RebirthDungeonPaths
{
    /// <summary>Also answers for a closed stage, which has to be picked before it can be opened.</summary>
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("dungeon/rebirth/getDungeon")]
    static object Describe(Request request, Account account) =>
        new { stage = StageNumbers.Of(request, DUNGEON_REBIRTH, StageOf(request).Number) };

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("dungeon/rebirth/open")]
    static object Open(Request request, Account account)
    {
        RebirthStageRow stage = StageOf(request);
        Refusal.Unless(stage.Number == account.Dungeons[DUNGEON_REBIRTH] + 1, ErrorCode.WrongStage);
        account.Wallet.Spend(ITEM_REBIRTHSTONE, stage.unlock_rebirthstone);
        account.Dungeons[DUNGEON_REBIRTH] = stage.Number;
        return new { stageno = stage.Number, rebirthstone = account.Wallet[ITEM_REBIRTHSTONE] };
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("dungeon/rebirth/enter")]
    static object Enter(Request request, Account account)
    {
        RebirthStageRow stage = StageOf(request);
        Refusal.Unless(stage.Number <= account.Dungeons[DUNGEON_REBIRTH], ErrorCode.Locked);
        account.Wallet.Spend(ITEM_RBDGTICKET, 1);
        account.Dungeons.EnteredRebirthStage = stage.Number;
        account.Stages.RunStarted = request.Now;
        return new { ticket = account.Wallet[ITEM_RBDGTICKET] };
    }

    /// <summary>The request names the highest open stage, so the one to pay for is remembered from the entry.</summary>
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("dungeon/rebirth/clear")]
    static object Clear(Request request, Account account)
    {
        var stage = request.Tables.RebirthStages.Find(account.Dungeons.EnteredRebirthStage);
        Refusal.Unless(stage is not null, ErrorCode.WrongStage);
        DungeonPaths.StartRun(request, account, RunPace.Shortest(Define.DungeonType.Rebirth, stage.Battle));
        account.Dungeons.EnteredRebirthStage = 0;
        return new
        {
            stageno = account.Dungeons[DUNGEON_REBIRTH],
            reward = account.Grant(DungeonLoot.OfRebirth(request, stage)),
        };
    }

    static RebirthStageRow StageOf(Request request) => request.Body["stageno"].Row(request.Tables.RebirthStages);
}
