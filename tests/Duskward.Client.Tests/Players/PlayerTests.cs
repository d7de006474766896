/*
 * Checks the player's own state over the small tables of PlayerFixture: diamonds, experience, the
 * highest stage, what a reset clears, and the clock that follows the server. State is set through
 * static classes, so a test starts its own runtime first and disposes it at the end.
 */
using Duskward.Client.Core;
using Duskward.Client.Players;
using Duskward.Client.Startup;
using Duskward.Engine;
using Duskward.Engine.Platform;
using Duskward.Engine.Scenes;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Players;

public class PlayerTests
{
    [Theory]
    [InlineData(-150, 0, 450)]
    [InlineData(-50, 50, 500)]
    [InlineData(30, 100, 530)]
    public void PaidDiamondsAreSpentFirst(int change, int paid, int free)
    {
        using var game = PlayerFixture.Start();
        Player.SetPaidDia(100);
        Player.SetDia(500);
        // Taking 150 uses up the 100 paid diamonds and then 50 of the 500 free ones, leaving 450.
        // A gain of 30 goes to the free ones.
        Player.AddDia(change);
        Assert.Equal((paid, free), ((int)Player.GetPaidDia(), (int)Player.GetFreeDia()));
    }

    [Fact]
    public void ALevelIsCompleteOnlyWithItsLastPoint()
    {
        using var game = PlayerFixture.Start();
        Player.SetExp(25);
        Assert.Equal(0.25f, Player.GetExpPer());

        Accumulate.SetData(Stat.LevelUp, AccumStat.CommonData, 2);
        // One point short of the level's total of 1,000,000,100. Rounded to the nearest float this
        // share would be 1, so a full bar must not come from rounding.
        Player.SetExp(1_000_000_099);
        Assert.True(Player.GetExpPer() < 1);
        Player.AddExp(500);
        Assert.Equal(1, Player.GetExpPer());
    }

    [Fact]
    public void OnlyStagesReachedInPlayAreAnnounced()
    {
        using var game = PlayerFixture.Start();
        List<int> announced = [];
        Player.EndStageReached.Listen(null, announced.Add);
        // Set before the Main scene is loaded, so stage 4 is taken over silently; stage 5 comes
        // after and is announced.
        Player.SetEndStage(4);
        SceneManager.Register(SceneNames.Main, _ => { });
        SceneManager.LoadNow(SceneNames.Main);
        Player.SetEndStage(5);
        Assert.Equal([5], announced);
    }

    [Fact]
    public void NothingLeaksIntoTheNextSignIn()
    {
        using var game = PlayerFixture.Start();
        Player.SetIDX("1234");
        PrefsManager.SetNextStageAuto(true);
        Reward.SetRewardForm(new(ItemType.money, "gold", 5, RewardFormType.Shop));
        Accumulate.SetData(Stat.str, AccumStat.ItemStat, 50);
        Assert.Equal(150, Player.GetStat(Stat.str));

        Player.Reset();
        Player.SetIDX("77");

        Assert.Equal((0, 100), ((int)Player.GetGold(), (int)Player.GetStat(Stat.str)));
        Assert.Equal((false, false), (Reward.IsRewardForm(RewardFormType.Shop), PrefsManager.GetNextStageAuto()));
        // The setting is stored under the first player's id, so it outlives the reset while the
        // second player reads false.
        Assert.Equal(1, Settings.GetInt("NextStage_1234"));
    }

    [Fact]
    public void TheClockFollowsTheServerAndIgnoresNonsense()
    {
        var device = new DeviceClock();
        using var game = new Runtime(new() { Clock = device });
        SystemManager.SetTimestamp("2031-05-06T07:08:09.900Z");
        SystemManager.SetTimestamp("yesterday");
        device.Now += TimeSpan.FromSeconds(1.5);

        // The server's 09.900 counts as 09, and 1.5 seconds on the device make 10.5.
        // GetUniversalTime cuts that to whole seconds, GetDateTime keeps the half.
        Assert.Equal(new DateTime(2031, 5, 6, 7, 8, 10), SystemManager.GetUniversalTime());
        Assert.Equal(new DateTime(2031, 5, 6, 7, 8, 10, 500), SystemManager.GetDateTime());
    }

    sealed class DeviceClock : TimeProvider
    {
        /// <summary>
        /// Starts at 250 milliseconds, so a fraction leaking from the device clock would show in
        /// the result.
        /// </summary>
        public DateTimeOffset Now = new(2020, 1, 1, 0, 0, 0, 250, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
