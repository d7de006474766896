using Duskward.Server.Quests;
using Duskward.Server.Rewards;
using MissionType = Duskward.Rules.Define.MissionType;

namespace Duskward.Server.Stages;

/// <summary>The end of a main stage.</summary>
static class StagePaths
{
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("stage/clear")]
    static object Finish(Request request, Account account)
    {
        var row = request.Body["stageid"].Row(request.Tables.Stages);
        int stage = row.stageID;
        bool failed = request.Body["state"].Flag();
        bool stay = request.Body["mode"].Flag();
        StageProgress progress = account.Stages;
        Refusal.Unless(stage <= progress.Current, ErrorCode.WrongStage);

        // A clear that its waves could not have come in time for, or one too many this minute, pays nothing. The
        // answer lacks a stage, so the client fights the stage again.
        if (!failed)
        {
            bool tooSoon = RunPace.IsTooSoon(progress.RunStarted, request.Now, RunPace.Shortest(row));
            Refusal.Unless(!tooSoon && progress.TryPay(request.Now), ErrorCode.TooSoon);
        }
        progress.RunStarted = request.Now;

        // A late report of an earlier stage is still paid, but moves nothing.
        int next = failed ? stage - 1 : stage + (stay ? 0 : 1);
        if (stage == progress.Current && request.Tables.Stages.ContainsKey(next))
            progress.Current = next;
        if (failed)
            return new { stage = StageNumbers.OfCurrentStage(request, account) };

        var loot = request.ServerTables.StageLoot[stage];
        bool isFirstClear = stage > progress.Best;
        progress.Best = Math.Max(progress.Best, stage);
        MissionPace.Witness(account, MissionType.mission_StageClear, 1);
        if (isFirstClear)
            MissionPace.Witness(account, MissionType.mission_stagefirstclear, 1);
        return new
        {
            stage = StageNumbers.OfCurrentStage(request, account),
            reward = account.Grant(StageLoot.OfClear(request, account, loot)),
            bonusReward = isFirstClear ? account.Grant(StageLoot.OfFirstClear(request, loot)) : null,
        };
    }
}
