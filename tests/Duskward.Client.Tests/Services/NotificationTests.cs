/*
 * Checks which desktop reminders are scheduled for a given last clear time and the two push
 * switches. The expected text lists the fire times in scheduled order: twelve hours after the last
 * clear, then the morning one at 09:00. With the night switch off, 20:59 is still allowed and
 * 21:00 is not.
 */
using Duskward.Client.Players;
using Duskward.Client.Services;
using Duskward.Engine.Platform;
using Duskward.Rules;
using Duskward.Testing;

namespace Duskward.Client.Tests.Services;

public class NotificationTests
{
    // It is 09:00 on the 10th, so the morning reminder is due at once.
    [Theory]
    [InlineData("2027-03-10T08:59:00Z", 1, 0, "20:59 09:00")]
    [InlineData("2027-03-10T09:00:00Z", 1, 0, "09:00")]
    [InlineData("2027-03-10T09:00:00Z", 1, 1, "21:00 09:00")]
    [InlineData("2027-03-09T08:00:00Z", 1, 1, "09:00")] // Twelve hours have already passed.
    [InlineData("2027-03-10T08:59:00Z", 0, 1, "")]
    public void RemindersObeyTheSwitchesAndAreNeverDoubled(string lastClear, int on, int atNight, string expected)
    {
        using var game = new HeadlessGame();
        Settings.SetString(Define.LAST_CLEAR_TIME_KEY, lastClear);
        PrefsManager.SetSettingPush(Define.SettingPushType.Base, on);
        PrefsManager.SetSettingPush(Define.SettingPushType.Night, atNight);

        // The second call must leave the list as the first made it, not add to it.
        NotificationManager.ScheduleAll();
        NotificationManager.ScheduleAll();
        Assert.Equal(expected, string.Join(' ', game.Desktop.Scheduled.Select(sent => $"{sent.FireTime:HH:mm}")));

        game.Relaunch();
        Assert.Empty(game.Desktop.Scheduled);
    }
}
