/*
 * Wraps each summon request in one Send call with its own endpoint and payload. SummonInfo passes
 * its reply to SummonData.Apply; the others leave the reply to the caller's handler.
 */
namespace Duskward.Client.Network;

// The summons.
public static partial class NetworkManager
{
    public static void SummonInfo() =>
        Send(SummonWire.Get, Empty.Value, Needed<SummonLevels>(SummonData.Apply), Sending.Veiled);

    public static void SummonItem(int type, int count, ReplyHandler<SummonPulled> onReply) =>
        Send(SummonWire.Buy, new SummonOrder(type, count), onReply, Sending.Veiled);

    /// <summary>The free summon. <paramref name="onQueued"/> runs at once, whatever the answer will be.</summary>
    public static void AdsSummonItem(int type, ReplyHandler<SummonPulled> onReply, Action? onQueued = null)
    {
        // Sent first, so onQueued does not run if Send throws.
        Send(SummonWire.Free, new SummonChoice(type), onReply, Sending.Veiled);
        onQueued?.Invoke();
    }

    public static void SummonGetReward(int type, ReplyHandler<SummonLevelReward> onReply) =>
        Send(SummonWire.LevelReward, new SummonChoice(type), onReply, Sending.Veiled);
}
