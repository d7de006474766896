using Duskward.Engine.Physics;

namespace Duskward.Client.Battle.Skills.Casts;

/// <summary>The storm blade's closing wave: it knocks back each monster in its way, once.</summary>
public sealed class StormBladeLastEff : Component
{
    readonly HashSet<EnemyController> _struck = [];

    /// <summary>A multiple of the hero's attack, not a percentage.</summary>
    public int Damage { get; set; }

    protected override void OnCreated() => Node.Add(new CapsuleCollider { Size = new(1.5f, 4) }).Entered += OnTouched;

    protected override void OnEnabled() => _struck.Clear();

    void OnTouched(Collider other)
    {
        if (other.Node.Get<EnemyController>() is { } monster && _struck.Add(monster))
            monster.Hit(DataManager.PlayerData.Attack * Damage, Define.Stat.FinalDMG, true, HitLabels.Plain);
    }
}
