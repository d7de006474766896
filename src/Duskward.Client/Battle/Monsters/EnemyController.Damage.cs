/*
 * Takes a monster from a hit to its fall. Hit rolls for a miss, takes the damage from _health and
 * then leads to Death, to a knockback or to neither. Knockback only stores a goal and an end time;
 * the physics step does the moving through SlideBack. Death moves the monster from listEnemy to
 * listDeathEnemy and sets _goneAt, at which OnFrame pools the body. The knockback runs on the real
 * clock and the fall on the game clock, so the two must not be compared.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Battle.Monsters;

public sealed partial class EnemyController
{
    const float HitEffectJitter = 0.2f;
    const float HitKnockbackSeconds = 0.3f;
    const float HitSlideRate = 4;
    const float DeathKnockbackSeconds = 0.5f;
    const float DeathSlideRate = 3;
    const float FallSeconds = 1;
    const float LootScatter = 0.5f;
    const int BossLoot = 20;
    const int MostMobLoot = 2;
    const float BossFallShake = 4;

    /// <summary>
    /// Where the current knockback leads, already clamped to the map; it counts only while
    /// IsKnockedBack holds, or while the dead slide.
    /// </summary>
    Vector2 _knockedTo;

    /// <summary>On the real clock: a knockback lasts as long at any game speed.</summary>
    double _knockbackEnd;
    double _goneAt;

    Health _health;

    public BigInteger Hp => _health.Left;

    public BigInteger MaxHP => _health.Most;

    /// <summary>With no health left it stays on its feet and ignores hits until it is refilled.</summary>
    public bool noDie { get; set; }

    bool IsKnockedBack => Time.Real < _knockbackEnd;

    Vector2 LootSpot =>
        Body.WorldPosition
        + new Vector2(Chance.Looks.Range(-LootScatter, LootScatter), Chance.Looks.Range(-LootScatter, LootScatter));

    /// <summary>Any shortfall in accuracy, however small, costs at least a fifth of all hits.</summary>
    public static float MissChance(BigInteger accuracy, int required) =>
        required == 0 || accuracy >= required ? 0 : Math.Clamp(1 - (float)accuracy / required, MIN_DODGE_PER, 1);

    public void ResetHP(BigInteger maxHp)
    {
        _health = new(maxHp);
        statusBar.SetHp(_health);
    }

    /// <summary>Stands up again with new health, a little smaller, and sheds loot.</summary>
    public void Regenerate(BigInteger maxHp)
    {
        const float Shrink = 0.95f;
        ResetHP(maxHp);
        // Scales both axes and so keeps the facing. It adds up over several revivals, 0.95 and
        // then 0.9025, until Init sets the scale back to one.
        Node.Scale *= Shrink;
        Figure.Restart(Clips.Regen, loop: false);
        EffectManager.Instance.LoadEffect_DropItem_Dungeon(LootSpot, DungeonHelper.DUNGEON_REINFORCE, true);
    }

    public void Hit(BigInteger damage, Stat type, bool knockback, string label)
    {
        // The second test covers a noDie monster that is out of health but not dead.
        if (IsDead || _health.IsEmpty)
            return;

        // In this story each hit that lands takes exactly 1, whatever the hero's strength; it can
        // still miss.
        if (GameProgressManager.Instance.IsPlaying_Story1)
            (damage, type) = (1, Stat.FinalDMG);
        // An accuracy of 70 against a required 100 misses with a chance of 0.3. When the chance is
        // 0, no number is drawn from Chance.Game.
        if (MissChance(Player.GetStat(Stat.hit), enemyData.Hit) is > 0 and var miss && Chance.Game.Value() < miss)
        {
            DamageTextManager.Instance.ShowMissText(Body);
            return;
        }

        State = IntegratedState.Hit;
        _health.Take(damage);
        StageGauge.Existing?.Meter.SetDPS(label, damage);
        ShowHit(damage, type);
        // An emptied noDie monster takes neither branch. A hit during a knockback does not renew
        // it, so quick hits cannot push a monster on without end.
        if (_health.IsEmpty && !noDie)
            Death();
        else if (!_health.IsEmpty && knockback && !IsKnockedBack && enemyData.pattern != MonsterPattern.Stand)
            Knockback(KNOCKBACK_DISTANCE, HitKnockbackSeconds);
    }

    public void Death()
    {
        (State, _collider.Enabled, _goneAt) = (IntegratedState.Dead, false, Time.Game + FallSeconds);
        // State and list must change together, since TakeToPool picks the list to remove from by
        // IsDead.
        GameManager.Instance.listEnemy.Remove(this);
        GameManager.Instance.listDeathEnemy.Add(this);
        StageManager.Instance.DeathTotalCount++;
        BulletController.RecallFrom(this);
        Knockback(KNOCKBACK_DEATH_DISTANCE, DeathKnockbackSeconds);
        _looks.Fall();
        if (IsBoss)
            CameraManager.Instance.CameraShake(BossFallShake);

        // Story kills give no loot and no guide quest progress, but the grade mission below counts
        // them too once it is unlocked.
        if (!GameProgressManager.Instance.IsPlaying_Story1)
        {
            DropLoot();
            if (GuideQuest.GetGuideQuestType() == MissionType.mission_mob_Kill)
                GuideQuestHelper.AddMobKill();
        }
        if (LicenseHelper.IsContentUnlocked(LicenseContentType.ExclusiveMissions))
            GradeMission.AddMissionProgress(MissionType.mission_mob_Kill, 1);
    }

    static float Jitter() => 1 + Chance.Looks.Range(-HitEffectJitter, HitEffectJitter);

    void ShowHit(BigInteger damage, Stat type)
    {
        // Width and height are drawn separately, each between 0.8 and 1.2, so that repeated hits
        // differ in shape as well as size.
        var size = new Vector2(Jitter(), Jitter()) * EditorValue.GetValue(EditorValue.HitEffectSize);
        EffectManager.Instance.LoadEffect_Hit(EffectKeys.Hit, Body.WorldPosition, size);
        DamageTextManager.Instance.ShowDamageText(Body, damage, type, false);
        statusBar.SetHp(_health);
        _looks.Flinch();
    }

    /// <summary>Loot is only for show: the rewards come with the server's answer to the clear.</summary>
    void DropLoot()
    {
        // A dungeon kill sheds its own kind of loot in a single call and ignores DropMode.
        if (GameProgressManager.Instance is { SelectDungeonIndex: > 0, SelectDungeonID: var dungeon })
        {
            EffectManager.Instance.LoadEffect_DropItem_Dungeon(LootSpot, dungeon, IsBoss);
            return;
        }

        int count = EditorValue.GetValue(EditorValue.DropMode) switch
        {
            0 => 1,
            1 => IsBoss ? BossLoot : Chance.Looks.Range(1, MostMobLoot + 1),
            _ => 0,
        };
        for (int i = 0; i < count; i++)
            EffectManager.Instance.LoadEffect_DropItem(LootSpot);
    }

    void Knockback(float distance, float seconds)
    {
        // Bosses are not moved, by hits or by death.
        if (IsBoss)
            return;

        var away = GameManager.Direction(Hero.Node.Position, Node.Position);
        (_knockedTo, _knockbackEnd) = (MapManager.Instance.Clamp(Node.Position + away * distance), Time.Real + seconds);
    }

    void SlideBack(float rate)
    {
        // Covers a share of the remaining way each step, so the slide starts fast and eases out:
        // with a rate of 4 and steps of 0.02 s it is 1.5 * 0.02 * 4 = 12 percent. The cap of 1
        // keeps a long step from overshooting.
        if (IsKnockedBack)
            _view.StepTo(Vector2.Lerp(Node.Position, _knockedTo, MathF.Min(Speed * Time.Delta * rate, 1)));
    }
}
