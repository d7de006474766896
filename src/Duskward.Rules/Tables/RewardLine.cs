namespace Duskward.Rules.Tables;

/// <summary>An amount of one thing that a table pays.</summary>
public sealed record RewardLine(Define.ItemType Type, string Id, BigInteger Count)
{
    public static RewardLine Money(string id, BigInteger count) => new(Define.ItemType.money, id, count);

    public RewardLine Times(BigInteger factor) => this with { Count = Count * factor };
}
