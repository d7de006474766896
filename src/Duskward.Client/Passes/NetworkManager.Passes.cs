using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The passes.
public static partial class NetworkManager
{
    public static void PassInfo(ReplyHandler onReply) => Send("pass/get", null, onReply);

    /// <summary>A <paramref name="step"/> of 0 claims nothing of the free track.</summary>
    public static void GetPassReward(int no, int step, IEnumerable<int> premiumSteps, ReplyHandler onReply) =>
        Send(
            "pass/reward",
            new JsonObject
            {
                ["no"] = no,
                ["step"] = step,
                ["premiumSteps"] = premiumSteps.ToJson(),
            },
            onReply
        );
}
