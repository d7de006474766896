namespace Duskward.Client.Battle.Runs;

/// <summary>An order for monsters; each one is a random pick of <c>resName</c>.</summary>
public sealed record DungeonSpawnData(
    int dungeonIndex,
    int genCount,
    IReadOnlyList<string> resName,
    bool noDie = false
);

/// <summary>Brings monsters and shots from their pools onto the field.</summary>
public sealed partial class SpawnManager : SceneSingleton<SpawnManager>
{
    public static readonly Vector2 BossPoint = new(2.5f, 3);
    public static readonly Vector2 DuelHeroPoint = new(-3.5f, 0);
    public static readonly Vector2 DuelBossPoint = new(3, 0);
    public static readonly Vector2 DuelCameraPoint = new(3.8f, 0.3f);

    const int BatchSize = 4;
    const float StageBatchDelay = 0.1f;
    const float DungeonBatchDelay = 0.05f;
    const float SettleSeconds = (float)BattleWaits.Settle;
    const float ClearDelay = 0.5f;
    const int WidestScatter = 3;

    /// <summary>Batches take these in turn.</summary>
    static readonly Vector2[] SpawnPoints =
    [
        new(4.5f, 2),
        new(-4.5f, -2),
        new(-2.5f, 5),
        new(3, -4.5f),
        new(-5, 2),
        new(1.5f, 5.5f),
    ];

    Routine? _spawning;
    Routine? _stopping;

    /// <summary>How long a run waits after giving an order before it looks whether all have come.</summary>
    public static float WaitAfter(DungeonSpawnData order) =>
        SettleSeconds
        + (order.dungeonIndex > 0 ? 0 : MathF.Ceiling((float)order.genCount / BatchSize) * StageBatchDelay);

    /// <summary>Replaces the order that is being carried out.</summary>
    public void MonsterSpawn(DungeonSpawnData order, EnemyData data)
    {
        if (order.resName.Count == 0)
            return;

        _spawning?.Stop();
        _spawning = Run(SpawnInBatches(order, data));
    }

    /// <summary>Puts one monster on the field at once; nothing, and a logged error, if there is no such monster.</summary>
    public EnemyController? Spawn(string key, EnemyData data, Vector2 position, bool noDie = false)
    {
        var monster = PoolManager.GetOrCreate<EnemyController>(key, PoolManager.Enemies);
        monster?.Init(data, position, noDie);
        return monster;
    }

    /// <summary>Puts one monster somewhere around the hero.</summary>
    public void SpawnNearHero(string key, EnemyData data)
    {
        const float Radius = 5;
        var spot = GameManager.Instance.player.Node.Position + Chance.Game.InsideUnitCircle() * Radius;
        Spawn(key, data, MapManager.Instance.Clamp(spot));
    }

    /// <summary>Spawns no more, and empties the field half a second later.</summary>
    public void StopMonsterSpawn()
    {
        _spawning?.Stop();
        _stopping?.Stop();
        _stopping = After(Wait.Seconds(ClearDelay), GameManager.Instance.ClearField);
    }

    public void SpawnBullet(string name, Vector2 position, BigInteger attack, IController target) =>
        PoolManager.GetOrCreate<BulletController>(name, PoolManager.Bullets)?.Init(position, attack, target);

    static Vector2 PlaceFor(DungeonSpawnData order, EnemyData data, int batch)
    {
        if (data.type == Define.MonsterType.Boss)
            return order.dungeonIndex == DungeonHelper.DUNGEON_INDEX_ADVANCEMENT ? DuelBossPoint : BossPoint;

        return Scatter(SpawnPoints[batch % SpawnPoints.Length], WidestScatter);
    }

    static Vector2 Scatter(Vector2 point, int widest) =>
        MapManager.Instance.Clamp(point + Chance.Game.Range(0, widest + 1) * Chance.Game.InsideUnitCircle());

    IEnumerator<Wait> SpawnInBatches(DungeonSpawnData order, EnemyData data)
    {
        var stage = StageManager.Instance;
        stage.RegenTotalCount = order.genCount;
        for (int made = 0; made < order.genCount; made++)
        {
            if (made > 0 && made % BatchSize == 0)
                yield return Wait.Seconds(order.dungeonIndex > 0 ? DungeonBatchDelay : StageBatchDelay);
            if (GameManager.Instance.player.IsDead)
                yield break;

            Spawn(Chance.Game.Pick(order.resName), data, PlaceFor(order, data, made / BatchSize), order.noDie);
            stage.RegenTotalCount--;
        }
    }
}
