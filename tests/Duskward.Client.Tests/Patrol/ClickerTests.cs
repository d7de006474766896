/*
 * Plays the patrol panel as a player would, by clicking its controls, and checks the fight, the
 * speed-up, the skill, the bag and the upgrades. Open prepares a rich account with two pets and
 * shows the panel; TapUntil then taps the mob until a condition holds. Kills and purchases pass
 * through the server, so tests drain the traffic before they read PatrolStanding. Fixed seeds keep
 * the runs repeatable. Fight timing alone is covered by PatrolFightTests, and missile timing by
 * PatrolStrikeTests.
 */
using System.Numerics;
using Duskward.Client.Patrol;
using Duskward.Client.Players;
using Duskward.Client.Tests.Network;
using Duskward.Server.Accounts;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Patrol;

public class ClickerTests
{
    /// <summary>
    /// Looked up on each use and not kept, so a test can't go on reading the standing of an earlier
    /// game.
    /// </summary>
    static PatrolStanding Patrol => PatrolStanding.Current;

    static ClickerMiniGameMain Main => ClickerMiniGameMain.Instance;

    [Fact]
    public void APlayerTapsMobsDownPutsAPetOnPatrolSpeedsUpUpgradesAndClaimsTheBag()
    {
        using var game = Open();
        TapUntil(game, () => Patrol.Kills >= 2);
        game.Drain();
        Assert.True(ClickerMiniGameReward.IsReward());
        Assert.True(game.Find("clicker/bag").Dot.Active);

        game.Click("clicker/slot1");
        game.Click("clicker-patrol/pets/0");
        game.Click("clicker-patrol/yes");
        game.Drain();
        Assert.True(ClickerMiniGameHelper.IsEquipPatrol(ClickerMiniGameHelper.PATROL_TYPE.ATK));

        game.Click("clicker/auto");
        game.Click("clicker-auto/start");
        game.Drain();
        // The first speed-up is free and leaves the count at 5; one started through an ad brings
        // it to 4, as the next test shows.
        Assert.Equal((true, 5), (ClickerMiniGameHelper.IsSpeed(), Patrol.Remain));
        Assert.Contains(
            ClickerMiniGameHelper.Log.Entries,
            line => line.Key == ClickerMiniGameHelper.PATROL_AUTO_ACTIVE_MSG
        );

        BigInteger gold = Player.GetGold();
        game.Click("clicker/upgrade");
        game.Click("clicker-upgrade/level/buy");
        game.Click("clicker-upgrade/skill/buy");
        game.Drain();
        Assert.Equal((2, 2), (Patrol.Level, Patrol.SkillLevel));
        // Both prices are asked for by the level being reached, so going from 1 to 2 costs the
        // price listed for 2.
        Assert.Equal(
            gold - Static_Patrol.GetPlayerLevelUpGold(2) - Static_Patrol_Skill.GetUpgradeGold(2),
            Player.GetGold()
        );
        game.Escape();
        game.AssertSurvivesSignIn();

        // The panel has to be opened again after the sign-in check before its bag can be clicked.
        game.Click("left/clicker");
        game.Click("clicker/bag");
        game.Click("clicker-bag/claim");
        game.RunUntil(() => game.IsShown("reward"));
        game.Drain();
        Assert.Equal((0, false), (Patrol.Kills, ClickerMiniGameReward.IsReward()));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void TheSecondSpeedModeFollowsTheAdAndTheFullGaugeFiresTheSkill()
    {
        using var game = Open(save => (save.Patrol.SpeedUpsUsed, save.Patrol.LastSpeedUp) = (1, Start.AddHours(-1)));
        game.Click("clicker/auto");
        Assert.Equal(Kit.Ratio(5, 5), game.TextOf("clicker-auto/count")); // The free one is spent.
        game.Click("clicker-auto/start");
        game.RunUntil(() => game.IsShown("ad"));
        // The ad has to be seen first; the speed mode then gets 20 seconds to follow it.
        game.RunUntil(() => ClickerMiniGameHelper.IsSpeed(), 20);
        Assert.Equal(4, Patrol.Remain);

        Assert.False(game.Find("clicker/skill").Dot.Active);
        ClickerMiniGameHelper.AddSkillCount(ClickerMiniGameHelper.SkillNeed);
        // The gauge was filled directly and not by kills, so the refresh is raised by hand before
        // the mark is read.
        Duskward.Client.Core.Events.Raise(CustomEventType.ClickerUIRefresh);
        Assert.True(game.Find("clicker/skill").Dot.Active); // The ready mark shows exactly while it can fire.
        game.Click("clicker/skill");
        Assert.True(ClickerMiniGameHelper.SkillCount >= ClickerMiniGameHelper.SkillNeed); // Full while it launches.
        // Just past the one-second launch, which is when the gauge is spent and the log entry
        // written.
        game.Run(1.05);
        Assert.Equal(
            (BigInteger.Zero, false),
            (ClickerMiniGameHelper.SkillCount, game.Find("clicker/skill").Dot.Active)
        );
        Assert.Equal(ClickerMiniGameHelper.PATROL_USE_SKILL, ClickerMiniGameHelper.Log.Latest?.Key);
        game.Run(1.25); // A second's launch, then the first missile takes a second and a half to land.
        Assert.Equal(0, Main.Bursts);
        // The last check stood at 1.05 + 1.25 = 2.3 seconds after the click, short of the first
        // burst at 2.5. This brings it to 4.8, time enough for the rest to land one after another.
        game.Run(2.5);
        Assert.Equal(ClickerMiniGameHelper.MAX_MISSILE_COUNT, Main.Bursts);
        game.AssertSurvivesSignIn();
    }

    [Theory]
    [InlineData(true)] // In sight, each blow lands when the pet's attack reaches it.
    [InlineData(false)] // Folded away, the pet strikes at once, without playing.
    public void APetOnPatrolStrikesOnItsOwnRhythm(bool open)
    {
        using var game = Open();
        game.Click("clicker/slot1");
        game.Click("clicker-patrol/pets/0");
        game.Click("clicker-patrol/yes");
        game.Drain();
        var slot = Main.UI.Slot(ClickerMiniGameHelper.PATROL_TYPE.ATK);
        Assert.True(slot.IsEquip);
        if (!open)
            game.Click("clicker/fold");
        // Counting starts after the panel is folded, so blows struck while it was still open don't
        // blur the folded case.
        int blows = 0;
        slot.Struck += _ => blows++;
        game.Run(10);
        // Ten seconds hold at most 10 / 0.8 = 12.5 blows, hence 13. The low end leaves room for
        // the gaps between mobs.
        Assert.InRange(blows, 4, 13); // One every 0.8 to 1 s while a mob stands.
    }

    [Fact]
    public void TheGuideFillsTheGaugeForAFirstFiring()
    {
        // Picks the first guide quest that asks for a skill use, so the gauge is ready without a
        // single kill.
        using var game = Open(save =>
            save.Goals.GuideQuest = save.Tables.GuideQuestsByTarget[MissionType.mission_tab_skill_use][0].QuestNo
        );
        game.Run(1.5);
        Assert.True(ClickerMiniGameHelper.IsActiveSkill());
        game.Click("clicker/skill");
        game.Run(1.5);
        Assert.False(ClickerMiniGameHelper.IsActiveSkill()); // Once fired, the gauge fills by kills alone.
    }

    [Theory]
    [InlineData(9, "patrol_bag_low")]
    [InlineData(1000, "patrol_bag_middle")] // A tenth.
    [InlineData(9990, "patrol_bag_middle")] // Short of full, with a kill or two on the way.
    [InlineData(10000, "patrol_bag_full")]
    public void TheBagShowsHowFullItIs(int kills, string picture)
    {
        using var game = Open(save => save.Patrol.Kills = kills);
        // Kept short so that kills made meanwhile can't carry a row into the next picture.
        game.Run(0.1);
        Assert.Equal(picture, ((PlateButton)game.Find("clicker/bag")).Icon.Key);
    }

    [Fact]
    public void ABossTappedDownInTimeIsAKill()
    {
        using var game = Open();
        TapUntil(game, () => Main.IsBoss && Main.IsMobAlive);
        // The clock stays blank until the boss has arrived, so its text is awaited before its form
        // is checked.
        game.RunUntil(() => game.TextOf("clicker/bossclock") != "");
        Assert.Matches(@"^\d\d:\d\d$", game.TextOf("clicker/bossclock")); // Seconds and hundredths, no unit.
        TapUntil(game, () => ClickerMiniGameHelper.BossKills == 1);
        Assert.Contains(ClickerMiniGameHelper.Log.Entries, line => line.Key == ClickerMiniGameHelper.BOSS_KILL_MSG);
        // A kill count of 1 would also be reached after an earlier boss had fled; the missing
        // message rules that out.
        Assert.DoesNotContain(
            ClickerMiniGameHelper.Log.Entries,
            line => line.Key == ClickerMiniGameHelper.BOSS_RUNAWAY_MSG
        );
    }

    [Fact]
    public void ARefusedKillCountsNothingAndTheNextMobStillComes()
    {
        using var game = Open();
        // Settles reports still under way, so that the numbers noted next can't change for another
        // reason.
        game.Drain();
        (int kills, bool bagged) = (Patrol.Kills, ClickerMiniGameReward.IsReward());
        game.Forge("patrol/clear", """{"result":21}""");
        TapUntil(game, () => Main.MobHp == 0);
        game.Drain();
        // Waiting for a living mob with health left proves that the refusal did not stop the
        // spawning.
        game.RunUntil(() => Main.IsMobAlive && Main.MobHp > 0);
        Assert.Equal((kills, bagged), (Patrol.Kills, ClickerMiniGameReward.IsReward()));

        // With the forgery gone the server answers again, and exactly one more kill must count.
        game.Network.Intercept = null;
        TapUntil(game, () => Patrol.Kills == kills + 1);
    }

    [Fact]
    public void TheFoldedPanelStillFightsAndReopensAsItWas()
    {
        using var game = Open();
        game.Click("clicker/fold");
        Assert.False(ClickerMiniGameHelper.IsActiveMiniGame);
        game.RunUntil(() => Patrol.Kills >= 1, 120); // The automatic hit fights on behind the fold.
        // Found once and kept: the same container is read while the panel is folded, reopened and
        // folded again.
        var flights = game.Find("clicker/flights");
        Assert.Empty(flights.Children); // Its loot goes to the bag unseen.
        game.Click("left/clicker");
        Assert.True(game.IsShown("clicker/mob"));

        // Noted again after reopening, so the loot awaited below belongs to a kill made in sight.
        int kills = Patrol.Kills;
        game.RunUntil(() => Patrol.Kills > kills, 120);
        Assert.NotEmpty(flights.Children); // In sight, each line of loot flies into the bag,
        game.Click("clicker/fold");
        game.Run(2);
        Assert.Empty(flights.Children); // and lands even when the panel is folded under it.
    }

    [Fact]
    public void AStageClearedWithThePanelOpenPaysWhatItPaysShut()
    {
        (BigInteger Gold, int Stage) Play(bool open)
        {
            // Both runs share the seed and the save, so the open panel is the one difference that
            // could change gold or stage.
            using var game = HeadlessGame.SignedIn(seed: 4, save: save => save.Stages.Best = 30);
            if (open)
                game.Click("left/clicker");
            game.Run(90);
            game.Drain();
            return (Player.GetGold(), Player.GetEndStage());
        }

        Assert.Equal(Play(open: false), Play(open: true));
    }

    /// <summary>
    /// The moment the game's clock starts at, so a save can be given times relative to it.
    /// </summary>
    static readonly DateTime Start = new HeadlessOptions().StartTime.UtcDateTime;

    static HeadlessGame Open(Action<Account>? prepare = null)
    {
        var game = HeadlessGame.SignedIn(
            seed: 2,
            save: save =>
            {
                (save.Stages.Best, save.Wallet["gold"]) = (40, 10_000_000);
                foreach (var pet in save.Tables.Pets.Where(row => row.type == 1).Take(2))
                    save.Pets.Owned[pet.petID] = new() { Count = 1 };
                // Runs last, so a test's own values win over the defaults set above.
                prepare?.Invoke(save);
            }
        );
        game.Click("left/clicker");
        Assert.True(ClickerMiniGameHelper.IsActiveMiniGame);
        return game;
    }

    /// <summary>
    /// The condition is checked before each tap, so nothing is clicked if it already holds. Between
    /// mobs the click is skipped but time still passes, half an automatic attack per turn, and
    /// 2,000 turns without success fail the test.
    /// </summary>
    static void TapUntil(HeadlessGame game, Func<bool> done)
    {
        for (int tap = 0; !done(); tap++)
        {
            Assert.True(tap < 2000, "The mob never fell.");
            if (game.CanClick("clicker/mob"))
                game.Click("clicker/mob");
            game.Run(ClickerMiniGameHelper.AUTO_ATTACK_TIME / 2);
        }
    }
}
