using System.Numerics;
using Duskward.Client.Battle.Field;
using Duskward.Client.Battle.Runs;
using Duskward.Client.Battle.Units;
using Duskward.Client.Core;
using Duskward.Client.Dungeons;
using Duskward.Client.Players;
using Duskward.Client.Startup;
using Duskward.Client.Tables.Stages;
using Duskward.Engine.Assets;
using static Duskward.Client.Tests.Battle.Battlefield;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Battle;

public sealed class RunTests
{
    [Fact]
    public void ANewHeroClearsStageAfterStageUnattended()
    {
        using var game = Fighting();
        Stages.IsNextStageAuto = true;

        game.RunUntil(() => Stages.State == StageState.Finish, 60);
        Assert.Equal(9, Stages.DeathTotalCount); // Two waves of four, and the boss.

        game.RunUntil(() => Stages.Plan.StageNo == 4, 180);
        game.Restart();
        Assert.Equal(4, Player.GetStageNow());
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)] // It was off already: nothing has changed.
    public void ALostRunThatStopsAutoNextSaysSoBehindAPage(bool auto, bool told)
    {
        using var game = Fighting();
        Stages.IsNextStageAuto = auto;
        game.Click("tabs/inventory");
        game.Replay(new() { StageTime = 3, MobHP = 1_000_000 });

        game.RunUntil(() => Stages.State == StageState.Finish);
        game.Drain();
        Assert.Equal(told, game.Shows(Strings.Get("gauge_auto_stopped")));
        Assert.False(Stages.IsNextStageAuto);
    }

    [Theory]
    [InlineData(3, 0, false)]
    [InlineData(0, 1_000_000, true)]
    public void ALostStageIsReportedOnceAndPlayGoesOn(int timeLimit, int attack, bool dies)
    {
        using var game = Fighting();
        Stages.IsNextStageAuto = true;
        var reports = game.Network.Watch("stage/clear");
        game.Replay(
            new()
            {
                StageTime = timeLimit,
                MobHP = 1_000_000,
                MobATT = attack,
            }
        );

        game.RunUntil(() => Stages.State == StageState.Finish);
        Assert.Equal(dies, Hero.IsDead);

        game.RunUntil(() => Stages.State == StageState.Start);
        Assert.Single(reports);
        Assert.False(Stages.IsNextStageAuto);
        Assert.Equal(Player.GetStat(Stat.FinalHP), Player.GetCurHP());
        game.RunUntil(() => Stages.DeathTotalCount > 0);
    }

    [Theory]
    [InlineData(25, false, 15)]
    [InlineData(5, false, 1)]
    [InlineData(5, true, 6)]
    public void WithoutAServerTheStageIsKeptInTheSettings(int stage, bool wins, int next)
    {
        using var game = Fighting();
        SystemManager.UseNetWork = false;
        PrefsManager.SetPlayerCurStage(stage);
        game.Replay(
            new()
            {
                StageTime = wins ? 0 : 1,
                MobHP = 1,
                BossHP = 1,
            }
        );

        game.RunUntil(() => Stages.Plan.StageNo != stage, 60);

        Assert.Equal(next, Stages.Plan.StageNo);
    }

    [Fact]
    public void TheSameSeedGivesTheSameFightHoweverOftenItIsDrawn()
    {
        var undrawn = Record(drawEvery: int.MaxValue);

        Assert.Equal(undrawn, Record(drawEvery: 1));
        Assert.Equal(undrawn, Record(drawEvery: 4));
        Assert.NotEqual(undrawn, Record(drawEvery: int.MaxValue, seed: 6));
        Assert.True(undrawn[^1].Kills > 0);

        static List<(int Kills, BigInteger Hp, Vector2 Place)> Record(int drawEvery, int seed = 5)
        {
            using var game = Fighting(seed);
            List<(int, BigInteger, Vector2)> frames = [];
            for (int frame = 1; frame <= 360; frame++)
            {
                game.Step();
                if (frame % drawEvery == 0)
                    game.Capture(width: 90).Dispose();
                frames.Add((Stages.DeathTotalCount, Player.GetCurHP(), Hero.Node.Position));
            }
            return frames;
        }
    }

    [Fact]
    public void SwitchingAtAnyMomentLeavesACleanFieldAndPostsNoClear()
    {
        using var game = Fighting();
        var clears = game.Network.Watch("/clear");
        Func<bool>[] moments =
        [
            () => Progress.DungeonState == DungeonState.Init,
            () => Progress.DungeonState == DungeonState.Check,
            () => Stages.DeathTotalCount > 0,
            () => Stages.Wave > Stages.Plan.Waves,
            () => Stages.IsSummonComplete && Field.listAoe.Count > 0,
        ];

        foreach (var moment in moments)
        {
            Stage.Numbers = new() { MobHP = 1, BossHP = 1_000_000 };
            Progress.SetDungeon("");
            game.RunUntil(moment, 60);
            Progress.CheckSetDungeon("advancement");
            game.RunUntil(() => !Progress.forceInit);
            Assert.Equal("advancement", Stages.Plan.DungeonID);
            Assert.DoesNotContain(PoolManager.Enemies.Children, monster => monster.Active);
            Assert.Empty(Field.listAoe);

            // And out again, in the middle of the trial's opening.
            game.Run(3);
            Progress.CheckSetDungeon("");
            game.RunUntil(() => Stages.State == StageState.Start, 3);
            Assert.True(CameraManager.Instance.IsInterfaceShown);
            Assert.DoesNotContain(Field.listEnemy, monster => monster.IsBoss);
        }
        Assert.Empty(clears);
    }

    [Theory]
    [InlineData("reinforce", 1)]
    [InlineData("money", 6)]
    [InlineData("dron", 17)]
    [InlineData("pass", 21)]
    [InlineData("advancement", 1)]
    [InlineData("event", 18)]
    [InlineData("rebirth", 1)]
    public void EveryDungeonIsFoughtToItsEndAndARefusedClearLeadsBack(string id, int kills)
    {
        using var game = Fighting();
        Accumulate.SetData(Stat.str, AccumStat.CommonData, 1000);
        Player.DicStatTempClear();
        game.Network.Intercept = request =>
            request.Url.EndsWith($"dungeon/{id}/clear") ? new(200, """{"Post":1,"result":3}"""u8.ToArray()) : null;
        var clears = game.Network.Watch($"dungeon/{id}/clear");
        game.Enter(id);

        game.RunUntil(() => Stages.State == StageState.Finish, 90);
        Assert.Equal(kills, Stages.DeathTotalCount);

        game.RunUntil(() => Stages.State == StageState.Start && Stages.Plan.DungeonID == "");
        Assert.Single(clears);
    }

    [Fact]
    public void TheOreGolemStandsUpStrongerUntilItsLastWave()
    {
        using var game = Fighting();
        game.Enter("reinforce");
        game.RunUntil(() => Field.listEnemy.Count > 0);
        Progress.PlayerState = IntegratedState.Stop;
        var (golem, step) = (Field.listEnemy[0], Static_Dungeon.GetStepValue_Reinforce(1));
        var firstHp = golem.MaxHP;
        Accumulate.SetData(Stat.hit, AccumStat.CommonData, 1000);
        Player.DicStatTempClear();

        List<string> gauge = [];
        for (int wave = 1; wave <= 5; wave++)
        {
            game.Run(1);
            Assert.Equal((firstHp + step * (wave - 1), SpawnManager.BossPoint), (golem.Hp, golem.Node.Position));
            gauge.Add(game.TextOf("gauge/stage"));
            golem.Hit(golem.Hp, Stat.FinalDMG, knockback: true, HitLabels.Plain);
            Assert.Equal(wave == 5, golem.IsDead);
        }
        Assert.Equal(
            ["1 (4 lives left)", "1 (3 lives left)", "1 (2 lives left)", "1 (1 life left)", "1 (0 lives left)"],
            gauge
        );
    }

    [Fact]
    public void EventWavesDoNotWaitForTheFieldToEmpty()
    {
        using var game = Fighting();
        game.Enter("event");
        game.RunUntil(() => Stages.State == StageState.Start);
        Progress.StopAllObject();

        game.RunUntil(() => Stages.IsSummonComplete, 5);
        Assert.Equal(18, Field.listEnemy.Count);
    }

    [Fact]
    public void AMissingMonsterIsLoggedAndDoesNotHoldUpItsWave()
    {
        using var game = EmptyField();
        game.FailsOnError = false;

        SpawnManager.Instance.MonsterSpawn(new(0, 6, ["mob_none"]), new(MonsterType.Mob, MonsterPattern.Attack, 1, 1));
        game.Run(0.5);

        Assert.Equal(0, Stages.RegenTotalCount);
        Assert.Contains(game.TakeErrors(), error => error.Message.Contains("mob_none"));
    }

    [Fact]
    public void EveryMonsterThatTheTablesNameCanFight()
    {
        using var game = EmptyField();
        var named = Enumerable
            .Range(1, Stage.GetLastStageID())
            .Select(RunPlan.OfStage)
            .Concat(
                from dungeon in Static_Dungeon.GetDungeonList()
                from stage in Enumerable.Range(1, Static_Dungeon.GetMaxStage(dungeon._dungeonID))
                select RunPlan.OfDungeon(dungeon._dungeonID, stage)
            )
            .SelectMany(plan => plan.Mobs.Append(plan.Boss))
            .Where(key => key != "0")
            .Distinct();
        Progress.PlayerState = IntegratedState.Stop;

        foreach (string key in named)
        {
            Player.SetCurHPMAX();
            Place(2, MonsterPattern.Attack, key);
            Assert.True(game.TryRunUntil(() => Player.GetCurHP() < Player.GetStat(Stat.FinalHP), 2), key);
            Field.ClearField();
            Stages.curTime = 0;
        }
    }
}
