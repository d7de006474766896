using System.Text.Json.Nodes;
using Duskward.Client.Merge;

namespace Duskward.Client.Network;

// The merge game.
public static partial class NetworkManager
{
    /// <summary>Asks for the merge standing; the page redraws with it.</summary>
    public static void ReqGetMergeEventInfo() => Send("event/2048/get", null, Reply.IfAccepted(MergeGameUI.OnInfo));

    public static void ReqStartEvent(string eventId, ReplyHandler onReply) =>
        Send("event/2048/startEvent", new JsonObject { ["eventID"] = eventId }, onReply);

    public static void ReqEndEvent(string eventId, int score, ReplyHandler onReply) =>
        Send("event/2048/endEvent", new JsonObject { ["eventID"] = eventId, ["num"] = score }, onReply);

    public static void ReqMergeEventRewardNum(int rewardId, ReplyHandler onReply) =>
        Send("event/2048/rewardNum", new JsonObject { ["numRewardID"] = rewardId }, onReply);

    public static void ReqMergeEventRewardScore(int rewardId, ReplyHandler onReply) =>
        Send("event/2048/rewardScore", new JsonObject { ["scoreRewardID"] = rewardId }, onReply);
}
