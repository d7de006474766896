using static Duskward.Rules.Define;

namespace Duskward.Client.Services;

/// <summary>Asks for the right to notify, and sets the notification switches by the answer.</summary>
public static class PermissionManager
{
    const string NotiPermissionDeniedKey = "NotiPermissionDeniedKey";

    static INotifications? Notifications => PlatformServices.Current.Notifications;

    /// <summary>Whether this system wants to be asked at all.</summary>
    public static bool AndroidApiLevelCheck() => Notifications?.NeedsPermission == true;

    public static bool CheckPermission() => Notifications?.HasPermission == true;

    public static void RequestNotificationPermission(Action? answered = null) =>
        Notifications?.RequestPermission(answer =>
        {
            if (answer == PermissionAnswer.DeniedForNow)
                Settings.SetInt(NotiPermissionDeniedKey, 1);
            else
                SetSwitches(answer == PermissionAnswer.Granted ? 1 : 0);
            answered?.Invoke();
        });

    public static void OnPermissionDenied() => SetSwitches(0);

    static void SetSwitches(int state)
    {
        PrefsManager.SetSettingPush(SettingPushType.Base, state);
        PrefsManager.SetSettingPush(SettingPushType.Night, state);
    }
}
