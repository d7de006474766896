namespace Duskward.Client.Battle.Units;

/// <summary>Anything that can be hit.</summary>
public interface IController
{
    bool IsDead { get; }

    /// <summary>The chest, where blows land.</summary>
    Node Body { get; }

    /// <param name="type">The critical tier, as the stat that gave the damage.</param>
    /// <param name="label">The row of the damage meter: <see cref="HitLabels.Plain"/> or a skill's number.</param>
    void Hit(BigInteger damage, Define.Stat type, bool knockback, string label);

    /// <summary>The node that stands on the ground.</summary>
    Node GetBody();
}

/// <summary>The names under which damage is counted.</summary>
public static class HitLabels
{
    public const string Plain = "attack";
}

/// <summary>The tags by which colliders tell the two sides apart.</summary>
public static class UnitTags
{
    public const string Hero = "Player";
    public const string Monster = "Enemy";
}
