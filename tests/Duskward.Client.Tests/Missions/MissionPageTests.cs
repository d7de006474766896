/*
 * Walks the daily mission page of a headless game through a full set of claims: one by its own
 * button, the rest with claim all, then the milestone that this opens. The save is prepared with
 * finished missions before the sign-in, and Drain waits for the answers before each check.
 * Records, widgets and the balance must agree at the end and survive another sign-in.
 */
using System.Numerics;
using Duskward.Client.Core;
using Duskward.Client.Missions;
using Duskward.Client.Players;
using Duskward.Rules.Quests;
using Duskward.Rules.Tables;
using Duskward.Server.Accounts;
using Duskward.Server.Quests;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Missions;

public class MissionPageTests
{
    static readonly TimeZoneInfo FarWest = TimeZoneInfo.CreateCustomTimeZone(
        "West",
        TimeSpan.FromHours(-11),
        null,
        null
    );

    [Fact]
    public void DailyMissionsAreClaimedOneByOneThenAllAndTheLastClaimClimbsTheLadder()
    {
        using var game = Open(save => FinishDailies(save, except: 0));
        var claims = game.Network.Watch("mission/daily/reward");
        BigInteger before = Player.GetFreeDia();
        game.Click("left/missions");

        game.Click("mission/list/0/claim");
        game.Click("mission/list/0/claim"); // Before the answer: the server pays once.
        game.Drain();
        Assert.Equal(ClaimState.Claimed, DailyMission.GetRewardable(1));
        Assert.True(game.IsShown("mission/list/0/done"));

        game.Click("reward/close");
        game.Click("mission/claimall");
        game.Drain();
        // The single claim alone leaves the set unfinished; only with the rest paid does the
        // ladder move to 1 and its first step light up.
        Assert.True(MissionHelper.IsDailyMissionAllClear());
        Assert.Equal(1, DailyClearMission.GetMaxValue());
        Assert.True(MissionHelper.IsAnyDailyClearMissionRewardable());

        game.Click("reward/close");
        game.Click("mission/milestones/1/reward");
        game.Drain();
        Assert.False(MissionHelper.IsAnyDailyClearMissionRewardable());

        // Adds up the base dailies and the first milestone from the tables, leaving out rewards
        // that are not dia, because only the dia balance is compared.
        BigInteger paid = Tables
            .DailyMissions.Where(IsBase)
            .Select(row => row.Reward)
            .Append(Tables.DailyClearMissions[1].Reward)
            .Where(reward => reward.Id == "dia")
            .Aggregate(BigInteger.Zero, (sum, reward) => sum + reward.Count);
        Assert.Equal(before + paid, Player.GetFreeDia());
        // One request for the single claim and one for the rest are the least that can have gone
        // out.
        Assert.True(claims.Count >= 2);
        game.AssertSurvivesSignIn();
    }

    static GameTables Tables => GameState.Get<GameTables>();

    static bool IsBase(MissionRow row) => row.Group == MissionDisplayType.Base;

    /// <summary>
    /// Gives each base daily its target value without a claim, so the rows are ready to be claimed
    /// at sign-in. The row with the id in except is passed over.
    /// </summary>
    static void FinishDailies(Account save, int except)
    {
        foreach (var row in save.Tables.DailyMissions.Where(row => IsBase(row) && row.Id != except))
            save.Missions.Daily[row.Id] = new() { Value = row.Mission_value };
    }

    static HeadlessGame Open(Action<Account> prepare, TimeZoneInfo? zone = null)
    {
        var game = HeadlessGame.SignedIn(
            new HeadlessOptions
            {
                Seed = 4,
                TimeZone = zone ?? TimeZoneInfo.Utc,
                Save = save =>
                {
                    (save.Stages.Best, save.Goals.GuideQuest) = (60, 40);
                    // Comes last, so what a test prepares wins over the stage and quest set above.
                    // Both are in place before the game signs in.
                    prepare(save);
                },
            }
        );
        game.Drain();
        return game;
    }
}
