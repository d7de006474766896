namespace Duskward.Client.Players;

/// <summary>The hero's combat record.</summary>
public sealed record PlayerData(
    BigInteger Hp,
    BigInteger MaxHP,
    BigInteger Attack,
    float Speed,
    BigInteger Def,
    float AttackRange,
    float AttackSpeed,
    Define.AttackType AttackType
)
{
    /// <summary>The record that a hero starts a run with: its hit points are also its maximum.</summary>
    public PlayerData Copy() => this with { MaxHP = Hp };
}
