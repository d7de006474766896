using System.Net;

namespace Duskward.Server.Requests;

/// <summary>
/// How many new accounts each address may make on a shared server: a handful at once, then one a minute. A household
/// shares an address, and a script that signs up in a loop is turned away. A server that only this machine reaches
/// lets it make what it likes.
/// </summary>
sealed class SignUpGate(bool enforced)
{
    /// <summary>Accounts that one address may make at once.</summary>
    public const int Burst = 20;

    readonly Allowance<IPAddress> _byAddress = new(Burst, perSecond: 1.0 / 60, remembered: 10_000);

    /// <summary>Takes one sign-up from the address's allowance, or tells that none is left.</summary>
    public bool TryTake(IPAddress? from, DateTime now) =>
        !enforced || from is null || _byAddress.TryTake(Neighbourhood.Of(from), now);
}
