/*
 * Plays out battle rules in a headless game and reads the outcome from live objects. The
 * arithmetic tests for misses and health call the code directly. The others open a game first,
 * usually with EmptyField, then place units with Place, advance frames with Run, Step or RunUntil,
 * and compare positions, health or list sizes. Hero, Field, Progress, Time and the spawn manager
 * are static, so they are touched after the game is opened, and a using declaration disposes of
 * the game at the end of the test.
 */
using System.Numerics;
using Duskward.Client.Battle;
using Duskward.Client.Battle.Arena;
using Duskward.Client.Battle.Monsters;
using Duskward.Client.Battle.Runs;
using Duskward.Client.Battle.Units;
using Duskward.Client.Character;
using Duskward.Client.Core;
using Duskward.Client.Players;
using Duskward.Client.Tables.Stages;
using Duskward.Engine.Drawing;
using Duskward.Engine.Timing;
using Duskward.Testing;
using static Duskward.Client.Tests.Battle.Battlefield;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Battle;

public sealed class UnitTests
{
    /// <summary>
    /// The chance is the missing share of the required accuracy, raised to at least 0.2 and capped
    /// at 1. At 99 of 100 the shortfall is 0.01, so 0.2 applies; at 50 it is 0.5; at -5 it would be
    /// 1.05, so 1. With nothing required there is no miss, even at negative accuracy.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 0)]
    [InlineData(99, 100, 0.2f)]
    [InlineData(50, 100, 0.5f)]
    [InlineData(-5, 100, 1)]
    [InlineData(-5, 0, 0)]
    [InlineData(5_000_000_000, 100, 0)]
    public void TooLittleAccuracyMissesAtLeastAFifth(long accuracy, int required, float chance) =>
        Assert.Equal(chance, EnemyController.MissChance(accuracy, required), 4);

    /// <summary>Health counted in 128 bits and in a big integer agree, across the edge between them.</summary>
    [Theory]
    [InlineData("1000", "300,300", "400", false)]
    [InlineData("1000", "400,600,5", "-5", true)]
    [InlineData("1000", "1000", "0", true)]
    [InlineData("1000", "-50", "1050", false)] // A heal, which only the big integer counts.
    [InlineData("170141183460469231731687303715884105727", "1", "170141183460469231731687303715884105726", false)]
    [InlineData("170141183460469231731687303715884105728", "1", "170141183460469231731687303715884105727", false)]
    [InlineData("100", "170141183460469231731687303715884105728", "-170141183460469231731687303715884105628", true)]
    [InlineData(
        "1000000000000000000000000000000000000000000",
        "1,1",
        "999999999999999999999999999999999999999998",
        false
    )]
    public void HealthCountsHitsDownExactly(string most, string hits, string left, bool empty)
    {
        var health = new Health(BigInteger.Parse(most));
        // Hits are taken one after another on the same object, so a case can cross zero or the
        // 128-bit edge midway: 400, 600 and 5 from 1000 leave 600, 0 and then -5. Left is not held
        // at zero.
        foreach (var hit in hits.Split(','))
            health.Take(BigInteger.Parse(hit));
        Assert.Equal((BigInteger.Parse(left), empty), (health.Left, health.IsEmpty));
        // The big-integer percentage serves as the reference for Share. It needs clamping because
        // the remainder can lie outside the bar: 1050 of 1000 gives 1.05, which must read as 1,
        // and -5 must read as 0.
        var share = StatusBar.CalculateHealthPercentage(BigInteger.Parse(left), BigInteger.Parse(most)) / 100;
        Assert.Equal((float)Math.Clamp(share, 0, 1), health.Share, 5);
    }

    /// <summary>
    /// 10^400 is past the largest double, about 1.8 × 10^308. Converting both numbers before
    /// dividing would give infinity over infinity, so the ratio has to be formed while they are
    /// still integers.
    /// </summary>
    [Fact]
    public void HealthIsMeasuredBeyondTheRangeOfDoubles() =>
        Assert.Equal(25, StatusBar.CalculateHealthPercentage(BigInteger.Pow(10, 400), 4 * BigInteger.Pow(10, 400)), 6);

    /// <summary>
    /// The expected widths fit a line from 0.04 to 2.18 for any health above zero: one of a hundred
    /// gives 0.04 + 0.01 × 2.14 = 0.0614. Zero health is a separate case with no width at all, and
    /// health above the maximum stops at the full width.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(1, 100, 0.0614f)]
    [InlineData(100, 100, 2.18f)]
    [InlineData(150, 100, 2.18f)]
    [InlineData(5, 0, 0)] // No maximum: nothing to fill, whatever the health.
    public void TheHealthBarFillsFromASliverToItsWholeWidth(int hp, int maximum, float width)
    {
        using var game = EmptyField();
        var bar = new StatusBar(Theme.Gain);
        bar.SetHp(hp, maximum);
        Assert.Equal(width, bar.FillWidth, 4);
    }

