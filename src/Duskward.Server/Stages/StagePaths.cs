using Duskward.Rules.Stages;
using Duskward.Server.Quests;
using Duskward.Server.Rewards;
using MissionType = Duskward.Rules.Define.MissionType;

namespace Duskward.Server.Stages;

/// <summary>The end of a main stage.</summary>
static class StagePaths
{
    [GamePath("stage/clear")]
    public static StageCleared Finish(Request request, Account account, StageReport body)
    {
        var row = request.Tables.Stages.Row(body.Stage);
        int stage = row.stageID;
        Refusal.Unless(body.State is 0 or 1 && body.Mode is 0 or 1, ErrorCode.BadRequest);
        bool failed = body.State == 1;
        bool stay = body.Mode == 1;
        StageProgress progress = account.Stages;
        Refusal.Unless(stage <= progress.Current, ErrorCode.WrongStage);

        // A clear that its waves could not have come in time for, or that the stored hero could not have fought so
        // soon or at all within the stage's limit, or one too many this minute, pays nothing. The answer lacks a
        // stage, so the client fights it again.
        if (!failed)
        {
            var shortest = ClearBound.OfStage(request, account, row);
            bool tooSoon = RunPace.IsTooSoon(progress.RunStarted, request.Now, shortest);
            Refusal.Unless(!tooSoon && progress.TryPay(request.Now), ErrorCode.TooSoon);
        }
        progress.RunStarted = request.Now;

        // A late report of an earlier stage is still paid, but moves nothing.
        int next = failed ? stage - 1 : stage + (stay ? 0 : 1);
        if (stage == progress.Current && request.Tables.Stages.ContainsKey(next))
            progress.Current = next;
        if (failed)
            return new() { Stage = StageNumbers.OfCurrentStage(request, account) };

        var loot = request.ServerTables.StageLoot[stage];
        bool isFirstClear = stage > progress.Best;
        progress.Best = Math.Max(progress.Best, stage);
        MissionPace.Witness(account, MissionType.mission_StageClear, 1);
        if (isFirstClear)
            MissionPace.Witness(account, MissionType.mission_stagefirstclear, 1);
        return new()
        {
            Stage = StageNumbers.OfCurrentStage(request, account),
            Reward = account.Grant(StageLoot.OfClear(request, account, loot)),
            BonusReward = isFirstClear ? account.Grant(StageLoot.OfFirstClear(request, loot)) : null,
        };
    }
}
