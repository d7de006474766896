namespace Duskward.Client.Tables.Legacy;

/// <summary>The kinds of thing that the older content model pays and charges.</summary>
public enum DataType
{
    None,
    Item,
    Element,
    AD,
    InApp,
    Free,
    FishingRod,
    Artifact,
    RandomBox,
    Bonus,
    Treasure,
    FishingRodSkin,
    ChargeItem,
    Buff,
    Monthly,
    Skin,
    Zodiac,
}

/// <summary>A reward or a price of the older content model.</summary>
public sealed record Resource(DataType Type, int Key, double Value, string ProductID = "")
{
    public int Multiple { get; init; } = 1;

    public double GetDataValue() => Value * Multiple;

    /// <summary>Three columns, named as "RewardType", "RewardKey" and "RewardValue" for the name "Reward".</summary>
    public static Resource Read(RowReader row, string name) =>
        new(
            row.Enum<DataType>($"{name}{nameof(Type)}"),
            row.Int($"{name}{nameof(Key)}"),
            row.Double($"{name}{nameof(Value)}")
        );
}