    [Fact]
    public void ASwingStrikesAllAroundAndEveryThirdDashesThrough()
    {
        using var game = EmptyField();
        // The two monsters on the left straddle the edge of the swing: 1.9 behind the hero is hit,
        // 2 is not.
        var (near, behind, far) = (Place(1), Place(-1.9f), Place(-2));

        game.Run(0.9);
        Assert.Equal((true, true, false), (near.Hp < near.MaxHP, behind.Hp < behind.MaxHP, far.Hp < far.MaxHP));

        // At 1.9 s in total the hero still stands at the origin. By 2.7 s the third swing has
        // carried it to 1.7, beyond where the near monster was placed.
        game.Run(1);
        Assert.Equal(Vector2.Zero, Hero.Node.Position);
        game.Run(0.8);
        Assert.Equal(1.7f, Hero.Node.Position.X, 3);
    }

    [Fact]
    public void TheStickOverridesTheFightUpToTheEdgeOfTheMap()
    {
        using var game = EmptyField();
        var monster = Place(1);

        // The stick is pushed far past the map and held long enough to reach the edge, so the
        // position must stop at exactly -10. The untouched monster shows that steering suppresses
        // the hero's attacks.
        Hero.Stick = new(-100, 0);
        game.Run(8);
        Assert.Equal((new Vector2(-10, 0), -1f, monster.MaxHP), (Hero.Node.Position, Hero.sign, monster.Hp));

        Hero.Stick = default;
        game.RunUntil(() => monster.Hp < monster.MaxHP);
    }

    [Fact]
    public void TheGameSpeedScalesTheFight()
    {
        // Both calls run for the same four seconds, so doubling the time scale alone must double
        // the blows.
        Assert.Equal((4, 8), (Blows(speed: 1), Blows(speed: 2)));

        static int Blows(float speed)
        {
            using var game = EmptyField();
            Progress.PlayerState = IntegratedState.Stop;
            Place(0.9f, MonsterPattern.Attack);
            Time.Scale = speed;
            game.Run(4);
            // Lost health stands in for the number of blows, which holds as long as a blow from
            // this monster costs one point.
            return (int)(Player.GetStat(Stat.FinalHP) - Player.GetCurHP());
        }
    }

    [Fact]
    public void TheHeroSpeaksOnlyWhileNoPageLiftsTheBattle()
    {
        using var game = HeadlessGame.SignedIn();
        var bubble = GameManager.Instance.player.speechBubble;
        game.Click("tabs/character");
        game.Run(1);
        bubble.AddOnceText("Hup!");
        game.Step(2);
        Assert.Equal("", bubble.Text);

        game.Escape();
        game.Run(0.5);
        // The text is added again after the page closes, and more frames are stepped than before,
        // so that the whole of it can appear.
        bubble.AddOnceText("Hup!");
        game.Step(12);
        Assert.Equal("Hup!", bubble.Text);
    }

    [Fact]
    public void AWalkIsDrawnInEvenStrides()
    {
        using var game = EmptyField();
        Progress.PlayerState = IntegratedState.Stop;
        var monster = Place(8, MonsterPattern.Attack);
        game.Run(0.5);

        for (int frame = 0; frame < 12; frame++)
        {
            float before = monster.Body.WorldPosition.X;
            game.Step();
            // At 60 frames a second, 1.5 units a second is 0.025 a frame. Checking single frames
            // catches a body that stands still and then jumps, which an average over the walk
            // would hide.
            Assert.Equal(1.5f / 60, before - monster.Body.WorldPosition.X, 0.001f);
        }
    }

    [Theory]
    [InlineData(1.9f, 2)]
    [InlineData(2.1f, 0)]
    public void AnAreaSkillWithoutRecoveryIsCastAgainAndHurtsOnlyInside(float distance, int blows)
    {
        using var game = EmptyField();
        (Progress.PlayerState, Progress.IsPlaying_Story1) = (IntegratedState.Stop, true);
        // An attack of 1 makes the health lost equal to the number of casts that hit. The
        // distances 1.9 and 2.1 lie on either side of the area's edge.
        Place(distance, attack: 1)
            .Caster.Learn([new("", MonsterSkillType.Self_CircleArea, 0, 1, 9, 1, 0, new(2, 1), 1)]);

        game.Run(2.5);

        Assert.Equal(blows, Player.GetStat(Stat.FinalHP) - Player.GetCurHP());
    }

    [Fact]
    public void AShotDoesNotFollowItsTargetIntoItsNextLife()
    {
        using var game = EmptyField();
        Progress.PlayerState = IntegratedState.Stop;
        var monster = Place(3);
        SpawnManager.Instance.SpawnBullet("bullet_orb", Vector2.Zero, 10, monster);

        monster.TakeToPool();
        // This confirms the premise: the pool hands back the very object the shot was aimed at.
        // Comparing references therefore cannot tell the shot that its target is gone.
        Assert.Same(monster, Place(3));
        game.Run(2);

        Assert.Equal(monster.MaxHP, monster.Hp);
        Assert.Empty(Field.listBullet);
    }

