using System.Net;
using System.Net.Sockets;

namespace Duskward.Tools.Soak.Wire;

/// <summary>Callers on this machine that each come from a loopback address of their own, as players from many machines do.</summary>
static class Loopback
{
    /// <summary>The <paramref name="index"/>th address of a run of them, from 127.1.0.1 on.</summary>
    public static IPAddress Address(int index) => new([127, 1, (byte)(index / 250), (byte)(1 + index % 250)]);

    /// <summary>A client whose connections all come from one of this machine's loopback addresses.</summary>
    public static HttpClient Client(IPAddress local, int connections) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                MaxConnectionsPerServer = connections,
                ConnectCallback = async (context, cancel) =>
                {
                    var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
                    {
                        NoDelay = true,
                    };
                    try
                    {
                        socket.Bind(new IPEndPoint(local, 0));
                        await socket.ConnectAsync(context.DnsEndPoint, cancel);
                        return new NetworkStream(socket, ownsSocket: true);
                    }
                    catch
                    {
                        socket.Dispose();
                        throw;
                    }
                },
            }
        );
}
