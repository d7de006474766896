/*
 * Plays the attendance page through a headless game, from the board opening by itself to the
 * server's payment and the close control. Signed starts a signed-in game in a far eastern time
 * zone, so that a mix-up of local and UTC dates would show. Tests then wait for the page, click
 * its controls by path and dismiss the reward window with CloseReward before going on. The close
 * control has two roles: while a day is waiting it claims that day, and only afterwards does it
 * close the page.
 */
using Duskward.Client.Dialogs.Rewards;
using Duskward.Client.Tests.Network;
using Duskward.Client.TimedEvents;
using Duskward.Server.TimedEvents;
using Duskward.Testing;

namespace Duskward.Client.Tests.TimedEvents;

public class AttendanceTests
{
    // Fourteen hours ahead of UTC: the player's morning is the UTC day before.
    static readonly TimeZoneInfo FarEast = TimeZoneInfo.CreateCustomTimeZone(
        "east",
        TimeSpan.FromHours(14),
        "east",
        "east"
    );

    static HeadlessGame Signed(DateTimeOffset start, Action<Server.Accounts.Account>? save = null) =>
        HeadlessGame.SignedIn(
            new HeadlessOptions
            {
                StartTime = start,
                TimeZone = FarEast,
                ShowsAttendance = true,
                Save = account =>
                {
                    // Set before the caller's own changes, so a test can still override it.
                    account.Goals.GuideQuest = 45;
                    save?.Invoke(account);
                },
            }
        );

    static void CloseReward(HeadlessGame game)
    {
        // The reward window appears only after the claim has been answered, so the click has to
        // wait for it.
        game.RunUntil(() => RewardPop.Instance.GetGetItemDisplayState());
        game.Click("reward/close");
    }

    [Fact]
    public void TheBoardOpensByItselfPaysADayAndWaitsForTheNextUtcDate()
    {
        // 23:50 UTC, ten to two in the afternoon of the next day where the player lives.
        using var game = Signed(new(2027, 3, 10, 23, 50, 0, TimeSpan.Zero));
        game.RunUntil(() => AttendanceUI.Instance.IsOpen);
        game.Click("attendance/board/0");
        game.Click("attendance/board/0"); // A second tap before the answer takes nothing more.
        CloseReward(game);
        game.Click("attendance/close"); // The newcomer's board waits too: closing takes it first.
        CloseReward(game);
        game.Click("attendance/close");
        Assert.False(AttendanceUI.Instance.IsOpen);
        // Both boards stand at day 2, because one day was taken from each: the daily one by its
        // cell and the newcomer's by the close control.
        Assert.Equal((2, 2), (Static_Attendance.GetAttendanceDay(0), Static_Attendance.GetAttendanceDay(1)));
        Assert.False(AttendanceUI.IsRedDot());

        game.Clock.Advance(TimeSpan.FromMinutes(5)); // Still the same UTC date.
        game.Run(1);
        Assert.False(AttendanceUI.IsRedDot());
        // The two advances add up to 11 minutes from 23:50 UTC. The player's local date stays 11
        // March throughout, so only the change of UTC date can reopen the page.
        game.Clock.Advance(TimeSpan.FromMinutes(6)); // Past midnight UTC: the page opens again for day two.
        game.RunUntil(() => AttendanceUI.Instance.IsOpen);
        Assert.True(AttendanceUI.IsWaiting(0));
        game.Click("attendance/board/1");
        CloseReward(game);
        Assert.Equal(3, Static_Attendance.GetAttendanceDay(0));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void TheNewcomersBoardSaysItComesOnce()
    {
        using var game = Signed(new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero));
        game.RunUntil(() => AttendanceUI.Instance.IsOpen);
        string daily = game.TextOf("attendance/note");
        game.Click("attendance/tabs/1");
        Assert.NotEqual(daily, game.TextOf("attendance/note"));
        game.Click("attendance/tabs/0");
        Assert.Equal(daily, game.TextOf("attendance/note"));
    }

    /// <summary>
    /// The last claim was on 10 March a year earlier, so a comparison of month and day alone would
    /// wrongly call it today's. The saved day 4 is cell 3 on the board, which counts from zero.
    /// </summary>
    [Fact]
    public void AYearLaterOnTheSameDateTheNextCellIsClaimable()
    {
        using var game = Signed(
            new(2028, 3, 10, 9, 0, 0, TimeSpan.Zero),
            save =>
                save.Events.Attendance[0] = new AttendanceRecord(
                    4,
                    new DateTime(2027, 3, 10, 8, 0, 0, DateTimeKind.Utc)
                )
        );
        game.RunUntil(() => AttendanceUI.Instance.IsOpen);
        Assert.True(AttendanceUI.IsWaiting(0));
        game.Click("attendance/board/3");
        CloseReward(game);
        Assert.Equal(5, Static_Attendance.GetAttendanceDay(0));
    }

    [Fact]
    public void ARefusedClaimStillLetsTheCloseControlClose()
    {
        using var game = Signed(new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero));
        game.RunUntil(() => AttendanceUI.Instance.IsOpen);
        game.Forge("event/attend/reward", """{"Error":{"Post":"1","Code":"23"},"Data":{"result":23,"att_type":0}}""");
        // Tries to claim the daily board and gets the forged refusal. Draining lets that answer
        // arrive before its error is collected.
        game.Click("attendance/close");
        game.Drain();
        game.TakeErrors();
        // Ends the forged answers, so that the next claim reaches the server. The close control
        // moves on to the newcomer's board and does not try the refused one again.
        game.Network.Intercept = null;
        game.Click("attendance/close"); // The newcomer's day, which the server pays.
        CloseReward(game);
        game.Click("attendance/close");
        Assert.False(AttendanceUI.Instance.IsOpen);
    }
}
