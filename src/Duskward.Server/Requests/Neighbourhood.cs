using System.Net;

namespace Duskward.Server.Requests;

/// <summary>
/// The key under which the per-address limits count a caller. A home line is given a whole IPv6 network of 56 bits,
/// and its machines may pick any address in any of its 256 networks of 64 bits, so the whole of it counts as one address.
/// </summary>
static class Neighbourhood
{
    const int PrefixBytes = 7;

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
