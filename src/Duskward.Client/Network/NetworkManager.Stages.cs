/*
 * Reports the end of a main stage and applies the server's result. StageClear keeps which stage
 * was played and whether it was cleared, and hands both to StageClearReceive, since the answer
 * describes the next stage. An untaken result stores nothing and raises ResultRefused; otherwise a
 * clear is recorded, the player moves to the next stage, and the rewards are paid or the loss is
 * raised. RecordClear must run before PayStage, which compares the end stage it sets with the new
 * current stage.
 */
using System.Globalization;
using static Duskward.Rules.Define;

namespace Duskward.Client.Network;

// The main stages.
public static partial class NetworkManager
{
    const int Cleared = 0;

    /// <summary>Reports a main stage as cleared (<paramref name="state"/> 0) or lost (1).</summary>
    public static void StageClear(int stageId, int state, bool autoAdvance) =>
        Send(
            StageWire.Clear,
            new(stageId, state, Mode: autoAdvance ? 0 : 1),
            reply => StageClearReceive(reply.Answer, stageId, state == Cleared),
            Sending.Veiled | Sending.Unblocking
        );

    public static void OfflineRewardOneMore(ReplyHandler<OfflineBonus> onReply) =>
        Send(HomeWire.OfflineAgain, Empty.Value, onReply);

    static void StageClearReceive(StageCleared result, int played, bool cleared)
    {
        // A loss needs no reward list, but a clear without one is refused; an empty list passes.
        if (result.Stage is not [var next, ..] || (cleared && result.Reward is null))
        {
            Log.Warning($"The result of stage {played} was not taken.");
            ResultRefused.Raise("");
            return;
        }
        var now = TimeZoneInfo.ConvertTime(new DateTimeOffset(Time.UtcNow), Time.LocalZone);
        Settings.SetString(Define.LAST_CLEAR_TIME_KEY, now.ToString("o", CultureInfo.InvariantCulture));
        Settings.Flush();

        if (cleared)
            RecordClear(played);
        Stage.Numbers = StageNumbers.Read(next);
        Player.SetStageNow(next.No);
        if (cleared)
            PayStage(result);
        else
            StageLost.Raise(played);

        Events.Send(cleared ? GameEvent.StageClear : GameEvent.StageFail, RewardFormType.BaseStage);
        Events.Raise(GameEvent.RefreshRedDot);
        if (Static_Dungeon.CheckUnlockStagePass() is { } opened)
            ToastManager.ShowKey("unlock_stage_pass", opened);
    }

    static void RecordClear(int stage)
    {
        Reward.SetClearStage(stage);
        // With an end stage of 41, clearing 30 or 41 stops here; clearing 42 raises it and reports
        // the milestone.
        if (stage <= Player.GetEndStage())
            return;
        Player.SetEndStage(stage);
        Events.Send(GameEvent.AchievementRefresh, MissionType.mission_StageClear);
        Events.Send(GameEvent.GuideRefresh, MissionType.mission_StageClear);
        Events.Raise(GameEvent.GuideQuestRefresh, GameEvent.RefreshRedDot);
        Milestones.Reach(TrackingType.tracking_endstage, stage);
    }

    static void PayStage(StageCleared result)
    {
        Reward.InitRewardForm(RewardFormType.BaseStage);
        Reward.SetRewardForms(result.Reward ?? [], RewardFormType.BaseStage);
        Reward.SetRewardForms(result.BonusReward ?? [], RewardFormType.BaseStage, isBonus: true);
        // After a first clear of 42 the end stage is 42 and the next stage 43, so this is true;
        // replaying 10 with 11 next gives 42 < 11, which is false.
        bool breaksGround = Player.GetEndStage() < Player.GetStageNow();
        RepeatMission.SetServerMissionValue(
            [MissionType.mission_StageClear, breaksGround ? MissionType.mission_stagefirstclear : MissionType.none],
            [1, 1]
        );
    }
}
