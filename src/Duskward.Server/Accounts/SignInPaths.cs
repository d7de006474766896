using Duskward.Server.Home;
using Duskward.Server.Rewards;

namespace Duskward.Server.Accounts;

/// <summary>The clock, signing in, and linking a second way to sign in.</summary>
static class SignInPaths
{
    const string Guest = "GUEST";
    const string Platform = "google";

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("account/syncTime")]
    static object SyncTime(Request request) => new { tServer = request.Now };

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("account/login")]
    static object SignIn(Request request)
    {
        string login = ReadLogin(request, Guest, Platform);
        Account? account = request.Accounts.FindByLogin(login);
        if (account is null)
        {
            Refusal.Unless(request.SignUps.TryTake(request.From, request.Now), ErrorCode.TooSoon);
            account = request.Accounts.Create(request.Now, made => Furnish(request, made));
            request.Accounts.AddLogin(account, login);
        }
        if (!login.StartsWith(Guest + ":", StringComparison.Ordinal) && !account.Social.Linked)
        {
            account.Social.Linked = true;
            request.Accounts.Store(account);
        }
        return new { accessToken = request.Accounts.IssueToken(account), tServer = request.Now };
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("account/regist")]
    static object Link(Request request, Account account)
    {
        string login = ReadLogin(request, Platform);
        if (request.Accounts.FindByLogin(login) is { } owner)
            Refusal.Unless(owner.Id == account.Id, ErrorCode.LinkedToAnotherAccount);
        else
            request.Accounts.AddLogin(account, login);
        account.Social.Linked = true;
        return new { };
    }

    static string ReadLogin(Request request, params string[] providers)
    {
        string provider = request.Body["socialProvider"].Text();
        Refusal.Unless(providers.Contains(provider), ErrorCode.BadRequest);
        return $"{provider}:{request.Body["socialId"].Text(minLength: 1)}";
    }

    static void Furnish(Request request, Account account)
    {
        account.Calendar.Created = request.Now;
        account.Grades.Grade = request.Tables.Grades.Min(row => row.mygrade);
        account.Drones.OpenFirstStation(request.Tables, request.Now);
        account.Grant(request.ServerTables.StartingHoldings.Select(row => new RewardLine(row.Type, row.Id, row.Count)));
        DailyReset.CatchUp(request, account);
    }
}
