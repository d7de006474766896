using Duskward.Rules.Buffs;
using Duskward.Rules.Shop;
using Duskward.Rules.Stats;
using Duskward.Server.Heroes;
using static Duskward.Rules.Define;
using static Duskward.Server.Requests.ErrorCode;

namespace Duskward.Server.Tests.Stages;

/// <summary>
/// A clear is paid only after the stored hero, with what it held during the run, could have won it, and never when
/// even its best could not win inside the run's time limit. Each case is measured in the hero's best fight: its
/// monsters' health against the most damage that the rules give the hero a second, which a real fight never beats.
/// </summary>
public sealed class ClearBoundTests
{
    /// <summary>Longer than any run, and far longer than the bound ever asks a clear to wait.</summary>
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <param name="strength">The hero's bought strength; it has nothing else but what a new hero has.</param>
    /// <param name="fights">Limits in which the hero's best fight of the stage lies, which set the case's edge.</param>
    /// <param name="wait">The clear's time since its run began, in best fights.</param>
    [Theory]
    // Honest clears, paid once they took as long as the best fight: well inside the limit and at its edge.
    [InlineData("stage/clear", 60, 1_000_000, 0.25, 0.5, 1, true)]
    [InlineData("stage/clear", 60, 430_000, 0.8, 1, 1, true)]
    // Past the limit by the reckoning, though within what it leaves out: a hero whose skills open the run wins them.
    [InlineData("stage/clear", 60, 350_000, 1, 1.25, 1, true)]
    [InlineData("dungeon/reinforce/clear", 10, 125_000, 1, 1.25, 1, true)]
    [InlineData("dungeon/money/clear", 10, 300_000, 0.25, 0.5, 1, true)]
    [InlineData("dungeon/reinforce/clear", 10, 300_000, 0.25, 0.5, 1, true)]
    [InlineData("dungeon/advancement/clear", 3, 1_000_000_000, 0.25, 0.5, 1, true)]
    // A grown hero that could win the stage, reporting at a fifth of its fight.
    [InlineData("stage/clear", 60, 430_000, 0.8, 1, 0.2, false)]
    [InlineData("dungeon/money/clear", 10, 130_000, 0.8, 1, 0.2, false)]
    public void AClearIsPaidOnlyOnceTheStoredHeroCouldHaveFoughtIt(
        string path,
        int stage,
        int strength,
        double fewestLimits,
        double mostLimits,
        double wait,
        bool paid
    )
    {
        using var game = Ready(path, stage, strength, (fewestLimits, mostLimits), out double fight);
        game.Clock.Now += TimeSpan.FromSeconds(fight * wait);
        AssertPaid(game, path, stage, paid);
    }

    /// <summary>The client fails such a run when its time is up, so a report of its clear was never fought.</summary>
    [Theory]
    // Best fights past the limit and its margin, which a bound without its ceiling would only wait out.
    [InlineData("stage/clear", 60, 230_000, 1.25, 2)]
    [InlineData("dungeon/reinforce/clear", 10, 90_000, 1.25, 2)]
    // A new hero, as a forger starts, against stages that it would need a day or more for.
    [InlineData("stage/clear", 30, 0, 100, double.MaxValue)]
    [InlineData("dungeon/money/clear", 10, 0, 100, double.MaxValue)]
    [InlineData("dungeon/advancement/clear", 3, 0, 100, double.MaxValue)]
    public void AClearThatTheHerosBestCouldNotWinInTheLimitIsRefusedHoweverLate(
        string path,
        int stage,
        int strength,
        double fewestLimits,
        double mostLimits
    )
    {
        using var game = Ready(path, stage, strength, (fewestLimits, mostLimits), out _);
        game.Clock.Now += Day;
        game.Player.Home(); // The day's turn comes first.
        AssertPaid(game, path, stage, paid: false);
    }

    /// <summary>A blow counts at the hero's own chances of each critical tier, not at the strongest there is.</summary>
    /// <param name="chances">What the hero's totals add to the percent chances of a critical, a super and a hyper one.</param>
    /// <param name="shares">The percent of blows that land at each tier, plain to hyper.</param>
    [Theory]
    [InlineData(new[] { -5, 100, 100 }, new[] { 100, 0, 0, 0 })] // A higher tier is reached only through a critical.
    [InlineData(new[] { 45, 0, 0 }, new[] { 50, 50, 0, 0 })]
    [InlineData(new[] { 95, 100, 0 }, new[] { 0, 0, 100, 0 })]
    [InlineData(new[] { 95, 50, 100 }, new[] { 0, 50, 0, 50 })]
    public void ABlowCountsAtTheHerosOwnCriticalChances(int[] chances, int[] shares)
    {
        var totals = new StatTotals();
        foreach (var (stat, chance) in new[] { Stat.cri_per, Stat.super_cri_per, Stat.hiper_cri_per }.Zip(chances))
            totals.Of(AccumStat.GoldStat)[(int)stat] = chance;
        totals.Of(AccumStat.GoldStat)[(int)Stat.str] = 1_000_000;
        totals.Of(AccumStat.GoldStat)[(int)Stat.cri_dmg] = 100;
        var stats = new HeroStats(TestServer.Tables, totals);

        Stat[] tiers = [Stat.FinalDMG, Stat.Final_cri_dmg, Stat.Final_super_cri_dmg, Stat.Final_hyper_cri_dmg];
        var expected = tiers
            .Zip(shares)
            .Aggregate(BigInteger.Zero, (sum, tier) => sum + stats[tier.First] * tier.Second);
        // Each tier's share is rounded up.
        Assert.InRange(HeroDamage.MeanBlow(stats), expected / 100, expected / 100 + tiers.Length);
    }