    [Fact]
    public void TheHeroWearsItsCostumeAndAnythingElseGivesTheDefault()
    {
        using var game = EmptyField();
        // The real costume comes first, so the second case must actively return to the default
        // rather than merely stay on it. Its armor name is not a costume.
        foreach (var (armor, body) in new[] { ("Costume_3", "Costume_3"), ("mob_01_skeleton", "Costume_0") })
        {
            Accumulate.SkinApplied.Raise(new(armor, "no such sword"));
            game.Step();
            Assert.Equal(body, Hero.Figure.Model!.Key);
        }
    }

    [Fact]
    public void LowHealthWarnsUntilTheNextRun()
    {
        using var game = EmptyField();

        // Defence is subtracted from the blow, so adding it back and taking one off leaves a
        // single point. With 100 health and 10 defence, a blow of 109 costs 99.
        Hero.Hit(
            Player.GetCurHP() + Player.GetStat(Stat.FinalDEF) - 1,
            Stat.FinalDMG,
            knockback: false,
            HitLabels.Plain
        );
        game.Step();
        Assert.Equal((1, true), ((int)Player.GetCurHP(), Camera.Main.VignetteIntensity > 0));

        game.Replay(Stage.Numbers);
        Assert.Equal(0, Camera.Main.VignetteIntensity);
    }

    [Fact]
    public void ASecondWaveOfThreeHundredReusesTheFirst()
    {
        using var game = EmptyField();
        for (int wave = 0; wave < 2; wave++)
        {
            SpawnManager.Instance.MonsterSpawn(
                new(1, 300, ["mob_01"]),
                new(MonsterType.Mob, MonsterPattern.Runaway, 1_000_000, 0)
            );
            game.RunUntil(() => Field.listEnemy.Count == 300);
            // The copy lets the loop finish even if a death takes the monster out of listEnemy.
            Field.listEnemy.ToList().ForEach(monster => monster.Death());
            // The dead need this time to return to the pool; a second wave spawned sooner could
            // not reuse them, and the count below would pass 300.
            game.Run(1.1);
        }
        Assert.Equal(300, PoolManager.Enemies.Children.Count(monster => monster.Name == "mob_01"));
    }

    [Fact]
    public void ArenaFightersUseTheirOwnNumbersUntilOneIsLeft()
    {
        using var game = EmptyField();
        IntegratedObjectData weak = new("Ash", [50, 0, 0, 0], 100, 0, [0, 1000, 1000], 1000, 1000, [], []);
        var strong = weak with { name = "Birch", str = [0, 0, 0, 40], def = 80, cri_per = [1000, 1000, 1000] };
        SpawnManager.Instance.IntegratedSpawn(new(0), weak);
        var winner = SpawnManager.Instance.IntegratedSpawn(new(1), strong)!;

        game.RunUntil(() => Field.IntegratedObjects.Count == 1);

        // Three hyper critical blows of 40 win it; each blow back cost a single point.
        Assert.Same(winner, Field.IntegratedObjects[0]);
        // Ash's 50 is less than Birch's defence of 80, so its blows fall to the minimum of one
        // point. Two or three of them land before it dies, leaving 98 or 97.
        Assert.InRange((int)winner.GetCurHP(), 97, 98);
        Assert.Equal(Player.GetStat(Stat.FinalHP), Player.GetCurHP());
    }

    [Fact]
    public void AnArenaFighterCastsItsFirstReadySkillAndItCoolsDownUntilReset()
    {
        using var game = EmptyField();
        const int StormBlade = 2;
        int key = Skill.GetCurrentKey(StormBlade);
        // The first slot holds 0, so the cast has to pass over it to reach the skill in the
        // second. Low attack against 1000 health keeps both fighters alive while they close in.
        IntegratedObjectData fighter = new("Ash", [1, 1, 1, 1], 1000, 0, [0, 0, 0], 1000, 1000, [], [0, key]);
        var ash = SpawnManager.Instance.IntegratedSpawn(new(0), fighter)!;
        SpawnManager.Instance.IntegratedSpawn(new(1), fighter with { name = "Birch" });
        var status = ash.StatusOf(Skill.GetSkillID(key))!;

        game.RunUntil(() => ash.Hero.GetTargetDistanceVector() < status.skillRange, seconds: 5);
        ash.AutoUseSkill();
        // No frame has passed since the cast, so the full cooldown is still there. After one step
        // it must lie strictly between zero and that value.
        Assert.Equal((false, Skill.GetCoolTime(key)), (status.isReady, status.cooldown));
        game.Step();
        ash.CheckSkillCool();
        Assert.InRange(status.cooldown, 0.001f, Skill.GetCoolTime(key) - 0.001f);

        ash.ResetSkillStatus();
        Assert.Equal((true, 0f), (status.isReady, status.cooldown));
    }
}
