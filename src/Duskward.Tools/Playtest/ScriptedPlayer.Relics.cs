using Duskward.Client.Hud;
using Duskward.Client.Players;
using Duskward.Client.Relics;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Playtest;

// The relic store and the relic page.
public sealed partial class ScriptedPlayer
{
    /// <summary>Rebirth stones that stay in hand for what else they buy.</summary>
    const int StoneReserve = 500;

    const int RelicHaul = 10;

    /// <summary>The relic levels that every attempt so far has reached, over all relics.</summary>
    public static int RelicLevels => RelicGrowth.All.Sum(relic => relic.Level);

    /// <summary>Buys relics on the best open shelf with the spare stones, or what a quest asks, then levels them.</summary>
    void TendRelics()
    {
        if (!ContentUnlock.IsLocked(UnlockContentType.relic_store))
            BuyRelics();
        if (!ContentUnlock.IsLocked(UnlockContentType.relic))
            LevelRelics();
    }

    void BuyRelics()
    {
        var shelf = RelicStoreShelf.All.Last(shelf => !ContentUnlock.IsLocked(shelf.Content));
        bool isAsked = IsAsked(MissionType.mission_Gacha_Relic);
        if (!isAsked && Player.GetRebirthStone() < shelf.Price(RelicHaul) + StoneReserve)
            return;
        if (isAsked && !shelf.CanAfford(RelicHaul))
            shelf = new(0);
        if (!shelf.CanAfford(RelicHaul))
            return;

        Tap("right/relicstore");
        Tap($"relicstore/tabs/{shelf.Tab}");
        Repeat(
            () =>
                shelf.CanAfford(RelicHaul)
                && (
                    IsAsked(MissionType.mission_Gacha_Relic)
                    || Player.GetRebirthStone() >= shelf.Price(RelicHaul) + StoneReserve
                ),
            () =>
            {
                Tap("relicstore/x10");
                WaitUntil(() => !RelicStoreUI.Instance.IsBusy, seconds: 30);
            }
        );
        BackToBattle();
    }

    /// <summary>Every relic that its copies can raise is tried until they run out; a failure costs them too.</summary>
    void LevelRelics()
    {
        if (!RelicGrowth.All.Any(relic => relic.CanLevel))
            return;
        Open("relics");
        foreach (int tab in (int[])[0, 1])
        {
            Tap($"relics/tabs/{tab}");
            if (RelicsUI.Instance.SelectedTab != tab)
                continue;
            var listed = RelicsUI.Instance.Listed;
            foreach (var (index, id) in listed.Index())
                Repeat(
                    () => new RelicGrowth(id).CanLevel,
                    () =>
                    {
                        TapRow("relics/list", index, "levelup");
                        WaitUntil(() => !RelicsUI.Instance.IsBusy(id), seconds: 10);
                    }
                );
        }
        BackToBattle();
    }
}
