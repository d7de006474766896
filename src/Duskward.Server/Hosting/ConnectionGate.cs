using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Duskward.Server.Hosting;

/// <summary>
/// Bounds the connections that one address may hold open at once. One over the bound is closed as soon as it is taken,
/// so a flood from one machine costs the others nothing but a moment.
/// </summary>
sealed class ConnectionGate(int perAddress)
{
    readonly Dictionary<IPAddress, int> _open = [];
    readonly Lock _turn = new();

    public Func<ConnectionDelegate, ConnectionDelegate> Guarding =>
        next =>
            async connection =>
            {
                IPAddress? from = (connection.RemoteEndPoint as IPEndPoint)?.Address;
                if (from is not null && !TryEnter(from))
                {
                    connection.Abort();
                    return;
                }
                try
                {
                    await next(connection);
                }
                finally
                {
                    if (from is not null)
                        Leave(from);
                }
            };

    bool TryEnter(IPAddress from)
    {
        lock (_turn)
        {
            int open = _open.GetValueOrDefault(from);
            if (open >= perAddress)
                return false;
            _open[from] = open + 1;
            return true;
        }
    }

    void Leave(IPAddress from)
    {
        lock (_turn)
        {
            if (--_open[from] == 0)
                _open.Remove(from);
        }
    }
}
