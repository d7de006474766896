namespace Duskward.Client.Battle.Effects;

/// <summary>Ends an effect some game seconds after each time it is switched on.</summary>
public abstract class EffectTimer(float delay) : Component
{
    double _endsAt;

    protected sealed override void OnEnabled() => _endsAt = Time.Game + delay;

    protected sealed override void OnFrame()
    {
        if (Time.Game > _endsAt)
            End();
    }

    protected abstract void End();
}

/// <summary>Gives its node back to the pool that it is named after.</summary>
public sealed class AutoTakeToPool(float delay) : EffectTimer(delay)
{
    protected override void End() => PoolManager.TakeToPool(Node.Name, this);
}

/// <summary>Destroys its node, for effects that come from no pool.</summary>
public sealed class AutoDestroy(float delay) : EffectTimer(delay)
{
    protected override void End() => Node.Destroy();
}
