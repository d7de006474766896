namespace Duskward.Rules.Summons;

/// <summary>Summon levels and the families of summon types.</summary>
public static class SummonRules
{
    /// <summary>The type of the relic store's first tab; the other tabs follow.</summary>
    public const int FirstRelicType = 4;

    public const int LastType = (int)Define.SummonType.Pet_19;

    public const int LargestSummon = 300;

    /// <summary>The experience that the day's free summon earns, whatever it yields.</summary>
    public const int FreeSummonExp = 30;

    public const int StandardPetType = (int)Define.SummonType.Pet_Standard;
    const int FirstPickUpType = (int)Define.SummonType.Pet_11;

    public static bool IsRelic(int type) => type is >= FirstRelicType and < StandardPetType;

    public static bool IsPet(int type) => type is >= StandardPetType and <= LastType;

    public static bool IsPickUp(int type) => type is >= FirstPickUpType and <= LastType;

    /// <summary>The type whose tickets a summon spends: the pick-up summons share one kind.</summary>
    public static int TicketType(int type) => IsPickUp(type) ? FirstPickUpType : type;

    /// <summary>The id of the ticket that pays for an equipment or pet summon.</summary>
    public static string TicketOf(int type) =>
        (Define.SummonType)TicketType(type) switch
        {
            Define.SummonType.Weapon => RewardHelper.ITEM_WTICKET,
            Define.SummonType.Armor => RewardHelper.ITEM_DTICKET,
            Define.SummonType.Acc => RewardHelper.ITEM_ATICKET,
            Define.SummonType.Pet_Standard => RewardHelper.ITEM_PTICKET,
            Define.SummonType.Pet_11 => RewardHelper.ITEM_SPTICKET,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This summon takes no ticket."),
        };

    public static Define.ItemType YieldOf(int type) =>
        IsPet(type) ? Define.ItemType.pet
        : IsRelic(type) ? Define.ItemType.relic
        : Define.ItemType.item;

    public static int MaxSummonLevel(this GameTables tables, int type) =>
        tables.SummonsByType[type].Max(row => (int?)row.lv) ?? 0;

    /// <summary>The summon experience at which a level begins.</summary>
    public static int SummonExpFor(this GameTables tables, int type, int level) =>
        tables.SummonsByType[type].Where(row => row.lv <= level).Sum(row => row.exp);

    public static int SummonLevel(this GameTables tables, int type, int exp) =>
        tables
            .SummonsByType[type]
            .SkipLast(1)
            .FirstOrDefault(row =>
                tables.SummonExpFor(type, row.lv) <= exp && exp < tables.SummonExpFor(type, row.lv + 1)
            )
            ?.lv
        ?? tables.MaxSummonLevel(type);

    /// <summary>The row of a level that must exist.</summary>
    public static SummonRow SummonAt(this GameTables tables, int type, int level) =>
        tables.SummonsByLevel.Find((type, level))
        ?? throw new KeyNotFoundException($"Summon type {type} has no level {level}.");
}
