/*
 * Sends the merge game's five requests, each pairing a MergeWire route with its message. The
 * standing goes to MergeGameUI.OnInfo only if accepted; the others hand the whole reply to the
 * caller, which must test IsAccepted itself.
 */
using Duskward.Client.Merge;

namespace Duskward.Client.Network;

// The merge game.
public static partial class NetworkManager
{
    /// <summary>Asks for the merge standing; the page redraws with it.</summary>
    public static void ReqGetMergeEventInfo() =>
        Send(MergeWire.Get, Empty.Value, Reply.IfAccepted<MergeStandings>(MergeGameUI.OnInfo));

    public static void ReqStartEvent(string eventId, ReplyHandler<MergeTickets> onReply) =>
        Send(MergeWire.Start, new MergeEvent(eventId), onReply);

    public static void ReqEndEvent(string eventId, int score, ReplyHandler<MergeScores> onReply) =>
        Send(MergeWire.End, new MergeScore(eventId, score), onReply);

    /// <summary>
    /// Names only the rung; the route tells which ladder it is on.
    /// </summary>
    public static void ReqMergeEventRewardNum(int rewardId, ReplyHandler<MergeRungsPaid> onReply) =>
        Send(MergeWire.ClaimTotal, new MergeTotalClaim(rewardId), onReply);

    public static void ReqMergeEventRewardScore(int rewardId, ReplyHandler<MergeRungsPaid> onReply) =>
        Send(MergeWire.ClaimBest, new MergeBestClaim(rewardId), onReply);
}