    /// <param name="boost">An ad boost's id, or the monthly package.</param>
    /// <param name="endsAfterStart">When the boost ends, in minutes after the run began.</param>
    [Theory]
    [InlineData(AttackBoost, -60, false)] // It ended before the run.
    [InlineData(AttackBoost, 1, true)] // It ran for a minute of it.
    [InlineData(AttackBoost, 240, true)]
    [InlineData(AdBuffRow.GameSpeed, -1, false)]
    [InlineData(AdBuffRow.GameSpeed, 1, true)]
    [InlineData(Monthly, -1, false)]
    [InlineData(Monthly, 1, true)]
    public void TheBoundCountsTheBoostsThatRanDuringTheRunAndTheSpeedTheyGave(
        string boost,
        int endsAfterStart,
        bool counted
    )
    {
        using var game = new TestServer();
        var began = game.Clock.Now;
        var now = began + TimeSpan.FromMinutes(10);
        game.Server.Edit(save =>
        {
            var end = began + TimeSpan.FromMinutes(endsAfterStart);
            if (boost == Monthly)
                save.Shop.Monthly[MonthlyPackageRow.SpeedPackage] = new(end.AddDays(-30), end, end.AddDays(-30));
            else
                save.Buffs.Ends[boost] = end;

            var hero = HeroSheets.Favoured(save, began, now);
            double speed = HeroSheets.HeldSpeed(save, began, now);
            Assert.Equal(boost == Monthly && counted, hero.Monthly);
            Assert.Equal(boost == AttackBoost && counted, hero.Buffs.Contains(AttackBoost));
            Assert.Equal(
                !counted ? 1
                    : boost == Monthly ? 1.5
                    : boost == AdBuffRow.GameSpeed ? 1.25
                    : 1,
                speed
            );
        });
    }

    [Fact]
    public void UnderAdRemovalEveryBoostButTheSpeedCountsWithoutAStart()
    {
        using var game = new TestServer();
        var now = game.Clock.Now;
        game.Server.Edit(save =>
        {
            var removal = save.Tables.ProductsByEventType.Find(nameof(StoreEventType.RemoveAD))!;
            save.Shop.Purchases[removal.ProductID] = new(1, now);

            var hero = HeroSheets.Favoured(save, now, now);
            Assert.Equal(save.Tables.AdBuffs.Select(row => row.id).Where(id => id != AdBuffRow.GameSpeed), hero.Buffs);
            Assert.Equal(1, HeroSheets.HeldSpeed(save, now, now));
        });
    }

    const string AttackBoost = "3";
    const string Monthly = "monthly";

    /// <summary>
    /// A hero of this strength, standing on the stage, whose run began now, and the game seconds of its best fight,
    /// which must lie within the limits given.
    /// </summary>
    static TestServer Ready(string path, int stage, int strength, (double Fewest, double Most) limits, out double fight)
    {
        var game = new TestServer(save =>
        {
            save.Hero.GoldStats[(int)Stat.str] = strength;
            save.Stages.Reach(path == "stage/clear" ? stage : 300);
            if (Dungeon(path) is { } dungeon)
                save.Dungeons[dungeon] = stage;
        });
        game.Server.Edit(save => save.Stages.RunStarted = game.Clock.Now);
        (fight, int limit) = BestFight(game, path, stage);
        Assert.InRange(fight / limit, limits.Fewest, limits.Most);
        return game;
    }

    static void AssertPaid(TestServer game, string path, int stage, bool paid)
    {
        object body = Dungeon(path) is null
            ? new
            {
                stageid = stage,
                state = 0,
                mode = 0,
            }
            : new { stageno = stage };
        if (paid)
        {
            Assert.NotNull(game.Player.Ask(path, body)["reward"]);
            return;
        }
        var before = game.Player.Snapshot();
        Assert.Null(game.Player.Expect(TooSoon, path, body)["reward"]);
        Assert.Equal(before, game.Player.Snapshot());
    }

    static string? Dungeon(string path) => path.Split('/') is ["dungeon", var dungeon, _] ? dungeon : null;

    /// <summary>
    /// The game seconds that the hero's best fight of the run takes: each wave at its monsters' health, the boss at
    /// its own, against the rules' most damage a second; and the run's time limit.
    /// </summary>
    static (double Seconds, int Limit) BestFight(TestServer game, string path, int stage)
    {
        (double, int) fight = default;
        game.Server.Edit(save =>
        {
            var tables = save.Tables;
            var monsters = TestServer.Catalog.ServerTables.Monsters[(Dungeon(path) ?? "", stage)];
            var hero = HeroSheets.Of(save, game.Clock.Now);
            var perSecond = HeroDamage.MostPerSecond(tables, hero.Stats(tables), HeroSheets.CastableSkills(save), []);
            var (waves, bosses, limit) = Dungeon(path) is { } dungeon
                ? FoesOf(tables.Dungeons[dungeon].Kind, tables.DungeonBattle(tables.Dungeons[dungeon].Kind, stage)!)
                : (tables.Stages.Row(stage).regen, 1, monsters.Time);
            fight = (
                waves * HeroDamage.SecondsToFell(monsters.Hp, perSecond)
                    + bosses * HeroDamage.SecondsToFell(monsters.BossHp, perSecond),
                limit
            );
        });
        return fight;
    }

    /// <summary>The reinforce boss stands up again for every wave; the duel is its boss alone.</summary>
    static (int Waves, int Bosses, int Limit) FoesOf(DungeonType kind, Rules.Dungeons.DungeonBattle battle) =>
        kind switch
        {
            DungeonType.Reinforce => (0, battle.Waves, battle.Time),
            DungeonType.Advancement => (0, 1, battle.Time),
            _ => (battle.Waves, battle.Boss == Rules.Dungeons.DungeonBattle.Nobody ? 0 : 1, battle.Time),
        };
}
