using Duskward.Server.Requests;

namespace Duskward.Tools.Soak.Wire;

/// <summary>
/// A tunnel on the server's machine that passes on whatever <c>X-Forwarded-For</c> its callers write, in front of a
/// server shared on loopback that names no proxy: a script signs up again and again, naming another address each time.
/// The server must count them all as the tunnel's one address.
/// </summary>
static class ForwardedTrial
{
    /// <summary>More than the address may make, and fewer than the sign-ins that it may send in a burst.</summary>
    const int SignUps = 50;

    public static void Run(SoakRun run)
    {
        using var save = new ScratchSave();
        using var server = new ServerProcess(save.Folder, "--shared");
        using var tunnel = Loopback.Client(System.Net.IPAddress.Loopback, connections: 1);
        int accepted = Enumerable
            .Range(1, SignUps)
            .Count(index =>
            {
                var packet = new Packet("account/login", [], null, null).Saying(
                    $$"""{"socialProvider":"GUEST","socialId":"tunnelled-{{index}}"}"""
                );
                byte[] answer = CrowdingTrial.Send(tunnel, server.Root, packet, forwarded: $"203.0.113.{index}");
                return CrowdingTrial.Result(answer) == 0;
            });
        run.Report.Add("forwarded_signups_accepted", accepted, most: SignUpGate.Burst);
    }
}
