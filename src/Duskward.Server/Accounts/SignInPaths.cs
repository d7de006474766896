/*
 * Signing in, linking and the early login lookup share one key for a player, the provider and id
 * joined into a login text. Signing in finds that login's account, or creates and furnishes one,
 * then issues a token and tells the request budget about both. Linking adds a Platform login to an
 * account that is already signed in.
 */
using Duskward.Rules.Accounts;
using Duskward.Server.Home;
using Duskward.Server.Rewards;

namespace Duskward.Server.Accounts;

/// <summary>The clock, signing in, and linking a second way to sign in.</summary>
static class SignInPaths
{
    const string Guest = "GUEST";
    const string Platform = "google";

    [GamePath("account/syncTime")]
    public static ServerClock SyncTime(Request request) => new() { Now = ServerTime.Format(request.Now) };

    [GamePath("account/login")]
    public static SignedIn SignIn(Request request, SocialLogin body)
    {
        string login = LoginOf(body, Guest, Platform);
        Account? account = request.Accounts.FindByLogin(login);
        if (account is null)
        {
            // Only an unknown login gets this far, so returning players use up none of the sign-up
            // allowance.
            Refusal.Unless(request.SignUps.TryTake(request.From, request.Now), ErrorCode.TooSoon);
            account = request.Accounts.Create(request.Now, made => Furnish(request, made));
            request.Accounts.AddLogin(account, login);
        }
        if (!login.StartsWith(Guest + ":", StringComparison.Ordinal) && !account.Social.Linked)
        {
            // No account is handed to this handler, so it stores the change itself. Once the flag
            // is set, later sign-ins skip the write.
            account.Social.Linked = true;
            request.Accounts.Store(account);
        }
        string token = request.Accounts.IssueToken(account);
        request.Budget.Know(token, account.Id); // Its first request spends the account's budget, not the address's.
        request.Budget.KnowLogin(login);
        return new() { AccessToken = token, Now = ServerTime.Format(request.Now) };
    }

    [GamePath("account/regist")]
    public static Empty Link(Request request, Account account, SocialLogin body)
    {
        // Guest is not among the providers here, so a guest login is refused as a bad request.
        string login = LoginOf(body, Platform);
        // Linking a login the account already has succeeds without adding it twice.
        if (request.Accounts.FindByLogin(login) is { } owner)
            Refusal.Unless(owner.Id == account.Id, ErrorCode.LinkedToAnotherAccount);
        else
            request.Accounts.AddLogin(account, login);
        account.Social.Linked = true;
        return Empty.Value;
    }

    /// <summary>The login that a sign-in names, or null for a body that names none, before anything else is read.</summary>
    public static string? LoginIn(Call call)
    {
        try
        {
            return LoginOf(Input.Parse(call.Body).As<SocialLogin>(), Guest, Platform);
        }
        catch (Refusal)
        {
            // A refusal while parsing or checking only means that the body names no login.
            return null;
        }
    }

    /// <summary>
    /// Provider "google" with id "42" gives "google:42". The provider must match exactly, and an
    /// empty id is refused.
    /// </summary>
    static string LoginOf(SocialLogin body, params string[] providers)
    {
        Refusal.Unless(providers.Contains(body.SocialProvider) && body.SocialId.Length > 0, ErrorCode.BadRequest);
        return $"{body.SocialProvider}:{body.SocialId}";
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
