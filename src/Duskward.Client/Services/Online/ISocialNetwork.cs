namespace Duskward.Client.Services;

/// <summary>A social network's login and app events.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <param name="gameShown">Told whenever the network's own windows hide the game, and show it again.</param>
    void Initialize(Action ended, Action<bool> gameShown);

    void ActivateApp();

    /// <param name="ended">Receives whether the player logged in.</param>
    void LogIn(string[] permissions, Action<bool> ended);

    void LogEvent(string name, string parameter, string value);

    /// <param name="answered">Receives a missing view on an error.</param>
    void Get(string path, Action<JsonView> answered);
}
