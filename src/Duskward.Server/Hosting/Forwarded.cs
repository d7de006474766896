using System.Net;
using Microsoft.Extensions.Primitives;

namespace Duskward.Server.Hosting;

/// <summary>
/// Who sent a request: the peer that connected, unless the host named that peer as one of its proxies, which then
/// name the caller in <c>X-Forwarded-For</c>. Anyone can write the header, so nobody else is believed.
/// </summary>
static class Forwarded
{
    public static IPAddress? Caller(IPAddress? peer, StringValues header, IReadOnlyList<IPAddress> proxies)
    {
        if (peer is null || !IsProxy(peer, proxies))
            return peer;
        // Each proxy adds the address that reached it; read from the right, the first that is not one of ours is the
        // caller. What lies left of it was written by the caller itself.
        // An empty hop, as a list that ends in a comma leaves, names no one and is passed over.
        string[] hops = string.Join(',', header.ToArray())
            .Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        for (int hop = hops.Length - 1; hop >= 0; hop--)
        {
            // A hop that no proxy writes: all that is known is the proxy, and its callers share its address.
            if (!IPEndPoint.TryParse(hops[hop], out IPEndPoint? named))
                return peer;
            if (!IsProxy(named.Address, proxies))
                return named.Address;
        }
        return peer;
    }

    public static bool IsProxy(IPAddress address, IReadOnlyList<IPAddress> proxies) =>
        proxies.Contains(address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address);
}
