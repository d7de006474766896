using System.Globalization;
using Duskward.Engine.Physics;
using static Duskward.Rules.Define;

namespace Duskward.Client.Battle.Skills.Casts;

/// <summary>Whom a cast may strike, and how hard: each hit rolls its own critical and deals the row's percentage.</summary>
public sealed class SkillHit
{
    const int Percent = 100;

    /// <summary>Big numbers allocate, so each product is worked out once a cast.</summary>
    readonly Dictionary<BigInteger, BigInteger> _damages = [];
    readonly List<IController> _foes = [];
    PlayerController _hero = null!;
    int _percentage;
    string _label = "";

    public void Arm(SkillRow row, PlayerController hero)
    {
        (_hero, _percentage, _label) = (hero, row.Skill_Damage, row.Skill_Id.ToString(CultureInfo.InvariantCulture));
        _damages.Clear();
    }

    public static bool IsAlive(IController foe) => !foe.IsDead && foe.GetBody().ActiveInTree;

    /// <summary>The living foes in their order of arrival. Kills leave the list as it is until the next call.</summary>
    public List<IController> Foes()
    {
        _foes.Clear();
        if (_hero.Fighter is null)
            _foes.AddRange(GameManager.Instance.listEnemy);
        else
            foreach (var fighter in GameManager.Instance.IntegratedObjects)
                if (IsFoe(fighter.Hero))
                    _foes.Add(fighter.Hero);
        return _foes;
    }

    public IController? NearestTo(Vector2 point)
    {
        (IController? Foe, float Distance) nearest = (null, float.MaxValue);
        foreach (var foe in Foes())
            if (
                Vector2.DistanceSquared(foe.GetBody().WorldPosition, point) is var distance
                && distance < nearest.Distance
            )
                nearest = (foe, distance);
        return nearest.Foe;
    }

    /// <summary>The living foe that a collider belongs to, if any.</summary>
    public IController? FoeOf(Collider collider) =>
        collider.Node.Get<IController>() is { } foe && IsFoe(foe) ? foe : null;

    public void Strike(IController foe)
    {
        if (GameProgressManager.Instance.IsPlaying_Story1)
        {
            foe.Hit(1, Stat.FinalDMG, false, _label);
            return;
        }

        var (full, tier) = _hero.RollDamage();
        if (!_damages.TryGetValue(full, out var damage))
            _damages[full] = damage = full * _percentage / Percent;
        foe.Hit(damage, tier, false, _label);
    }

    /// <summary>Monsters, or in the arena the other fighters.</summary>
    bool IsFoe(IController unit) =>
        unit != _hero && IsAlive(unit) && (unit is EnemyController) == (_hero.Fighter is null);
}
