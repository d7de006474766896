using System.Collections.Concurrent;
using System.Net;

namespace Duskward.Server.Requests;

/// <summary>
/// How many requests one account, or one address before it signs in, may send on a shared server, of every kind: game
/// paths, form services and plain downloads alike. A large burst, then a steady pace. The budget is the account's
/// whatever token it comes with, so signing in again buys nothing. On top of it the accounts of one address share one
/// ceiling of changes, as accounts are cheap to make. Sign-ins have allowances of their own: a login's own at each
/// address, once it has signed in, and the address's for any other, which makes the accounts, so a script that signs
/// in its own accounts over and over spends nobody else's. The game's client sends one request at a time and only
/// when the player or its timers ask, far below any of these; a script that loops from many connections is turned
/// away before it costs the save anything.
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

    /// <summary>
    /// Changes that the accounts of one address may make at once, whichever of them makes them: four accounts' worth,
    /// a household's games all starting together.
    /// </summary>
    public const double AddressWriteBurst = 4 * Burst;

    /// <summary>
    /// Changes a second that the accounts of one address may make, for good: half an account's worth, as many as two
    /// players who both hold an upgrade button down, while the burst lasts four who do so for over a minute. The save
    /// has one writer: at twice this, ten addresses of scripts held up another player's changes.
    /// </summary>
    public const double AddressWritesPerSecond = PerSecond / 2;

    /// <summary>
    /// Sign-ins from one address of logins that it has not signed in yet, which make the accounts, at once: a
    /// household's games all starting together after the server did, many times over.
    /// </summary>
    public const double SignInBurst = 60;

    /// <summary>Such sign-ins a second from one address, for good.</summary>
    public const double SignInsPerSecond = 1;

    /// <summary>Sign-ins of one login from one address at once: a game started again and again.</summary>
    public const double LoginSignInBurst = 10;

    /// <summary>Sign-ins a second of one login from one address, for good: one every ten seconds.</summary>
    public const double LoginSignInsPerSecond = 0.1;

    const int Remembered = 20_000;

    readonly Allowance<long> _byAccount = new(Burst, PerSecond, Remembered);
    readonly Allowance<IPAddress> _byAddress = new(Burst, PerSecond, Remembered);
    readonly Allowance<IPAddress> _writesByAddress = new(AddressWriteBurst, AddressWritesPerSecond, Remembered);
    readonly Allowance<IPAddress> _signIns = new(SignInBurst, SignInsPerSecond, Remembered);
    readonly Allowance<(string Login, IPAddress From)> _signInsByLogin = new(
        LoginSignInBurst,
        LoginSignInsPerSecond,
        Remembered
    );

    /// <summary>The account of each token that has named one. Any other is charged to its address, so made-up ones buy nothing.</summary>
    readonly ConcurrentDictionary<string, long> _accounts = [];

    /// <summary>
    /// The logins that have signed in. Only those are charged to themselves: any other might be a new account, or
    /// one made up to spare the address's allowance.
    /// </summary>
    readonly ConcurrentDictionary<string, bool> _logins = [];

    /// <summary>Takes one request from the budget of the token's account, or of the address for any other caller.</summary>
    public bool TryTake(string? token, IPAddress? from, DateTime now) =>
        !enforced
        || (
            token is not null && _accounts.TryGetValue(token, out long account)
                ? _byAccount.TryTake(account, now)
                : from is null || _byAddress.TryTake(Neighbourhood.Of(from), now)
        );

    /// <summary>Takes one change from the ceiling that the accounts of the address share, on top of the account's budget.</summary>
    public bool TryTakeWrite(IPAddress? from, DateTime now) =>
        !enforced || from is null || _writesByAddress.TryTake(Neighbourhood.Of(from), now);

    /// <summary>
    /// Takes one sign-in from the login's allowance at this address, once the login has signed in, or else from the
    /// address's. A login whose own allowance is spent is refused, not charged to its neighbours.
    /// </summary>
    /// <param name="login">The login that the sign-in names, or null when it names none that can be read.</param>
    public bool TryTakeSignIn(string? login, IPAddress? from, DateTime now)
    {
        if (!enforced || from is null)
            return true;
        IPAddress address = Neighbourhood.Of(from);
        return login is not null && _logins.ContainsKey(login)
            ? _signInsByLogin.TryTake((login, address), now)
            : _signIns.TryTake(address, now);
    }

    /// <summary>Notes that the token belongs to the account, whose budget it spends from now on.</summary>
    public void Know(string token, long account) => Remember(_accounts, token, account);

    /// <summary>Notes that the login has signed in, so that its next sign-ins are charged to itself.</summary>
    public void KnowLogin(string login) => Remember(_logins, login, true);

    // Those forgotten pay from their address until they are named again.
    void Remember<TValue>(ConcurrentDictionary<string, TValue> known, string key, TValue value)
    {
        if (!enforced || known.ContainsKey(key))
            return;
        if (known.Count >= Remembered)
            known.Clear();
        known[key] = value;
    }
}
