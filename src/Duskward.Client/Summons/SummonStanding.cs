using static Duskward.Rules.Define;

namespace Duskward.Client.Summons;

/// <summary>Where the player stands with one summon type, read afresh on every use.</summary>
public readonly record struct SummonStanding(int Type)
{
    public SummonKind Kind => SummonKind.All[SummonKind.TabOf(Type)];

    public bool IsPet => SummonRules.IsPet(Type);

    public bool IsPickUp => SummonRules.IsPickUp(Type);

    public int Exp => Static_Summon.GetPlayerSummonInfo_Exp(Type);

    public int Level => Static_Summon.GetPlayerLv(Type);

    public int MaxLevel => Static_Summon.GetMaxLv(Type);

    public SummonRow Row => RowAt(Level);

    /// <summary>The highest level whose reward has been taken.</summary>
    public int Claimed => Static_Summon.GetPlayerSummonInfo_Reward(Type);

    public bool CanClaim => Claimed < Level;

    public int Tickets => Static_Summon.GetPlayerSummonInfo_Ticket(Type);

    public string TicketIcon => Goods.Icon(ItemType.ticket, SummonRules.TicketOf(Type));

    public int FreeLeft => Static_Summon.adSummonCount[Type];

    /// <summary>A featured banner opens with the standard pet summon's level.</summary>
    public bool IsLevelLocked =>
        IsPickUp && Static_Summon.GetPlayerLv(SummonRules.StandardPetType) < SUMMON_PICKUP_LEVEL_LIMIT;

    /// <summary>The standard pet summon, then the featured ones that are running.</summary>
    public static List<SummonStanding> PetBanners() =>
        [
            new(SummonRules.StandardPetType),
            .. Static_Event.GetOngoingPetPickUps().Select(row => new SummonStanding((int)row.eventType)),
        ];

    public SummonRow RowAt(int level) => GameState.Get<GameTables>().SummonAt(Type, level);

    public int ExpFor(int level) => Static_Summon.GetTotalNeedExp(Type, level);

    /// <summary>Tickets pay only when they cover the whole count; they are never mixed with diamonds.</summary>
    public bool PaysWithTickets(int count) => Tickets >= count;

    public bool CanAfford(int count) => PaysWithTickets(count) || Row.Price(count) <= Player.GetDia();
}
