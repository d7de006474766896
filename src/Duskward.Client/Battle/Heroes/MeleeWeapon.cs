using Duskward.Engine.Figures;

namespace Duskward.Client.Battle.Heroes;

/// <summary>Turns the hero's swing into damage to everything around.</summary>
public sealed class MeleeWeapon : Component
{
    const float Reach = 2;

    /// <summary>Nothing further than this from the target is struck.</summary>
    const float Spread = 6;
    const float SwingVolume = 0.15f;
    const float HitVolume = 0.1f;

    readonly PlayerController _hero;
    readonly List<IController> _struck = [];

    /// <summary>Times the swing unseen, so that a blow lands whatever pose a skill or the stick puts the hero in.</summary>
    readonly Figure _swing = new();

    public MeleeWeapon(PlayerController hero)
    {
        _hero = hero;
        _swing.EventReached += OnAnimationEvent;
    }

    /// <summary>The turn of the slash effect, which is mirrored together with a hero who faces left.</summary>
    public static float GetAttackAngle(Vector2 hero, Vector2 target) =>
        float.RadiansToDegrees(MathF.Atan2(target.Y - hero.Y, target.X - hero.X)) + (target.X < hero.X ? 180 : 0);

    public void Slash()
    {
        (_swing.Model, _swing.Speed) = (_hero.Figure.Model, _hero.AttackSpeed);
        _swing.Restart(Clips.Attack, loop: false);
    }

    public void Sheathe() => _swing.Main.Clear();

    protected override void OnFrame() => _swing.Advance(Time.Delta);

    void OnAnimationEvent(string name)
    {
        if (name == "HitStart")
            ShowSlash();
        else if (name == "Hit")
            Strike();
    }

    void ShowSlash()
    {
        float angle = _hero.target is { } target ? GetAttackAngle(Node.Position, target.Node.Position) : 0;
        EffectManager.Instance.LoadAttackEffect(Node, angle, EffectKeys.Slash);
        SoundManager.PlaySFX(SFX_Type.Player, "base_attack", SwingVolume);
    }

    void Strike()
    {
        // Gathered first, because a kill takes its victim out of the list.
        _struck.Clear();
        if (_hero.Fighter is null)
            GatherMonsters();
        else
            GatherRivals();

        StageGauge.Existing?.Meter.SetDPSCount(HitLabels.Plain);
        foreach (var victim in _struck)
        {
            var (damage, type) = _hero.RollDamage();
            victim.Hit(damage, type, knockback: true, HitLabels.Plain);
        }
        SoundManager.PlaySFX(SFX_Type.Monster, "hit1", HitVolume);
    }

    void GatherMonsters()
    {
        foreach (var monster in GameManager.Instance.listEnemy)
            if (Catches(monster.Node))
                _struck.Add(monster);
    }

    void GatherRivals()
    {
        foreach (var rival in GameManager.Instance.IntegratedObjects)
            if (rival != _hero.Fighter && Catches(rival.Node))
                _struck.Add(rival.Hero);
    }

    bool Catches(Node body) =>
        _hero.GetTargetObject() is { } target
        && (body == target || _hero.playerData.AttackType == Define.AttackType.MeleeSplash)
        && Vector2.Distance(body.Position, Node.Position) < Reach
        && Vector2.Distance(body.Position, target.Position) <= Spread;
}
