using System.Net;
using System.Security.Cryptography;
using Duskward.Rules.Accounts;
using Duskward.Server.Hosting;
using Duskward.Server.Storage;

namespace Duskward.Server.Requests;

/// <summary>
/// Runs game requests, each in a transaction that is committed before it is answered. A read is answered on a reader
/// connection beside the writer; only what changes the save waits for the writer's turn.
/// </summary>
sealed class RequestRunner(SaveFile save, TableCatalog catalog, ServerOptions options)
{
    /// <summary>
    /// How long a caller over its budget waits for the refusal, so that a loop of requests slows to the pace of its
    /// connections instead of spinning the server's processors.
    /// </summary>
    static readonly TimeSpan OverBudgetPause = TimeSpan.FromSeconds(1);

    readonly AccountStore _accounts = new(save.Database, catalog.Tables, options.OnNewAccount);
    readonly AnswerLog _answers = new(save);
    readonly SignUpGate _signUps = new(enforced: options.IsShared);
    readonly RequestBudget _budget = new(enforced: options.IsShared);
    readonly SharedAnswers _shared = new();
    readonly Random _random = new(options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));

    /// <summary>For the form services, which take their sender from a token too. Inside a transaction only.</summary>
    public AccountStore Accounts => _accounts;

    /// <summary>The server's clock, to be read in the writer's turn.</summary>
    public Func<DateTime> Clock => () => options.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Always gives an answer: to the client an error status means a broken connection.</summary>
    public async Task<byte[]> Answer(Call call)
    {
        Request? request = null;
        try
        {
            // Before anything else, so that a flood costs the server as little as it can.
            bool signIn = call.Path == AccountWire.Login.Path;
            bool admitted = signIn
                ? await AdmitSignIn(SignInPaths.LoginIn(call), call.From, Clock())
                : await Admit(call.TokenOrNull, call.From, Clock());
            if (!admitted)
                throw new Refusal(ErrorCode.TooManyRequests);
            Delegate handler = PathTable.Find(call.Path) ?? throw new Refusal(ErrorCode.UnknownPath);
            Input body = Input.Parse(call.Body);
            if (
                handler is Func<Request, Account, object> read
                && ReadPaths.Includes(call.Path)
                && await save.Read(database => TryRead(call, body, database, read, asked => request = asked))
                    is { } answer
            )
                return answer;
            // A sign-in has allowances of its own, which a script's changes must not spend.
            if (!signIn && !await AdmitWrite(call.From, Clock()))
                throw new Refusal(ErrorCode.TooManyRequests);
            // The time is taken in the writer's turn, so a request that waited is not stamped as if it had not.
            byte[] written = await save.Write(() =>
            {
                request = Read(call, body, _accounts, _random);
                return handler is Func<Request, object> open
                    ? Envelope.Success(open(request))
                    : AnswerOnce(call, request, (Func<Request, Account, object>)handler);
            });
            // Only once committed, or a reader could share the list as it stood before.
            if (call.Path.StartsWith("guild/", StringComparison.Ordinal))
                _shared.Forget(SharedAnswers.GuildList);
            return written;
        }
        catch (Refusal refusal)
        {
            return Envelope.Refused(refusal.Code, request?.RefusalData, refusal.IsQuiet);
        }
        catch (Exception fault)
        {
            options.OnFault?.Invoke(fault);
            return Envelope.Refused(ErrorCode.ServerFault, request?.RefusalData);
        }
    }

    /// <summary>
    /// Takes one request from the caller's budget: the account's that the token names, else the address's. One over
    /// it is told so only after a pause, as with each allowance below.
    /// </summary>
    public Task<bool> Admit(string? token, IPAddress? from, DateTime now) => Paused(_budget.TryTake(token, from, now));

    /// <summary>Takes one change from the ceiling that the accounts of the caller's address share.</summary>
    public Task<bool> AdmitWrite(IPAddress? from, DateTime now) => Paused(_budget.TryTakeWrite(from, now));

    Task<bool> AdmitSignIn(string? login, IPAddress? from, DateTime now) =>
        Paused(_budget.TryTakeSignIn(login, from, now));

    static async Task<bool> Paused(bool admitted)
    {
        if (!admitted)
            await Task.Delay(OverBudgetPause);
        return admitted;
    }

    public Task<bool> Edit(long accountId, Action<Account> edit) =>
        save.Write(() =>
        {
            Account account = _accounts.Find(accountId) ?? throw new ArgumentException($"No account {accountId}.");
            edit(account);
            return _accounts.Store(account);
        });

    Request Read(Call call, Input body, AccountStore accounts, Random random) =>
        new()
        {
            Path = call.Path,
            Body = body,
            Tables = catalog.Tables,
            ServerTables = catalog.ServerTables,
            Now = Clock(),
            Random = random,
            Accounts = accounts,
            From = call.From,
            SignUps = _signUps,
            Budget = _budget,
            Shared = _shared,
        };

    /// <summary>
    /// Answers a read on a reader's connection, or gives null when it turned out to change something after all (a day
    /// that turned, time away to be paid): that one runs again in the writer's turn. A reader cannot write, so a handler
    /// that writes its own tables fails here and goes to the writer too.
    /// </summary>
    byte[]? TryRead(
        Call call,
        Input body,
        Database database,
        Func<Request, Account, object> handler,
        Action<Request> asked
    )
    {
        var accounts = new AccountStore(database, catalog.Tables, onNewAccount: null);
        // A read that rolls dice changes something, and is answered by the writer with the server's own dice.
        Request request = Read(call, body, accounts, new Random(0));
        asked(request);
        Account account = accounts.FindByToken(call.Token) ?? throw new Refusal(ErrorCode.NotSignedIn);
        _budget.Know(call.Token, account.Id);
        if (_answers.Find(database, account.Id, call.Seq, call.Fingerprint()) is { } earlier)
            return earlier;
        object answer;
        try
        {
            answer = handler(request, account);
        }
        catch (Exception failure) when (failure is not Refusal)
        {
            return null;
        }
        return AccountStore.HasChanges(account) ? null : Envelope.Success(answer);
    }

    byte[] AnswerOnce(Call call, Request request, Func<Request, Account, object> handler)
    {
        Account account = _accounts.FindByToken(call.Token) ?? throw new Refusal(ErrorCode.NotSignedIn);
        _budget.Know(call.Token, account.Id);
        byte[] fingerprint = call.Fingerprint();
        if (_answers.Find(save.Database, account.Id, call.Seq, fingerprint) is { } earlier)
            return earlier;

        byte[] answer = Envelope.Success(handler(request, account));

        // A request that changed nothing can simply run again, which spares every load a write to the disk. Nor is it
        // play: a poll that slips out as the machine wakes must not wipe out the time away.
        if (_accounts.Store(account))
        {
            _accounts.MarkSeen(account, request.Now);
            _answers.Add(account.Id, call.Seq, fingerprint, answer);
        }
        return answer;
    }
}
