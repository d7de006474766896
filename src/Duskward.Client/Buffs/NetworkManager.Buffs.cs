namespace Duskward.Client.Network;

// The ad buffs.
public static partial class NetworkManager
{
    public static void GetAdBuff(ReplyHandler<BuffList> onReply) => Send(BuffWire.Get, Empty.Value, onReply);

    public static void SetAdBuff(string buffId, ReplyHandler<BuffList> onReply) =>
        Send(BuffWire.Set, new BuffStart(buffId), onReply);

    /// <summary>A new day gives the ad buffs their starts again.</summary>
    public static void ReloadAdBuffs() =>
        GetAdBuff(Reply.IfAccepted<BuffList>(list => list.Buffs.ToList().ForEach(Static_AD_Buff.SetServerData)));
}
