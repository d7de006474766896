using Duskward.Client.Core;
using Duskward.Client.Network;
using Duskward.Client.Players;
using Duskward.Client.Tables.Loading;
using Duskward.Engine.Scenes;

namespace Duskward.Testing;

// What the server has kept.
public sealed partial class HeadlessGame
{
    /// <summary>Runs until every request is answered.</summary>
    public void Drain() => RunUntil(() => NetworkManager.GetDataListCount() == 0);

    /// <summary>Fails, naming each value that differs, unless a fresh sign-in gives the player that the client holds.</summary>
    public void AssertSurvivesSignIn()
    {
        if (DifferencesAfterSignIn() is [_, ..] differences)
            throw new GameFailure(string.Join(Environment.NewLine, ["A fresh sign-in differs:", .. differences]));
    }

    /// <summary>
    /// The values in which a fresh sign-in differs from the player that the client holds. The comparison is made
    /// before any screen can change a value, and at the moment the snapshot was taken, so that what runs out in the
    /// seconds that a sign-in takes is not counted; a game that was being played then starts again.
    /// </summary>
    public List<string> DifferencesAfterSignIn()
    {
        Time.Scale = 0;
        Drain();
        bool wasPlaying = SceneNames.IsActive(SceneNames.Main);
        var held = PlayerSnapshot.Take();
        var login = (Type: PrefsManager.GetLoginType(), Id: PrefsManager.GetLoginID());

        List<string> differences;
        IsClockHeld = true;
        try
        {
            Relaunch();
            SignInWithoutScreens(login.Type, login.Id);
            differences = held.DifferencesFrom(PlayerSnapshot.Take());
        }
        finally
        {
            IsClockHeld = false;
        }
        if (wasPlaying)
            Restart();
        return differences;
    }

    /// <summary>Signs a freshly launched game in with no title and no battle, so that only the caller's requests are sent.</summary>
    public void SignInWithoutScreens(string loginType = "GUEST", string loginId = "headless")
    {
        ConnectWithoutScreens(loginType, loginId);
        if (TrySignIn() is { } failure)
            throw new GameFailure(failure);
    }

    /// <summary>The title's work up to the sign-in: server info, tables and a running sender.</summary>
    public void ConnectWithoutScreens(string loginType = "GUEST", string loginId = "headless")
    {
        SceneManager.UnloadEverything();
        PrefsManager.SetLoginType(loginType);
        PrefsManager.SetLoginID(loginId);
        ConfigManager.LoadConfig();
        Await((done, failed) => ConfigManager.LoadServerInfo(_ => done(), failed));
        ConfigManager.SelectServerID = ConfigManager.GetServerList()[0]["ID"].Int();
        Await((done, failed) => Node.Create("tables").Add<Errand>().Run(CSVManager.LoadCSV(done, failed)));
        NetworkManager.StartPost();
    }

    /// <summary>Signs in with the saved login, and gives what the player would be told if that fails.</summary>
    public string? TrySignIn()
    {
        var owner = Node.Create("sign-in").Add<Errand>();
        var (succeeded, failure) = (false, (string?)null);
        owner.Listen(Rules.Define.CustomEventType.LoginSuccess, () => succeeded = true);
        NetworkManager.SignInFailed.Listen(owner, reason => failure = reason);
        NetworkManager.Login();
        RunUntil(() => succeeded || failure is not null);
        owner.Node.Destroy();
        return failure;
    }

    void Await(Action<Action, Action<string>> start)
    {
        bool isDone = false;
        start(() => isDone = true, failure => throw new GameFailure(failure));
        RunUntil(() => isDone);
    }

    sealed class Errand : Component;
}
