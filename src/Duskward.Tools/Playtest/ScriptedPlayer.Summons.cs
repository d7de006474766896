using Duskward.Client.Players;
using Duskward.Client.Shop;
using Duskward.Client.Summons;
using Duskward.Rules.Summons;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Playtest;

// The summon page.
public sealed partial class ScriptedPlayer
{
    /// <summary>The fewest summons worth a visit, unless a quest asks for them.</summary>
    const int SmallestHaul = 10;

    /// <summary>Diamonds are saved up for this many summons, which earn a bonus.</summary>
    const int DiamondHaul = 30;

    /// <summary>From then on the diamonds come in fast enough to save up for ad removal beside the summons.</summary>
    static readonly TimeSpan SavingForAdRemovalFrom = TimeSpan.FromHours(1);

    static readonly int[] SummonCounts = [SummonRules.LargestSummon, 100, DiamondHaul, SmallestHaul];

    /// <summary>Takes what is free and what tickets pay for; diamonds go to the least practised kind, or the quest's.</summary>
    void Summon()
    {
        List<SummonStanding> open =
        [
            .. SummonKind.All.Where(kind => kind.IsUnlocked).Select(kind => new SummonStanding(kind.Type)),
        ];
        foreach (var summon in open)
            Repeat(
                () => IsClaimable(summon) || summon.FreeLeft > 0 || summon.PaysWithTickets(SmallestHaul),
                () =>
                    Order(
                        summon,
                        IsClaimable(summon) ? "rewards/claim"
                            : summon.FreeLeft > 0 ? "free"
                            : $"x{SummonCounts.First(summon.PaysWithTickets)}"
                    )
            );
        if (open.Count > 0)
            Repeat(
                () => Neediest().Row.Price(DiamondHaul) + DiamondsKept <= Player.GetDia(),
                () => Order(Neediest(), $"x{DiamondHaul}")
            );

        SummonStanding Neediest() =>
            IsAsked(MissionType.mission_armorgacha) ? new((int)SummonType.Armor)
            : IsAsked(MissionType.mission_Gacha_pet) ? new((int)SummonType.Pet_Standard)
            : open.Where(summon => !summon.IsPet).MinBy(summon => summon.Exp * summon.Row.price)!;
    }

    /// <summary>What the summons leave for the shop: ad removal and its margin, once it is worth saving for.</summary>
    BigInteger DiamondsKept =>
        Played >= SavingForAdRemovalFrom
        && PopAdRemovePackage.ProductID is not "" and var removal
        && !Static_Store.GetRemoveAds()
            ? Price(removal) + DiamondReserve
            : 0;

    // A pet banner's level rewards are claimed from their own list, and pay little.
    static bool IsClaimable(SummonStanding summon) => summon.CanClaim && !summon.IsPet;

    void Order(SummonStanding summon, string button)
    {
        Open("summon");
        Tap($"summon/tabs/{SummonKind.TabOf(summon.Type)}");
        Tap($"summon/{button}");
        if (_game.IsShown("select/ok"))
            Tap("select/ok");
        WaitUntil(() => !SummonUI.Instance.IsBusy, seconds: 30);
    }
}
