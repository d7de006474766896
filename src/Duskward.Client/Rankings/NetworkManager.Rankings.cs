using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The score rankings.
public static partial class NetworkManager
{
    public static void GetRanking(ReplyHandler onReply) =>
        Send(
            "system/getRanking",
            Player.GetGroupID() is > 0 and var group ? new JsonObject { ["groupID"] = group } : null,
            onReply
        );
}
