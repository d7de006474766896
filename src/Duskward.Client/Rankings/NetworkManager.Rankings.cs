/*
 * Requests the stage standings, sending the player's group along only when it is above zero.
 */
namespace Duskward.Client.Network;

// The stage ranking.
public static partial class NetworkManager
{
    public static void GetRanking(ReplyHandler<StageStandings> onReply) =>
        Send(RankingWire.Get, Player.GetGroupID() is > 0 and var group ? new RankingGroup(group) : null, onReply);
}
