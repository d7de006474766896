namespace Duskward.Client.Battle.Monsters;

/// <summary>What the monsters of one wave are made of. <c>Hit</c> is the accuracy a hero needs never to miss them.</summary>
public sealed record EnemyData(
    Define.MonsterType type,
    Define.MonsterPattern pattern,
    BigInteger Hp,
    BigInteger Attack,
    BigInteger Def = default,
    int Hit = 0
);
