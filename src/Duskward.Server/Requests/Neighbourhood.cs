using System.Net;

namespace Duskward.Server.Requests;

/// <summary>
/// The key under which the per-address limits count a caller. One IPv6 network of 64 bits is given to one household or
/// machine, which may pick any address in it, so the whole network counts as one address.
/// </summary>
static class Neighbourhood
{
    const int PrefixBytes = 8;

    public static IPAddress Of(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != System.Net.Sockets.AddressFamily.InterNetworkV6)
            return address;
        Span<byte> bytes = stackalloc byte[16];
        address.TryWriteBytes(bytes, out _);
        bytes[PrefixBytes..].Clear();
        return new IPAddress(bytes);
    }
}
