using System.Numerics;
using Duskward.Client.Ads;
using Duskward.Client.Hud;
using Duskward.Client.Players;
using Duskward.Client.Shop;
using Duskward.Rules.Shop;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Playtest;

// The shop: what a video or nothing at all pays for, the monthly gift once held, and ad removal from a surplus.
public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// Ad removal is bought from diamonds that the summons leave over, and they leave enough only from the second hour:
    /// saving for it sooner stalls the climb.
    /// </summary>
    const int DiamondReserve = 2000;

    static readonly string[] Freebies = ["ad01", "ad02", "ad03", "daily_gift", "coin_bundle"];

    readonly List<(TimeSpan At, int Diamonds)> _purchases = [];
    readonly List<(TimeSpan At, BigInteger Diamonds)> _diamondGains = [];
    BigInteger _diamondsSeen;

    /// <summary>The diamonds that came in by then, from any source, whatever was spent meanwhile.</summary>
    public BigInteger DiamondsEarnedBy(TimeSpan played) =>
        _diamondGains.Where(gain => gain.At <= played).Aggregate(BigInteger.Zero, (sum, gain) => sum + gain.Diamonds);

    /// <summary>Looked at after every step, so that a gain and a purchase of one step are both seen.</summary>
    void NoteDiamonds()
    {
        BigInteger now = Player.GetDia();
        if (now > _diamondsSeen)
            _diamondGains.Add((Played, now - _diamondsSeen));
        _diamondsSeen = now;
    }

    /// <summary>How many products had been bought by then, and the diamonds that they cost.</summary>
    public (int Count, int Diamonds) PurchasesBy(TimeSpan played) =>
        (
            _purchases.Count(bought => bought.At <= played),
            _purchases.Where(bought => bought.At <= played).Sum(bought => bought.Diamonds)
        );

    void Shop()
    {
        if (ContentUnlock.IsLocked(UnlockContentType.shop_daily))
            return;
        Open("shop");
        Tap("shop/tabs/1");
        foreach (string product in Freebies.Where(CanBuy))
            BuyInShop(product);
        BackToBattle();
        if (PopMonthlyPackage.IsRedDot())
        {
            Tap("right/monthly");
            Tap("monthly/claim");
            BackToBattle();
        }
        string removal = PopAdRemovePackage.ProductID;
        if (removal != "" && !Static_Store.GetRemoveAds() && Player.GetDia() >= Price(removal) + DiamondReserve)
        {
            Tap("right/adremove");
            Tap("ad-remove/buy/button");
            Confirm(removal);
        }
    }

    static bool CanBuy(string product) =>
        Static_Store.GetStoreInfo(product) is { } row
        && !Static_Store.IsSoldOut(row)
        && (row.CostType1 != nameof(StoreCostType.free) || Player.GetFreecoin() >= row.CostValue1);

    static int Price(string product) => Static_Store.GetStoreInfo(product)!.CostValue1;

    void BuyInShop(string product)
    {
        while (Dismiss())
            Wait(Beat);
        var slot = ShopUI.Instance.ViewProduct(product);
        Wait(Beat);
        slot = ShopUI.Instance.ViewProduct(product) ?? throw new GameFailure($"The shop does not list {product}.");
        // A slow answer to the last purchase can still open its message, or keep the veil up, over the button.
        WaitUntil(() => _game.CanClick(slot.FirstButton.Button), Patience);
        _game.Click(slot.FirstButton.Button);
        if (Static_Store.GetStoreInfo(product)!.CostType1 == nameof(StoreCostType.AD))
        {
            WaitUntil(() => !GameAdsModeUI.Instance.IsShowing, seconds: 30);
            _game.Drain();
            _purchases.Add((Played, 0));
            Dismiss();
        }
        else
            Confirm(product);
    }

    void Confirm(string product)
    {
        var row = Static_Store.GetStoreInfo(product)!;
        // A gift is taken at once, with no price to agree to.
        if (!row.IsFree)
            Tap("purchase/buy");
        _purchases.Add((Played, row.CostType1 == nameof(StoreCostType.dia) ? row.CostValue1 : 0));
        _game.Drain();
        Dismiss();
    }
}
