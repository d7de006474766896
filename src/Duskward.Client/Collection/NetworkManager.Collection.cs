using Duskward.Client.Collection;

namespace Duskward.Client.Network;

// The collection book.
public static partial class NetworkManager
{
    public static void ReqGetCollect(ReplyHandler<CollectionText> onReply) =>
        Send(CollectionWire.Get, Empty.Value, onReply, Sending.Veiled);

    /// <summary>Applies an entry of the collection book, unless it is applied already.</summary>
    public static void ReqSetCollect(int collectId, ReplyHandler<CollectionApplied> onReply)
    {
        if (Static_Encyclopedia.IsApply(collectId))
            return;
        var applied = Static_Encyclopedia.GetApplyList().Append(collectId);
        Send(CollectionWire.Set, new CollectionApplied([.. applied]), onReply, Sending.Veiled);
    }

    // The sign-in's part: the game cannot be played without it.
    public static void LoadCollection() =>
        ReqGetCollect(Needed<CollectionText>(book => Static_Encyclopedia.InitApplyList(book.Collect)));
}
