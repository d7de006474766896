using System.Collections.Concurrent;
using System.Net;

namespace Duskward.Server.Requests;

/// <summary>
/// How many requests one account, or one address before it signs in, may send on a shared server, of every kind: game
/// paths, form services and plain downloads alike. A large burst, then a steady pace. The budget is the account's
/// whatever token it comes with, so signing in again buys nothing; sign-ins have a budget of their own per address.
/// The game's client sends one request at a time and only when the player or its timers ask, far below either; a
/// script that loops from many connections is turned away before it costs the save anything.
/// </summary>
sealed class RequestBudget(bool enforced)
{
    /// <summary>
    /// Far above what a fresh game sends before the player can act: its tables, which are under a hundred, a sign-in
    /// and its loads, which are under fifty.
    /// </summary>
    public const double Burst = 400;

    /// <summary>Requests a second, for good: a player holding an upgrade button down sends fewer than ten.</summary>
    public const double PerSecond = 40;

    /// <summary>Sign-ins from one address at once: a household's games all starting together, many times over.</summary>
    public const double SignInBurst = 60;

    /// <summary>Sign-ins a second from one address, for good.</summary>
    public const double SignInsPerSecond = 1;

    const int Remembered = 20_000;

    readonly Allowance<long> _byAccount = new(Burst, PerSecond, Remembered);
    readonly Allowance<IPAddress> _byAddress = new(Burst, PerSecond, Remembered);
    readonly Allowance<IPAddress> _signIns = new(SignInBurst, SignInsPerSecond, Remembered);

    /// <summary>The account of each token that has named one. Any other is charged to its address, so made-up ones buy nothing.</summary>
    readonly ConcurrentDictionary<string, long> _accounts = [];

    /// <summary>Takes one request from the budget of the token's account, or of the address for any other caller.</summary>
    public bool TryTake(string? token, IPAddress? from, DateTime now) =>
        !enforced
        || (
            token is not null && _accounts.TryGetValue(token, out long account)
                ? _byAccount.TryTake(account, now)
                : from is null || _byAddress.TryTake(Neighbourhood.Of(from), now)
        );

    /// <summary>Takes one sign-in from the address's allowance of them.</summary>
    public bool TryTakeSignIn(IPAddress? from, DateTime now) =>
        !enforced || from is null || _signIns.TryTake(Neighbourhood.Of(from), now);

    /// <summary>Notes that the token belongs to the account, whose budget it spends from now on.</summary>
    public void Know(string token, long account)
    {
        if (!enforced || _accounts.ContainsKey(token))
            return;
        if (_accounts.Count >= Remembered)
            _accounts.Clear(); // Those forgotten pay from their address until their next request names them again.
        _accounts[token] = account;
    }
}
