using Duskward.Server.Rewards;

namespace Duskward.Server.Stages;

/// <summary>The end of a main stage.</summary>
static class StagePaths
{
    [GamePath("stage/clear")]
    static object Finish(Request request, Account account)
    {
        int stage = request.Body["stageid"].Row(request.Tables.Stages).stageID;
        bool failed = request.Body["state"].Flag();
        bool stay = request.Body["mode"].Flag();
        StageProgress progress = account.Stages;
        Refusal.Unless(stage <= progress.Current, ErrorCode.WrongStage);

        // A late report of an earlier stage is still paid, but moves nothing.
        int next = failed ? stage - 1 : stage + (stay ? 0 : 1);
        if (stage == progress.Current && request.Tables.Stages.ContainsKey(next))
            progress.Current = next;
        if (failed)
            return new { stage = StageNumbers.OfCurrentStage(request, account) };

        var loot = request.ServerTables.StageLoot[stage];
        bool isFirstClear = stage > progress.Best;
        progress.Best = Math.Max(progress.Best, stage);
        return new
        {
            stage = StageNumbers.OfCurrentStage(request, account),
            reward = account.Grant(StageLoot.OfClear(request, account, loot)),
            bonusReward = isFirstClear ? account.Grant(StageLoot.OfFirstClear(request, loot)) : null,
        };
    }
}
