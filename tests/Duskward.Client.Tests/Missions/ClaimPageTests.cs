/*
 * Drives the claim pages of missions, achievements and the seven-day guide in a headless game,
 * from the click to the record that the server keeps. Open signs in to an account whose save the
 * test has prepared, and the test then clicks by widget path, calls Drain until the answers are
 * in, and compares the records, the widgets and the purse. Rewards open a window that is closed
 * before the next click on the page. Several tests move the clock or the time zone, because days
 * and weeks turn by UTC. Most end by checking that the state survives a new sign-in.
 */
using System.Numerics;
using Duskward.Client.Core;
using Duskward.Client.Missions;
using Duskward.Client.Players;
using Duskward.Client.Preferences;
using Duskward.Client.TimedEvents;
using Duskward.Engine;
using Duskward.Engine.Assets;
using Duskward.Engine.Platform;
using Duskward.Engine.Timing;
using Duskward.Engine.Widgets;
using Duskward.Rules.Quests;
using Duskward.Rules.Tables;
using Duskward.Server.Accounts;
using Duskward.Server.Quests;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Missions;

public class ClaimPageTests
{
    /// <summary>
    /// Eleven hours behind UTC, so the local date is still the old one when the UTC day turns.
    /// </summary>
    static readonly TimeZoneInfo FarWest = TimeZoneInfo.CreateCustomTimeZone(
        "West",
        TimeSpan.FromHours(-11),
        null,
        null
    );
    /// <summary>
    /// Thirteen hours ahead of UTC, so from 11:00 UTC on the local date is already the next day.
    /// </summary>
    static readonly TimeZoneInfo FarEast = TimeZoneInfo.CreateCustomTimeZone(
        "East",
        TimeSpan.FromHours(13),
        null,
        null
    );

    [Fact]
    public void DailyMissionsAreClaimedOneByOneThenAllAndTheLastClaimClimbsTheLadder()
    {
        using var game = Open(save => FinishDailies(save, except: 0));
        var claims = game.Network.Watch("mission/daily/reward");
        // Both balances are read before the first claim, since the sums at the end compare against
        // everything paid in the whole test.
        BigInteger before = Player.GetFreeDia();
        int lanterns = Lanterns();
        game.Click("left/missions");

        game.Click("mission/list/0/claim");
        game.Click("mission/list/0/claim"); // Before the answer: the server pays once.
        game.Drain();
        Assert.False(game.Shows(Strings.Get("ERROR_CODE_22")) || game.Shows(Strings.Get("ERROR_CODE_23"))); // Nor refuses the second.
        // List rows count from zero and table ids from one, so the row clicked at index 0 is
        // mission 1.
        Assert.Equal(ClaimState.Claimed, DailyMission.GetRewardable(1));
        Assert.True(game.IsShown("mission/list/0/done"));

        game.Click("reward/close");
        game.Click("mission/claimall");
        game.Drain();
        Assert.True(MissionHelper.IsDailyMissionAllClear());
        // The ladder counts days on which all dailies were claimed. It reaches 1 only now, after
        // claiming all has paid the rest, and that makes its first step claimable.
        Assert.Equal(1, DailyClearMission.GetMaxValue());
        Assert.True(MissionHelper.IsAnyDailyClearMissionRewardable());

        game.Click("reward/close");
        game.Click("mission/milestones/1/reward");
        game.Drain();
        Assert.False(MissionHelper.IsAnyDailyClearMissionRewardable());

        // The expected sum comes from the tables and not from a fixed number: every daily reward
        // of the base group plus the first step of the ladder, counting only what is paid in dia.
        // A change to the reward amounts therefore does not break the test.
        BigInteger paid = Tables
            .DailyMissions.Where(IsBase)
            .Select(row => row.Reward)
            .Append(Tables.DailyClearMissions[1].Reward)
            .Where(reward => reward.Id == "dia")
            .Aggregate(BigInteger.Zero, (sum, reward) => sum + reward.Count);
        Assert.Equal(before + paid, Player.GetFreeDia());
        // The page also pays lanterns, so that the wheel turns from its first day.
        int lanternsPaid = Tables
            .DailyMissions.Where(IsBase)
            .Where(row => row.Reward.Id == "lantern")
            .Sum(row => (int)row.Reward.Count);
        Assert.True(lanternsPaid > 0);
        Assert.Equal(lanterns + lanternsPaid, Lanterns());
        // A lower bound, because the single claim and the claim of all the rest each need a
        // request, while the early second click leaves the exact number open.
        Assert.True(claims.Count >= 2);
        game.AssertSurvivesSignIn();
    }

