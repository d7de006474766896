using Duskward.Rules.Dungeons;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Server.Accounts;

/// <summary>Every currency, stone and ticket that an account holds, by its reward id.</summary>
public sealed class Wallet
{
    /// <summary>The pass dungeon's entries of the day: spent like tickets, but never a reward.</summary>
    public const string PassEntries = DungeonHelper.DUNGEON_PASS;

    public Dictionary<string, BigInteger> Balances { get; init; } = [];

    public BigInteger this[string id]
    {
        get => Balances.GetValueOrDefault(id);
        set => Balances[id] = value;
    }

    /// <summary>Takes a price, or refuses the request. A price in diamonds takes the paid ones first.</summary>
    public void Spend(string id, BigInteger price)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        BigInteger paid = id == ITEM_DIA ? BigInteger.Min(price, this[ITEM_DIA_PAID]) : 0;
        Refusal.Unless(this[id] >= price - paid, ShortageOf(id));
        this[id] -= price - paid;
        this[ITEM_DIA_PAID] -= paid;
    }

    static ErrorCode ShortageOf(string id) =>
        id switch
        {
            ITEM_GOLD => ErrorCode.NotEnoughGold,
            ITEM_DIA or ITEM_DIA_PAID => ErrorCode.NotEnoughDiamonds,
            PassEntries => ErrorCode.NoUsesLeft,
            _ when id.EndsWith("ticket", StringComparison.Ordinal) => ErrorCode.NotEnoughTickets,
            _ => ErrorCode.NotEnough,
        };
}
