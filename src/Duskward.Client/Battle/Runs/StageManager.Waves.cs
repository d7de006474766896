/*
 * Sends the monsters of a run wave by wave. StartStage starts the routine SendWaves, which raises
 * Wave, lets SendWave order or refill the monsters for the plan's kind, and then waits until the
 * orders have appeared and the wave is beaten. The plan must be loaded first and Wave must stand
 * at 0, as Init leaves it, because the routine itself clears only WavesCompleted and
 * ResetBossHPCount.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Battle.Runs;

public sealed partial class StageManager
{
    const float FirstWaveDelay = (float)BattleWaits.FirstWave;
    const float BossWarningSeconds = (float)BattleWaits.BossWarning;
    const float RefillSeconds = (float)BattleWaits.Refill;
    const float TrialShake = 20;

    Routine? _waves;

    /// <summary>Counted from 1; 0 before the first.</summary>
    public int Wave { get; private set; }

    public int WavesCompleted { get; private set; }

    /// <summary>How often the reinforce dungeon's boss has stood up.</summary>
    public int ResetBossHPCount { get; private set; }

    /// <summary>The monsters that have been ordered and have not yet appeared.</summary>
    public int RegenTotalCount { get; set; }

    /// <summary>Whether the last wave is on the field.</summary>
    public bool IsSummonComplete { get; private set; }

    static List<EnemyController> Monsters => GameManager.Instance.listEnemy;

    bool IsLastWave => Wave == Plan.TotalWaves;

    /// <summary>
    /// With five waves in all, the reinforce boss cannot die in waves 1 to 4 and can in wave 5.
    /// </summary>
    bool IsBossUndying => Plan.Kind == DungeonType.Reinforce && !IsLastWave;

    /// <summary>
    /// An event wave counts as beaten once its orders have appeared, so its monsters may still
    /// stand when the next wave comes. An undying boss stays in the list, so its health is read
    /// instead; the count is tested first, so index 0 exists by then.
    /// </summary>
    bool IsWaveBeaten => Plan.Kind == DungeonType.Event || Monsters.Count == 0 || IsBossUndying && Monsters[0].Hp <= 0;

    public void StartStage()
    {
        // Two routines at once would both raise Wave.
        _waves?.Stop();
        _waves = Run(SendWaves());
    }

    /// <summary>Orders the boss, and gives the wait that its arrival needs.</summary>
    public Wait MonsterSpawn_Boss()
    {
        var numbers = Plan.Numbers;
        var pattern = Plan.Kind == DungeonType.Reinforce ? MonsterPattern.Stand : MonsterPattern.Attack;
        return Order(
            1,
            [Plan.Boss],
            new(MonsterType.Boss, pattern, numbers.BossHP, numbers.BossATT, numbers.BossAC, numbers.HIT)
        );
    }

    /// <summary>Shows the warning, and marks the spot where the boss will land.</summary>
    public void AnnounceBoss()
    {
        ToastManager.Show(Plan.Boss, ToastMessageType.Monster);
        if (EditorValue.GetValue(EditorValue.BossReadyEffect) != 1)
            return;

        if (Plan.Kind != DungeonType.Advancement)
        {
            EffectManager.Instance.LoadEffect(EffectKeys.BossReady, SpawnManager.BossPoint, Vector2.One);
            return;
        }
        EffectManager.Instance.LoadEffect(EffectKeys.TrialBossReady, SpawnManager.DuelBossPoint, Vector2.One);
        CameraManager.Instance.CameraShake(TrialShake);
    }

    Wait MonsterSpawn_Enemy()
    {
        var numbers = Plan.Numbers;
        var pattern = Plan.Kind == DungeonType.Money ? MonsterPattern.Runaway : MonsterPattern.Attack;
        return Order(
            Plan.MobsPerWave,
            Plan.Mobs,
            new(MonsterType.Mob, pattern, numbers.MobHP, numbers.MobATT, numbers.MobAC, numbers.HIT)
        );
    }

    Wait Order(int count, string[] keys, EnemyData data)
    {
        // The order carries IsBossUndying as it is now, so Wave must already have its new value.
        var order = new DungeonSpawnData(LoadDungeonIndex, count, keys, IsBossUndying);
        SpawnManager.Instance.MonsterSpawn(order, data);
        return Wait.Seconds(SpawnManager.WaitAfter(order));
    }

    IEnumerator<Wait> SendWaves()
    {
        (WavesCompleted, ResetBossHPCount) = (0, 0);
        yield return Wait.Seconds(FirstWaveDelay);
        while (GameProgressManager.Instance.IsDuelOpening)
            yield return Wait.Frame;

        while (Wave < Plan.TotalWaves)
        {
            // This comes before SendWave, which picks its case by Wave, as do IsLastWave and
            // IsBossUndying.
            Wave++;
            yield return Wait.For(SendWave());
            // Until the ordered monsters appear, the list may be empty and would pass for a beaten
            // wave.
            while (RegenTotalCount > 0)
                yield return Wait.Frame;

            IsSummonComplete = IsLastWave;
            while (!IsWaveBeaten)
                yield return Wait.Frame;

            WavesCompleted++;
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> SendWave()
    {
        switch (Plan.Kind)
        {
            // The opening of the duel has brought its boss already.
            case DungeonType.Advancement:
                yield return Wait.Seconds(FirstWaveDelay);
                break;
            case DungeonType.Rebirth:
                yield return MonsterSpawn_Boss();
                break;
            case DungeonType.Reinforce when Wave > 1:
                RefillBoss();
                yield return Wait.Seconds(RefillSeconds);
                break;
            // With Plan.Waves at 3 and TotalWaves at 4, waves 1 to 3 bring mobs and wave 4 falls
            // through to the boss. The first reinforce wave also ends up there, as both reinforce
            // conditions pass it by.
            case not DungeonType.Reinforce when Wave <= Plan.Waves:
                yield return MonsterSpawn_Enemy();
                break;
            default:
                AnnounceBoss();
                yield return Wait.Seconds(BossWarningSeconds);
                ResetBossHPCount = Plan.Kind == DungeonType.Reinforce ? 1 : 0;
                yield return MonsterSpawn_Boss();
                break;
        }
    }

    void RefillBoss()
    {
        // With no monster on the field nothing is refilled or counted.
        if (Monsters is not [var boss, ..])
            return;

        // Health grows by one step a wave: with a base of 1000 and a step of 200, wave 3 gives
        // 1000 + 200 * 2 = 1400.
        boss.Regenerate(Plan.Numbers.BossHP + Static_Dungeon.GetStepValue_Reinforce(Plan.StageNo) * (Wave - 1));
        // Set anew at each refill, so that the last wave lifts it and the boss can die.
        boss.noDie = IsBossUndying;
        ResetBossHPCount++;
    }
}