    // Counts of summons, which nothing in the run moves: the second daily row and the third repeat row.
    [Fact]
    public void TheRowsShowTheCountsThatTheServerKept()
    {
        using var game = Open(save =>
            (save.Missions.Daily[2], save.Missions.Repeat[3]) = (new() { Value = 3 }, new() { Value = 37 })
        );
        game.Click("left/missions");
        Assert.Equal(Kit.Ratio(3, 10), game.TextOf("mission/list/1/progress"));
        game.Click("mission/tabs/1");
        Assert.Equal(Kit.Ratio(37, 100), game.TextOf("mission/list/2/progress"));
    }

    /// <summary>
    /// Gives 0 when the list has no lantern entry, so the test can read it before any lantern has
    /// been paid.
    /// </summary>
    static int Lanterns() =>
        Static_Event.ListEventTicketInfo.Where(ticket => ticket.TicketID == "lantern").Sum(ticket => ticket.Count);

    [Fact]
    public void AcrossMidnightTheDailiesStartAgainTheLadderGoesOnAndMondayTurnsTheWeek()
    {
        // Sunday, a minute before midnight UTC: still Sunday noon in the far west.
        using var game = Open(
            save =>
            {
                // The dailies are finished but unclaimed, and the ladder stands at 1 with that
                // step claimed. Claiming all before midnight therefore lifts it to 2 and leaves
                // the second step open, which is what has to outlive the change of day.
                FinishDailies(save, except: 0);
                save.Missions.Milestones[1] = new() { Value = 1, Claimed = true };
                save.Missions.Weekly[10] = new() { Value = 20, Claimed = true };
                save.Missions.Weekly[11] = new() { Value = 2 };
            },
            FarWest,
            new(2027, 3, 14, 23, 59, 0, TimeSpan.Zero)
        );
        game.Click("left/missions");
        game.Click("mission/claimall");
        game.Drain();
        Assert.Equal(2, DailyClearMission.GetMaxValue());

        // The clock goes from 23:59 on Sunday to 00:01 on Monday in UTC, while the player's own
        // zone still has Sunday afternoon. Resets by local time would leave the old counts in
        // place and fail the checks below.
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Run(2);
        game.Drain();
        Assert.Equal((0, ClaimState.Unclaimed), (DailyMission.GetValue(2), DailyMission.GetRewardable(2)));
        Assert.Equal(2, DailyClearMission.GetMaxValue());
        Assert.True(MissionHelper.IsAnyDailyClearMissionRewardable()); // Yesterday's step is still there to claim.
        // Mission 10 was at 20 and claimed. Both the count and the claim must go with the old
        // week.
        Assert.Equal((0, ClaimState.Unclaimed), (WeeklyMission.GetValue(10), WeeklyMission.GetRewardable(10)));
        // Row 1 shows mission 2, whose count is back at 0, so there is nothing to claim.
        Assert.False(((Button)game.Find("mission/list/1/claim")).Interactable);
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void AClaimAnsweredAfterMidnightIsPaidOnceAndTheNewDayStartsClean()
    {
        using var game = Open(
            save => FinishDailies(save, except: 0),
            start: new(2027, 3, 10, 23, 59, 0, TimeSpan.Zero)
        );
        BigInteger before = Player.GetFreeDia();
        game.Click("left/missions");
        // No Drain follows the click, so the claim is still unanswered when the clock moves on.
        game.Click("mission/list/0/claim");
        game.Clock.Advance(TimeSpan.FromMinutes(1)); // The answer comes in the new day.
        game.Run(2);
        game.Drain();

        // The late answer still pays the reward of the old day, but it must not mark the mission
        // as claimed in the new one. Otherwise the player would lose today's reward.
        Assert.Equal(before + Tables.DailyMissions[1].Reward.Count, Player.GetFreeDia());
        Assert.Equal(ClaimState.Unclaimed, DailyMission.GetRewardable(1));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void AnAchievementIsPaidOnceAndMovesToTheEnd()
    {
        // Level 12 meets the steps for levels 5 and 10, and the best stage that Open sets meets a
        // step on another ladder.
        using var game = Open(save => save.Hero.Level = 12);
        BigInteger before = Player.GetFreeDia();
        game.Click("left/achievements");
        game.Click("achievement/list/0/claim");
        game.Click("achievement/list/0/claim");
        game.Drain();
        Assert.False(game.Shows(Strings.Get("ERROR_CODE_22")) || game.Shows(Strings.Get("ERROR_CODE_23"))); // Nor refuses the second.

        Assert.True(Achievement.IsClaimed(1));
        Assert.Equal(before + Tables.Achievements[1].Reward.Count, Player.GetFreeDia());
        game.Click("reward/close");
        game.Click("achievement/claimall"); // Level 10 and three stages are met too; each ladder shows one of them.
        game.Drain();
        // Mission 1 was paid by the single claim; 2 and 101 came from claiming all. No other row
        // may be marked.
        Assert.Equal([1, 2, 101], Tables.Achievements.Select(row => row.Id).Where(Achievement.IsClaimed));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void ALadderOfAchievementsShowsOneRowAtItsNextStep()
    {
        using var game = Open(save => save.Hero.Level = 12); // Levels 5 and 10 are met, 15 is not.
        game.Click("left/achievements");
        Assert.Equal(["Reach level 5."], [.. LevelRows().Select(row => row.Desc)]);

        // Claiming all pays the step on show alone; the next met step shows in its place.
        game.Click("achievement/claimall");
        game.Drain();
        game.Click("reward/close");
        Assert.Equal((true, false), (Achievement.IsClaimed(1), Achievement.IsClaimed(2)));
        Assert.Equal(["Reach level 10."], [.. LevelRows().Select(row => row.Desc)]);

        game.Click("achievement/claimall");
        game.Drain();
        game.Click("reward/close");
        Assert.True(Achievement.IsClaimed(2));
        var next = Assert.Single(LevelRows());
        Assert.Equal(("Reach level 15.", Kit.Ratio(12, 15)), (next.Desc, game.TextOf($"{next.Path}/progress")));

        // Reads the page anew at each call, because a claim changes which row holds the level
        // ladder. It looks through the first twenty rows and tells the ladder by the start of its
        // text, and it returns the path so that the progress of the same row can be read.
        IEnumerable<(string Path, string Desc)> LevelRows() =>
            from row in Enumerable.Range(0, 20)
            let path = $"achievement/list/{row}"
            where game.IsShown(path)
            let desc = game.TextOf($"{path}/desc")
            where desc.StartsWith("Reach level", StringComparison.Ordinal)
            select (path, desc);
    }

    [Fact]
    public void DayOneIsWorkedThroughAndDayTwoWaitsForTheNextUtcDate()
    {
        // Late evening UTC, already the next morning in the far east.
        using var game = Open(
            save => (save.Dungeons["reinforce"], save.Hero.Level) = (2, 5),
            FarEast,
            new(2027, 3, 10, 22, 0, 0, TimeSpan.Zero)
        );
        game.Click("left/sevenday");
        game.Click("sevenday/list/0/claim");
        game.Drain();
        game.Click("reward/close");
        game.Click("sevenday/claimall");
        game.Drain();
        game.Click("reward/close");
        Assert.All(Guide.GetMissionsOfDay(1), row => Assert.True(Guide.IsClaimed(row.Id)));

        // The reward of the day opens only after its missions are claimed, so the test waits for
        // both the button and the record instead of clicking at once.
        game.RunUntil(() => game.CanClick("sevenday/days/1/reward") && GuideClear.GetRewardable(1) == 0);
        game.Click("sevenday/days/1/reward");
        game.Drain();
        Assert.True(GuideClear.IsClaimed(1));

        game.Click("reward/close");
        game.Click("sevenday/tabs/1");
        // The player's zone has had 11 March since before the sign-in, yet day two is locked,
        // because the guide goes by the UTC date.
        Assert.True(game.IsShown("sevenday/locked") && game.IsShown("sevenday/list/0/locked"));
        // From 22:00 this lands exactly on midnight UTC, the first moment at which day two may
        // open.
        game.Clock.Advance(TimeSpan.FromHours(2));
        // Leaves the tab and returns to it, so that day two is shown afresh under the new date.
        game.Click("sevenday/tabs/0");
        game.Click("sevenday/tabs/1");
        Assert.False(game.IsShown("sevenday/locked") || game.IsShown("sevenday/list/0/locked"));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void ASecondAccountOnTheSameGameInheritsNoneOfTheFirstOnesRecords()
    {
        // The preparation runs once for each new account. The first gets finished dailies and
        // level 12, then the flag flips, and the second starts at level 1 with nothing done, so
        // any progress found later must have leaked from the first.
        bool isFirst = true;
        using var game = Open(save =>
        {
            if (isFirst)
                FinishDailies(save, except: 0);
            save.Hero.Level = isFirst ? 12 : 1;
            isFirst = false;
        });
        game.Click("left/missions");
        game.Click("mission/claimall");
        game.Drain();
        Assert.True(MissionHelper.IsDailyMissionAllClear());
        game.Click("reward/close");
        game.Click("mission/close");

        SettingUI.Instance.ShowAccount();
        game.Click("settings/logout");
        game.Click("select/ok");
        // Logging out ends in a request to relaunch, which the test has to carry out itself before
        // the title screen can be reached.
        game.RunUntil(() => App.Exit == ExitRequest.Relaunch);
        game.Relaunch();
        game.ReachSignIn();
        game.Click("title/login/account");
        game.SignIn();
        game.Drain();

        Assert.Equal(0, DailyClearMission.GetMaxValue());
        Assert.All(
            Tables.DailyMissions,
            row =>
                Assert.Equal(
                    (0, ClaimState.Unclaimed),
                    (DailyMission.GetValue(row.Id), DailyMission.GetRewardable(row.Id))
                )
        );
        // The first account had a milestone waiting and achievement 1 within reach, so either one
        // showing here would be a leftover.
        Assert.False(MissionHelper.IsAnyDailyClearMissionRewardable() || Achievement.IsRecorded(1));
        game.AssertSurvivesSignIn();
    }

    /// <summary>
    /// Fetched from the game state at each use, so it follows a relaunch within a test.
    /// </summary>
    static GameTables Tables => GameState.Get<GameTables>();

    /// <summary>
    /// Event missions share the daily table but do not belong to the set that the ladder counts.
    /// </summary>
    static bool IsBase(MissionRow row) => row.Group == MissionDisplayType.Base;

    /// <summary>
    /// Sets each daily of the base group to exactly its target and leaves it unclaimed. The row
    /// whose id is given as except keeps its old count; the tests here pass 0 to finish the whole
    /// set.
    /// </summary>
    static void FinishDailies(Account save, int except)
    {
        foreach (var row in save.Tables.DailyMissions.Where(row => IsBase(row) && row.Id != except))
            save.Missions.Daily[row.Id] = new() { Value = row.Mission_value };
    }

    static HeadlessGame Open(Action<Account> prepare, TimeZoneInfo? zone = null, DateTimeOffset? start = null)
    {
        // The seed is fixed so that runs repeat. Without a start time the default of
        // HeadlessOptions is used, which keeps that date in one place.
        var game = HeadlessGame.SignedIn(
            new HeadlessOptions
            {
                Seed = 4,
                TimeZone = zone ?? TimeZoneInfo.Utc,
                StartTime = start ?? new HeadlessOptions().StartTime,
                Save = save =>
                {
                    (save.Stages.Best, save.Goals.GuideQuest) = (60, 40);
                    // Runs after the defaults for stage and guide quest, so a test may replace
                    // them.
                    prepare(save);
                },
            }
        );
        game.Drain();
        return game;
    }
}
