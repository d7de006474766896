namespace Duskward.Client.Dungeons;

public static partial class Static_Dungeon
{
    public static int GetTime(string id, int stage) => Battle(GetKind(id), stage)?.Time ?? 0;

    // The cells that a kind fixes for every stage answer without its row, so they hold even past the last stage.
    public static int GetStep(string id, int stage) =>
        GetKind(id) switch
        {
            Define.DungeonType.Pass => PassStageRow.Waves,
            Define.DungeonType.Advancement => AdvancementRow.Waves,
            Define.DungeonType.Rebirth => RebirthStageRow.Waves,
            var kind => Battle(kind, stage)?.Waves ?? 0,
        };

    public static int GetRegenMob(string id, int stage) =>
        GetKind(id) is var kind && FacesOneOpponent(kind) ? 0 : Battle(kind, stage)?.MobsPerWave ?? 0;

    /// <summary>The first monster for index 1, the second for any other.</summary>
    public static string GetMobRes(string id, int stage, int index) =>
        GetKind(id) is var kind && FacesOneOpponent(kind)
            ? DungeonBattle.Nobody
            : (index == 1 ? Battle(kind, stage)?.Mob1 : Battle(kind, stage)?.Mob2) ?? DungeonBattle.Nobody;

    public static string GetBossRes(string id, int stage) =>
        GetKind(id) is var kind && kind == Define.DungeonType.Reinforce
            ? ReinforceStageRow.Boss
            : Battle(kind, stage)?.Boss ?? DungeonBattle.Nobody;

    /// <summary>The map of a stage. A stage beyond the last one, which a finished dungeon stands on, shows the last map.</summary>
    public static string GetStageRes(string id, int stage) =>
        Battle(GetKind(id), Math.Min(stage, GetMaxStage(id)))?.Map ?? Stage.GetStageRes(Player.GetStageNow());

    /// <summary>Starts every dungeon's next run at zero, until its numbers come from the server.</summary>
    public static void InitDungeonList() =>
        State.Runs = Tables.Dungeons.ToDictionary(row => row._dungeonID, _ => new StageNumbers());

    /// <summary>The combat numbers of a dungeon's next run.</summary>
    public static StageNumbers GetNumbers(string id) => State.Runs[id];

    public static void SetNumbers(string id, StageNumbers numbers) => State.Runs[id] = numbers;

    public static void SetStageTime(string id, int seconds) =>
        SetNumbers(id, GetNumbers(id) with { StageTime = seconds });

    // Nothing calls this: a run takes its accuracy from the stage's row; kept for a dungeon whose accuracy changes
    // during a run.
    public static void SetHIT(string id, int hit) => SetNumbers(id, GetNumbers(id) with { HIT = hit });

    // Nothing calls these: GetStageTime, GetMobHP, GetMobATT, GetMobAC, GetBossHP, GetBossATT and GetBossAC. A run
    // reads its numbers whole; kept so that each of a dungeon stage's numbers can be read alone.
    public static int GetStageTime(string id) => GetNumbers(id).StageTime;

    public static int GetHIT(string id) => GetNumbers(id).HIT;

    public static BigInteger GetMobHP(string id) => GetNumbers(id).MobHP;

    public static BigInteger GetMobATT(string id) => GetNumbers(id).MobATT;

    public static BigInteger GetMobAC(string id) => GetNumbers(id).MobAC;

    public static BigInteger GetBossHP(string id) => GetNumbers(id).BossHP;

    public static BigInteger GetBossATT(string id) => GetNumbers(id).BossATT;

    public static BigInteger GetBossAC(string id) => GetNumbers(id).BossAC;

    static DungeonBattle? Battle(Define.DungeonType kind, int stage) => Tables.DungeonBattle(kind, stage);

    /// <summary>Kinds that send no waves of monsters, only the one opponent.</summary>
    static bool FacesOneOpponent(Define.DungeonType kind) =>
        kind is Define.DungeonType.Reinforce or Define.DungeonType.Advancement or Define.DungeonType.Rebirth;
}
