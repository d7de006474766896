namespace Duskward.Client.Network;

// The relics: their load, an attempt at the next level, and the reset to level 0.
public static partial class NetworkManager
{
    public static void PlayerHoldRelicsInfo() =>
        Send(RelicWire.Get, Empty.Value, Needed<RelicList>(RelicAnswers.ApplyRelics), Sending.Veiled);

    public static void UpgradeRelic(string relicId, ReplyHandler<RelicUpgraded> onReply) =>
        Send(RelicWire.LevelUp, new RelicChoice(relicId), onReply, Sending.Veiled);

    public static void ResetRelic(string relicId, ReplyHandler<RelicChoice> onReply) =>
        Send(RelicWire.Reset, new RelicChoice(relicId), onReply, Sending.Veiled);
}
