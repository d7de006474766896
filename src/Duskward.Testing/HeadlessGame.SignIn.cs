using Duskward.Client.Core;
using Duskward.Client.Players;
using Duskward.Client.Startup;
using Duskward.Server.Accounts;

namespace Duskward.Testing;

// The way from the splash into the game.
public sealed partial class HeadlessGame
{
    const string AgreeButton = "title/terms/agree";
    const string GuestButton = "title/login/guest";
    const string AccountButton = "title/login/account";
    const string StartButton = "title/login/start";

    /// <summary>A new guest in the running main scene.</summary>
    public static HeadlessGame SignedIn(int seed = 1, Action<Account>? save = null) =>
        SignedIn(new HeadlessOptions { Seed = seed, Save = save });

    public static HeadlessGame SignedIn(HeadlessOptions options)
    {
        var game = new HeadlessGame(options);
        try
        {
            game.SignIn();
            return game;
        }
        catch
        {
            // A game left standing would keep the thread from running the next one.
            game.FailsOnError = false;
            game.Dispose();
            throw;
        }
    }

    /// <summary>Closes the game, lets time pass, and comes back as far as the running main scene.</summary>
    public void Restart(TimeSpan away = default)
    {
        Relaunch(away);
        SignIn();
    }

    /// <summary>Clicks through the title, as a guest (unless the options say otherwise) unless the game signs in by itself, until play has begun.</summary>
    public void SignIn()
    {
        ReachSignIn();
        if (!TryRunUntil(() => IsShown(StartButton), 0.1) && IsShown(GuestButton))
            Click(_options.SignsInWithAccount ? AccountButton : GuestButton);
        RunUntil(() => IsShown(StartButton));
        if (!_options.ShowsOpening)
            Settings.SetInt($"{Player.GetIDX()}_Story", 1);
        if (!_options.ShowsAttendance)
            Settings.SetString(Client.TimedEvents.AttendanceUI.ShownKey, "9999-12-31");
        Click(StartButton);
        RunUntil(() => SceneNames.IsActive(SceneNames.Main) && MoveToMain.Existing is null);
        RunUntil(() => _options.ShowsOpening || !ScreenTransition.Instance.GetOn());
    }

    /// <summary>Sits out the splash, accepts the terms if they show, and waits for the sign-in screen.</summary>
    public void ReachSignIn()
    {
        AcceptTerms();
        RunUntil(() => IsShown("title/login"));
    }

    /// <summary>Sits out the splash, and accepts the terms unless that was done before.</summary>
    public void AcceptTerms()
    {
        if (TermsUI.IsAccepted)
            return;
        RunUntil(() => IsShown(AgreeButton));
        Click(AgreeButton);
    }
}
