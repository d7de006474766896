using Duskward.Client.Battle;
using Duskward.Client.Battle.Heroes;
using Duskward.Client.Battle.Monsters;
using Duskward.Client.Battle.Runs;
using Duskward.Client.Dungeons;
using Duskward.Client.Tables.Stages;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Battle;

/// <summary>Short ways to the battle of a running game.</summary>
static class Battlefield
{
    public static GameManager Field => GameManager.Instance;

    public static StageManager Stages => StageManager.Instance;

    public static GameProgressManager Progress => GameProgressManager.Instance;

    public static PlayerController Hero => Field.player;

    /// <summary>A new hero at the first moment of stage 1.</summary>
    public static HeadlessGame Fighting(int seed = 1)
    {
        var game = HeadlessGame.SignedIn(new HeadlessOptions { Seed = seed });
        game.Replay(Stage.Numbers);
        return game;
    }

    /// <summary>A running fight with no waves, for monsters placed by hand.</summary>
    public static HeadlessGame EmptyField()
    {
        var game = Fighting();
        SpawnManager.Instance.StopRoutines();
        Stages.Init();
        Stages.State = StageState.Start;
        return game;
    }

    public static EnemyController Place(
        float x,
        MonsterPattern pattern = MonsterPattern.Stand,
        string key = "mob_01",
        int attack = 1
    ) => SpawnManager.Instance.Spawn(key, new(MonsterType.Mob, pattern, Hp: 1_000_000, attack), new(x, 0))!;

    /// <summary>Starts the main stage over with other numbers.</summary>
    public static void Replay(this HeadlessGame game, StageNumbers numbers)
    {
        Stage.Numbers = numbers;
        Progress.SetDungeon("");
        game.RunUntil(() => Stages.State == StageState.Start);
    }

    /// <summary>Enters a dungeon whose monsters fall at one blow.</summary>
    public static void Enter(this HeadlessGame game, string id)
    {
        Static_Dungeon.SetNumbers(id, new() { MobHP = 1, BossHP = 1 });
        Static_Dungeon.SelectRebirthDungeonData = Static_Dungeon.GetInfoList_Rebirth()[1];
        Progress.CheckSetDungeon(id);
        game.RunUntil(() => Stages.Plan.DungeonID == id);
    }
}
