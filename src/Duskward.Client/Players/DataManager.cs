namespace Duskward.Client.Players;

/// <summary>The combat data that the hero starts from.</summary>
public static class DataManager
{
    public static PlayerData PlayerData { get; } =
        new(
            Hp: 99_999_999,
            MaxHP: 100,
            Attack: 10,
            Speed: 2.5f,
            Def: 5,
            AttackRange: 0.7f,
            AttackSpeed: 0.3f,
            Define.AttackType.MeleeSplash
        );
}
