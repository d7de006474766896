namespace Duskward.Client.Services;

/// <summary>The platform's own account, to which a save can be linked.</summary>
public interface IGameAccount
{
    bool IsSignedIn { get; }

    /// <param name="answered">Receives the user's id, or nothing on a failure.</param>
    void Authenticate(Action<string?> answered);

    void SignOut();
}
