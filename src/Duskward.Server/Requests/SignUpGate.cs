using System.Net;

namespace Duskward.Server.Requests;

/// <summary>
/// How many new accounts each address may make on a shared server: a handful at once, then one a minute. A household
/// shares an address, and a script that signs up in a loop is turned away. A server that only this machine reaches
/// lets it make what it likes.
/// </summary>
sealed class SignUpGate(bool enforced)
{
    /// <summary>Addresses remembered before those with a full allowance again are forgotten.</summary>
    const int Remembered = 10_000;

    const double Burst = 20;
    static readonly TimeSpan Refill = TimeSpan.FromMinutes(1);

    readonly Dictionary<IPAddress, (double Left, DateTime Checked)> _byAddress = [];
    readonly Lock _turn = new();

    /// <summary>Takes one sign-up from the address's allowance, or tells that none is left.</summary>
    public bool TryTake(IPAddress? from, DateTime now)
    {
        if (!enforced || from is null)
            return true;
        from = Neighbourhood.Of(from);
        lock (_turn)
        {
            var (left, last) = _byAddress.GetValueOrDefault(from, (Burst, now));
            // A clock that went back earns nothing.
            left = Math.Min(Burst, left + Math.Max(0, (now - last) / Refill));
            bool taken = left >= 1;
            _byAddress[from] = (taken ? left - 1 : left, now > last ? now : last);
            if (_byAddress.Count > Remembered)
                Forget(now);
            return taken;
        }
    }

    void Forget(DateTime now)
    {
        foreach (var (address, (left, last)) in _byAddress)
            if (left + Math.Max(0, (now - last) / Refill) >= Burst)
                _byAddress.Remove(address);
    }
}
