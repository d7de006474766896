namespace Duskward.Client.Services;

/// <summary>The system's notifications, which show while the game is closed.</summary>
public interface INotifications
{
    /// <summary>Whether this system lets only those notify who have asked the user.</summary>
    bool NeedsPermission { get; }

    bool HasPermission { get; }

    void RequestPermission(Action<PermissionAnswer> answered);

    void RegisterChannel(string id, string name, string description);

    void Schedule(LocalNotification notification);

    void CancelAll();
}

/// <summary>One notification; <c>FireTime</c> is local time.</summary>
public sealed record LocalNotification(string Channel, string Title, string Text, DateTime FireTime);

/// <summary>What the user said when asked for a permission.</summary>
public enum PermissionAnswer
{
    Granted,
    Denied,
    DeniedForNow,
}
