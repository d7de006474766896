namespace Duskward.Client.Slots;

/// <summary>What a <see cref="CommonItemSlot"/> shows. A summon's reveal keeps its progress here, not in the reused slot.</summary>
public sealed record CommonItemData(
    Define.ItemType Type,
    string Id,
    BigInteger Count,
    Define.CommonSlotType Use = Define.CommonSlotType.SelectInfo
)
{
    /// <summary>A count that is not shown. It marks a drone as not owned.</summary>
    public const int NoCount = -1;

    /// <summary>A count that is shown as question marks.</summary>
    public const int SecretCount = -10;

    /// <summary>An icon in place of the thing's own.</summary>
    public string? Icon { get; init; }

    /// <summary>Above 0, the count is shown against it.</summary>
    public BigInteger Cost { get; init; }

    /// <summary>Shown for drones.</summary>
    public int Level { get; init; }
    public bool HasRedDot { get; init; }
    public bool IsChecked { get; init; }
    public bool IsLocked { get; init; }
    public bool IsBonus { get; init; }
    public CommonItemSlot.EffectType Effect { get; init; } = CommonItemSlot.EffectType.None;

    /// <summary>A drone station's yield, and the part that synergy adds (none when negative).</summary>
    public (float Amount, float Synergy) StationYield { get; init; } = (0, -1);

    /// <summary>Takes the click, unless the use is one that explains the item.</summary>
    public Action<CommonItemData>? Clicked { get; init; }

    /// <summary>Game seconds before a summoned row is revealed.</summary>
    public float RevealDelay { get; init; }

    /// <summary>The player has switched the summon's show off: no shake and no bluff.</summary>
    public bool SkipsShow { get; init; }

    /// <summary>Told true when the reveal starts by showing a lesser item, and false once the real one stands.</summary>
    public Action<bool>? Bluffing { get; init; }

    /// <summary>The reveal has played or is not wanted.</summary>
    public bool IsRevealed { get; set; }

    public static CommonItemData Of(RewardForm line) => new(line.type, line.id, line.count) { IsBonus = line.IsBonus };

    public static CommonItemData Of(RewardLine line) => new(line.Type, line.Id, line.Count);

    public static CommonItemData Of(RewardRow row) =>
        new(RewardHelper.ConvertItemType(row.rewardType), row.rewardID, row.rewardValue);
}
