namespace Duskward.Client.Services;

/// <summary>"This computer's account": a second lasting id beside the guest's.</summary>
public sealed class ComputerAccount : IGameAccount
{
    public bool IsSignedIn { get; private set; }

    public void Authenticate(Action<string?> answered)
    {
        string? id = LocalIds.Find(LocalIds.Account);
        IsSignedIn = id is not null;
        answered(id);
    }

    public void SignOut() => IsSignedIn = false;
}
