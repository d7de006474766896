namespace Duskward.Client.Summons;

/// <summary>The summons' levels, prices and chances, and the player's experience and tickets per summon type.</summary>
public static class Static_Summon
{
    /// <summary>Stands for the player's own level in <see cref="GetBonusCount"/>.</summary>
    public const int CurrentLevel = -1;

    static GameTables Tables => GameState.Get<GameTables>();
    static Data State => GameState.Get<Data>();

    /// <summary>The summons for a rewarded video that are left today, by summon type.</summary>
    public static int[] adSummonCount => State.AdSummons;

    public static IReadOnlyList<SummonRow> GetListWithType(int type) => Tables.SummonsByType[type];

    // Nothing calls this: the summon page reads a type's rows as a list; kept for the first row of a type, or (below) of
    // a type at a level.
    public static SummonRow? GetInfo(int type) => Tables.SummonsByType.Find(type);

    public static SummonRow? GetInfo(int type, int lv) => Tables.SummonsByLevel.Find((type, lv));

    public static int GetMaxLv(int type) => Tables.MaxSummonLevel(type);

    public static int GetTotalNeedExp(int type, int lv) => Tables.SummonExpFor(type, lv);

    public static int GetPlayerLv(int type) => Tables.SummonLevel(type, GetPlayerSummonInfo_Exp(type));

    // Nothing calls these: GetPercent and GetPrice. The summon and relic pages read chances and prices from the rows
    // they list; kept so that the table answers for each of its columns.
    /// <summary>The relic store's chance of a tier, which stands in the type's last row.</summary>
    public static int GetPercent(int type, int tier) => GetListWithType(type) is [.., var row] ? row.Chance(tier) : 0;

    public static int GetPercent(int type, int lv, int tier) =>
        Tables.SummonsByLevel[(type, lv)] is [.., var row] ? row.Chance(tier) : 0;

    /// <summary>The relic store's price, which stands in the type's first row.</summary>
    public static int GetPrice(int type) => GetListWithType(type)[0].price;

    public static int GetPrice(int type, int lv) => Tables.SummonAt(type, lv).price;

    // Nothing calls these: GetRewardType, GetRewardCount, GetBonusCount and IsSP. The summon page reads these columns
    // from the row itself; kept so that the table answers for each of its columns.
    public static string GetRewardType(int type, int lv) => Tables.SummonAt(type, lv).reward_type;

    public static int GetRewardCount(int type, int lv) => Tables.SummonAt(type, lv).rewardQty;

    public static int GetBonusCount(int type, int lv = CurrentLevel) =>
        Tables.SummonAt(type, lv == CurrentLevel ? GetPlayerLv(type) : lv).bonusQty;

    public static IReadOnlyList<SummonStatRow> GetSummonStatsWithType(int type) => Tables.SummonStatsByType[type];

    public static bool HasSummonStats(int type) => GetSummonStatsWithType(type).Count > 0;

    public static bool IsSP(int type) => SummonRules.IsPickUp(type);

    public static bool IsPetSummon(int type) => SummonRules.IsPet(type);

    public static int GetPlayerSummonInfo_Exp(int type) => State.Exp[type];

    public static void SetPlayerSummonInfo_Exp(int type, int exp) => State.Exp[type] = exp;

    /// <summary>The highest level whose reward has been taken.</summary>
    public static int GetPlayerSummonInfo_Reward(int type) => State.RewardedLevel[type];

    public static void SetPlayerSummonInfo_Reward(int type, int lv) => State.RewardedLevel[type] = lv;

    public static int GetPlayerSummonInfo_Ticket(int type) => State.Tickets[SummonRules.TicketType(type)];

    public static void SetPlayerSummonInfo_Ticket(int type, int count) =>
        State.Tickets[SummonRules.TicketType(type)] = count;

    sealed class Data : IPlayerState
    {
        const int Types = SummonRules.LastType + 1;

        public readonly int[] Exp = new int[Types];
        public readonly int[] RewardedLevel = new int[Types];
        public readonly int[] Tickets = new int[Types];
        public readonly int[] AdSummons = new int[Types];
    }
}
