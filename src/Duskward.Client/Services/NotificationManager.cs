/*
 * Keeps reminders scheduled only while the player is away. Start hooks the app's events: quitting
 * schedules both reminders, resuming cancels them. One reminder counts from the last stage clear
 * kept in Settings, the other falls on the next morning. Without a notification service the calls
 * to it do nothing.
 */
using System.Globalization;
using static Duskward.Rules.Define;

namespace Duskward.Client.Services;

/// <summary>Schedules the two reminders that call a player back, and takes them away when the player is back.</summary>
public static class NotificationManager
{
    const int MorningHour = 9;
    const int FirstDayHour = 8;
    const int LastDayHour = 20;

    static INotifications? Notifications => PlatformServices.Current.Notifications;

    public static void Start()
    {
        CancelScheduledNotifications();
        Notifications?.RegisterChannel(NOTI_CHANNER, "Channel", "Generic notifications");
        App.Quitting += ScheduleAll;
        App.Resumed += _ => CancelScheduledNotifications();
    }

    public static void CancelScheduledNotifications() => Notifications?.CancelAll();

    /// <summary>For the moment when the player leaves. It replaces whatever was scheduled before.</summary>
    public static void ScheduleAll()
    {
        // Cancelling comes before the settings check, so reminders already scheduled also go when
        // notifications are switched off.
        CancelScheduledNotifications();
        if (PrefsManager.GetSettingPush(SettingPushType.Base) == 0)
            return;
        ScheduleNotificationIfRequired();
        ScheduleDailyMorningNotification();
    }

    static void ScheduleNotificationIfRequired()
    {
        var target = LastStageClear().AddHours(NOTI_TIME);
        // Both bounds belong to the day: 08:00 and 20:59 pass, while 07:59 and 21:00 are night and
        // need the night setting.
        bool isNight = target.Hour is < FirstDayHour or > LastDayHour;
        // A target already past is dropped, not moved to a later day.
        if (target > Time.LocalNow && (!isNight || PrefsManager.GetSettingPush(SettingPushType.Night) != 0))
            SendNotification("Push_title_2", "Push_note_2", target);
    }

    static void ScheduleDailyMorningNotification()
    {
        // At 08:30 this gives 09:00 today, at 09:30 it gives 09:00 tomorrow.
        var morning = Time.LocalNow.Date.AddHours(MorningHour);
        SendNotification("Push_title_1", "Push_note_1", Time.LocalNow > morning ? morning.AddDays(1) : morning);
    }

    /// <summary>In local time. Before the first stage it is the first time that anyone asked.</summary>
    static DateTime LastStageClear()
    {
        if (
            !DateTimeOffset.TryParse(
                Settings.GetString(LAST_CLEAR_TIME_KEY),
                CultureInfo.InvariantCulture,
                out var last
            )
        )
        {
            // A missing or unreadable time is replaced by now and saved, so later calls count from
            // the same moment instead of starting afresh.
            last = TimeZoneInfo.ConvertTime(new DateTimeOffset(Time.UtcNow), Time.LocalZone);
            Settings.SetString(LAST_CLEAR_TIME_KEY, last.ToString("o", CultureInfo.InvariantCulture));
            Settings.Save();
        }
        return Time.ToLocal(last.UtcDateTime);
    }

    /// <summary>
    /// The texts are looked up at scheduling time, so they keep the language in use then.
    /// </summary>
    static void SendNotification(string titleKey, string textKey, DateTime fireTime) =>
        Notifications?.Schedule(
            new(
                NOTI_CHANNER,
                StringManager.GetLocalizedString(titleKey),
                StringManager.GetLocalizedString(textKey),
                fireTime
            )
        );
}
