namespace Duskward.Client.Battle.Effects;

/// <summary>Plays the short effects of a fight and throws out the monsters' drops, all from pools.</summary>
public sealed class EffectManager : SceneSingleton<EffectManager>
{
    public const int MAX_HIT_PARTICLE_COUNT = 20;

    /// <summary>Hits within so many real seconds share an angle, so that a flurry reads as one stroke.</summary>
    const float SharedAngleSeconds = 0.1f;
    const float AngleJitter = 10;
    const float TrialRewardDelay = 1;
    const int BossDrops = 3;

    static readonly Vector2 SwordHeight = new(0, 0.75f);
    static readonly string[] StageDrops = ["ico_gold", "ico_exp", "ico_upgradestone"];
    static readonly string[] ReinforceDrops = ["ico_dia", "ico_upgradestone", "ico_optionstone"];

    readonly List<Node> _hitEffects = [];
    float _sharedAngle;
    double _sharedAngleEnds;

    /// <summary>Plays an effect that goes back to its pool by itself; nothing for a key without a template.</summary>
    public Node? LoadEffect(string key, Vector2 pos, Vector2 size)
    {
        if (PoolManager.GetOrCreate<AutoTakeToPool>(key, PoolManager.Effects)?.Node is not { } effect)
            return null;
        (effect.WorldPosition, effect.Scale) = (pos, size);
        return effect;
    }

    public void LoadEffect_Hit(string key, Vector2 pos, Vector2 size)
    {
        if (Time.Real >= _sharedAngleEnds)
            (_sharedAngle, _sharedAngleEnds) = (Chance.Looks.Range(0, 360), Time.Real + SharedAngleSeconds);

        _hitEffects.RemoveAll(static effect => !effect.Active);
        if (_hitEffects.Count >= MAX_HIT_PARTICLE_COUNT)
        {
            PoolManager.TakeToPool(_hitEffects[0].Get<AutoTakeToPool>()!);
            _hitEffects.RemoveAt(0);
        }

        if (LoadEffect(key, pos, size) is not { } spark)
            return;
        spark.Rotation = _sharedAngle + Chance.Looks.Range(-AngleJitter, AngleJitter);
        _hitEffects.Add(spark);
    }

    /// <summary>The arc of a swing, turned by <paramref name="dir"/> degrees and mirrored with whoever swings.</summary>
    public void LoadAttackEffect(Node tf, float dir, string key, float pDelay = 0)
    {
        if (pDelay > 0)
            Run(SwingLater(tf, dir, key, pDelay));
        else
            LoadEffect(key, tf.WorldPosition + SwordHeight, new(tf.Scale.X > 0 ? 1 : -1, 1))?.Rotation = dir;
    }

    public void LoadEffect_DropItem(Vector2 pos) => Drop(Chance.Looks.Pick(StageDrops), pos);

    public void LoadEffect_DropItem_Dungeon(Vector2 pos, string pDungeonID, bool pBoss)
    {
        if (pDungeonID == DungeonHelper.DUNGEON_REINFORCE)
            for (var i = 0; i < (pBoss ? BossDrops : 1); i++)
                Drop(Chance.Looks.Pick(ReinforceDrops), pos);
        else if (pDungeonID == DungeonHelper.DUNGEON_ADVANCEMENT)
            Run(DropLater(Static_Dungeon.GetInfo_Advancement(Static_Dungeon.GetStageNow(pDungeonID)).ClearPay, pos));
    }

    static void Drop(string icon, Vector2 pos, bool isPrize = false) =>
        PoolManager.GetOrCreate<DropItem>(EffectKeys.Drop, PoolManager.Effects)?.Throw(icon, pos, isPrize);

    static IEnumerator<Wait> DropLater(IEnumerable<RewardLine> prizes, Vector2 pos)
    {
        yield return Wait.RealSeconds(TrialRewardDelay);
        foreach (var prize in prizes)
            Drop(prize.Id, pos, isPrize: true);
    }

    IEnumerator<Wait> SwingLater(Node swinger, float degrees, string key, float delay)
    {
        yield return Wait.Seconds(delay);
        LoadAttackEffect(swinger, degrees, key);
    }
}
