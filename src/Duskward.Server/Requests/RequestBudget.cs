using System.Collections.Concurrent;
using System.Net;

namespace Duskward.Server.Requests;

/// <summary>
/// How many game requests one account, or one address before it signs in, may send on a shared server: a large burst,
/// then a steady pace. The game's client sends one request at a time and only when the player or its timers ask, far
/// below either; a script that loops from many connections is turned away before it costs the save anything.
/// </summary>
sealed class RequestBudget(bool enforced)
{
    /// <summary>Far above what a sign-in and its loads send at once, which is under fifty.</summary>
    const double Burst = 400;

    /// <summary>Requests a second, for good: a player holding an upgrade button down sends fewer than ten.</summary>
    const double PerSecond = 40;

    const int Remembered = 20_000;

    readonly Allowance<string> _byToken = new(Burst, PerSecond, Remembered);
    readonly Allowance<IPAddress> _byAddress = new(Burst, PerSecond, Remembered);

    /// <summary>Tokens that have named an account. Any other is charged to its address, so made-up ones buy nothing.</summary>
    readonly ConcurrentDictionary<string, bool> _known = [];

    /// <summary>Takes one request from the budget of the token's account, or of the address for any other caller.</summary>
    public bool TryTake(string? token, IPAddress? from, DateTime now) =>
        !enforced
        || (
            token is not null && _known.ContainsKey(token)
                ? _byToken.TryTake(token, now)
                : from is null || _byAddress.TryTake(Neighbourhood.Of(from), now)
        );

    /// <summary>Notes that the token belongs to an account, which has a budget of its own from now on.</summary>
    public void Know(string token)
    {
        if (!enforced || _known.ContainsKey(token))
            return;
        if (_known.Count >= Remembered)
            _known.Clear(); // Those forgotten pay from their address until their next request.
        _known[token] = true;
    }
}
