using System.Security.Cryptography;
using Duskward.Server.Hosting;
using Duskward.Server.Storage;

namespace Duskward.Server.Requests;

/// <summary>Runs game requests one at a time, each in a transaction that is committed before it is answered.</summary>
sealed class RequestRunner(SaveFile save, TableCatalog catalog, ServerOptions options)
{
    readonly AccountStore _accounts = new(save.Database, catalog.Tables, options.OnNewAccount);
    readonly AnswerLog _answers = new(save);
    readonly SignUpGate _signUps = new(enforced: options.IsShared);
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
            Delegate handler = PathTable.Find(call.Path) ?? throw new Refusal(ErrorCode.UnknownPath);
            Input body = Input.Parse(call.Body);
            // The time is taken in the writer's turn, so a request that waited is not stamped as if it had not.
            return await save.Write(() =>
            {
                request = Read(call, body);
                return handler is Func<Request, object> open
                    ? Envelope.Success(open(request))
                    : AnswerOnce(call, request, (Func<Request, Account, object>)handler);
            });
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

    public Task<bool> Edit(long accountId, Action<Account> edit) =>
        save.Write(() =>
        {
            Account account = _accounts.Find(accountId) ?? throw new ArgumentException($"No account {accountId}.");
            edit(account);
            return _accounts.Store(account);
        });

    Request Read(Call call, Input body) =>
        new()
        {
            Path = call.Path,
            Body = body,
            Tables = catalog.Tables,
            ServerTables = catalog.ServerTables,
            Now = options.Clock.GetUtcNow().UtcDateTime,
            Random = _random,
            Accounts = _accounts,
            From = call.From,
            SignUps = _signUps,
        };

    byte[] AnswerOnce(Call call, Request request, Func<Request, Account, object> handler)
    {
        Account account = _accounts.FindByToken(call.Token) ?? throw new Refusal(ErrorCode.NotSignedIn);
        byte[] fingerprint = call.Fingerprint();
        if (_answers.Find(account.Id, call.Seq, fingerprint) is { } earlier)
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
