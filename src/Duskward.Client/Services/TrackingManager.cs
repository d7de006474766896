namespace Duskward.Client.Services;

/// <summary>Where the game reports its milestones by token. Nothing leaves the machine, since nobody listens.</summary>
public static class TrackingManager
{
    public static Signal<(string Token, int Step)> Tracked => Runtime.Get<Signal<(string, int)>>();

    public static void TrackEvent(string token, int step = 0) => Tracked.Raise((token, step));
}
