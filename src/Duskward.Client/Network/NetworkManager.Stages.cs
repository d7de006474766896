using System.Globalization;
using System.Text.Json.Nodes;
using static Duskward.Rules.Define;

namespace Duskward.Client.Network;

// The main stages.
public static partial class NetworkManager
{
    const int Cleared = 0;

    /// <summary>Reports a main stage as cleared (<paramref name="state"/> 0) or lost (1).</summary>
    public static void StageClear(int stageId, int state, bool autoAdvance) =>
        Send(
            "stage/clear",
            new JsonObject
            {
                ["stageid"] = stageId,
                ["state"] = state,
                ["mode"] = autoAdvance ? 0 : 1,
            },
            data => StageClearReceive(data, stageId, state == Cleared),
            Sending.Veiled | Sending.Unblocking
        );

    public static void OfflineRewardOneMore(ReplyHandler<OfflineBonus> onReply) =>
        Send(HomeWire.OfflineAgain, Empty.Value, onReply);

    static void StageClearReceive(JsonView data, int played, bool cleared)
    {
        var next = data["stage"][0];
        if (!next.Exists || (cleared && !data.Has("reward")))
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
        Player.SetStageNow(next["no"].Int());
        if (cleared)
            PayStage(data);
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
        if (stage <= Player.GetEndStage())
            return;
        Player.SetEndStage(stage);
        Events.Send(GameEvent.AchievementRefresh, MissionType.mission_StageClear);
        Events.Send(GameEvent.GuideRefresh, MissionType.mission_StageClear);
        Events.Raise(GameEvent.GuideQuestRefresh, GameEvent.RefreshRedDot);
        Milestones.Reach(TrackingType.tracking_endstage, stage);
    }

    static void PayStage(JsonView data)
    {
        Reward.InitRewardForm(RewardFormType.BaseStage);
        Reward.SetRewardForms(data["reward"], RewardFormType.BaseStage);
        Reward.SetRewardForms(data["bonusReward"], RewardFormType.BaseStage, isBonus: true);
        bool breaksGround = Player.GetEndStage() < Player.GetStageNow();
        RepeatMission.SetServerMissionValue(
            [MissionType.mission_StageClear, breaksGround ? MissionType.mission_stagefirstclear : MissionType.none],
            [1, 1]
        );
    }
}
