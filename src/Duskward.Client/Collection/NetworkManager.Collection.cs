using System.Text.Json.Nodes;
using Duskward.Client.Collection;

namespace Duskward.Client.Network;

// The collection book.
public static partial class NetworkManager
{
    public static void ReqGetCollect(ReplyHandler onReply) => Send("system/collect/get", null, onReply, Sending.Veiled);

    /// <summary>Applies an entry of the collection book, unless it is applied already.</summary>
    public static void ReqSetCollect(int collectId, ReplyHandler onReply)
    {
        if (Static_Encyclopedia.IsApply(collectId))
            return;
        var applied = Static_Encyclopedia.GetApplyList().Append(collectId);
        Send("system/collect/set", new JsonObject { ["collect"] = applied.ToJson() }, onReply, Sending.Veiled);
    }

    // The sign-in's part: the game cannot be played without it.
    public static void LoadCollection() =>
        ReqGetCollect(Needed(data => Static_Encyclopedia.InitApplyList(data["collect"])));
}
