/*
 * Checks how a player's grade rises and how the grade's missions and level boosts pay out, by
 * sending license requests to a test server. Each test starts its own TestServer, whose callback
 * seeds the save with the stage, grade, level or mission counts it needs. Successful requests go
 * through Ask and refused ones through Expect with an error code; mail, balances or claim lists
 * are then read back.
 */
using Duskward.Server.Quests;

namespace Duskward.Server.Tests.Grades;

public sealed class GradeTests
{
    const string Upgrade = "license/upgrade";
    const string ClaimMissions = "license/mission/reward";
    const string ClaimBoosts = "license/level/reward";

    [Fact]
    public void EachGradeWaitsForItsConditionAndMailsItsReward()
    {
        // A best stage of 50 lets the first upgrade through to grade 1. The refused second one
        // still answers 1, and so does the home data, so a failed upgrade leaves the grade alone.
        using var game = new TestServer(save => save.Stages.Best = 50);
        Assert.Equal(1, game.Player.Ask(Upgrade).Int("license"));
        // The second grade asks for the second advancement trial, which has not been won.
        Assert.Equal(1, game.Player.Expect(ErrorCode.NotCompleted, Upgrade).Int("license"));
        Assert.Equal(1, game.Player.Home().Int("Player/0/license"));

        JsonNode letter = game.Player.Ask("system/getMail").Where("mail", "mailTypeId", "grade_name_1");
        Assert.Equal(("dia", "500"), (letter.Text("reward0_id"), letter.Text("reward0_count")));
    }

    [Fact]
    public void AMissionPaysOnceWhenDoneAndOnlyForThePresentGrade()
    {
        using var game = new TestServer(save =>
        {
            save.Grades.Grade = 1;
            // Missions 11 and 21 both have progress, so the refusal of 21 below comes from the
            // grade and not from a missing count.
            save.Grades.Missions[11] = new() { Value = 1000 };
            save.Grades.Missions[21] = new() { Value = 2000 };
        });
        game.Player.Expect(ErrorCode.NotCompleted, ClaimMissions, new { ids = new[] { 12 } });
        game.Player.Expect(ErrorCode.Locked, ClaimMissions, new { ids = new[] { 21 } });

        BigInteger stones = game.Player.Balance("upgradestone");
        // A mixed request pays its finished mission and passes over 12; with 12 alone, above,
        // nothing could be paid and it was an error.
        JsonNode paid = game.Player.Ask(ClaimMissions, new { ids = new[] { 11, 12 } });
        Assert.Equal("[11]", paid["ids"]!.ToJsonString());
        Assert.Equal(stones + 1000, game.Player.Balance("upgradestone"));
        game.Player.Expect(ErrorCode.AlreadyClaimed, ClaimMissions, new { ids = new[] { 11 } });
        // The count of claims is the client's to report, and it counts no more than were paid.
        Assert.Equal(0, game.Player.Ask("license/mission/get").Where("license_mission", "id", 13).Int("value"));
        // One mission has been paid, so a report of 2 is cut to 1.
        Assert.Equal(1, Report(game, 13, 2));
    }

    [Fact]
    public void AGradeMissionCountsKillsAtThePaceOfTheBattleAndNotAsSent()
    {
        using var game = new TestServer(save => save.Grades.Grade = 1);
        // No time has passed on the test's clock yet, so even a huge count is worth nothing.
        Assert.Equal((0, 0), (Report(game, 11, 100_000_000), Report(game, 13, 2)));
        game.Clock.Now += TimeSpan.FromSeconds(10);
        Assert.Equal(200, Report(game, 11, 100_000_000)); // Twenty kills a second at most.
        Assert.Equal(0, Report(game, 13, 2)); // Time claims nothing.
    }

    /// <summary>
    /// Returns the count the server accepted, which may be lower than the value sent.
    /// </summary>
    static int Report(TestServer game, int id, int value) =>
        game.Player.Ask("license/mission/set", new { missions = new[] { new { id, value } } }).Int("missions/0/value");

    [Fact]
    public void ABoostNeedsItsGradeAndLevelAndIsClaimedOnce()
    {
        using var game = new TestServer(save =>
        {
            save.Grades.Grade = 2;
            save.Hero.Level = 100; // Boosts 0, 1 and 2 ask for grade 2 and levels 75, 100 and 125; 3 for grade 3.
        });
        // Boost 2 fails on level, 125 against 100, and boost 3 on grade. With nothing to claim,
        // the whole request is refused.
        game.Player.Expect(ErrorCode.NotCompleted, ClaimBoosts, new { ids = new[] { 2, 3 } });
        game.Player.Expect(ErrorCode.UnknownId, ClaimBoosts, new { ids = new[] { 99 } });

        Assert.Equal("[0,1]", game.Player.Ask(ClaimBoosts, new { ids = new[] { 0, 1, 2 } })["ids"]!.ToJsonString());
        game.Player.Expect(ErrorCode.AlreadyClaimed, ClaimBoosts, new { ids = new[] { 0 } });
        // The first six characters cover boosts 0 to 2: two claimed, the third not.
        Assert.Equal("[1,1,0", game.Player.Ask("license/level/get").Text("license_level_reward")[..6]);
    }
}
