namespace Duskward.Client.Network;

// The passes.
public static partial class NetworkManager
{
    public static void PassInfo(ReplyHandler<PassList> onReply) => Send(PassWire.Get, Empty.Value, onReply);

    /// <summary>A <paramref name="step"/> of 0 claims nothing of the free track.</summary>
    public static void GetPassReward(
        int no,
        int step,
        IEnumerable<int> premiumSteps,
        ReplyHandler<PassClaimed> onReply
    ) => Send(PassWire.Claim, new PassClaimOrder(no, step, [.. premiumSteps]), onReply, Sending.Once);
}
