using Duskward.Client.Hud;
using Duskward.Client.Patrol;
using Duskward.Client.Players;
using Duskward.Client.Stations;
using Duskward.Rules.Stations;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Playtest;

// Where the gold goes. It buys gold stats, station levels and patrol levels, and nothing else.
public sealed partial class ScriptedPlayer
{
    /// <summary>A station level that costs no more than this many minutes of income is saved for.</summary>
    const double SavingMinutes = 10;

    /// <summary>How far back the income is averaged.</summary>
    static readonly TimeSpan IncomeWindow = TimeSpan.FromMinutes(5);

    public enum GoldUse
    {
        Stats,
        Stations,
        Patrol,
    }

    readonly List<(TimeSpan At, BigInteger Gold)> _goldHeld = [];
    readonly List<(TimeSpan At, GoldUse Use, BigInteger Gold)> _goldSpent = [];

    /// <summary>
    /// The gold that came in between two times: what the wallet gained, and what was spent meanwhile. A loss of gold
    /// that no purchase made, as a rebirth's, counts against it.
    /// </summary>
    public BigInteger GoldEarned(TimeSpan from, TimeSpan to)
    {
        var spent = Enum.GetValues<GoldUse>()
            .Aggregate(BigInteger.Zero, (sum, use) => sum + GoldSpent(use, from, to).Gold);
        var earned = HeldAt(to) - HeldAt(from) + spent;
        return earned > 0 ? earned : 0;
    }

    BigInteger HeldAt(TimeSpan at) => _goldHeld.LastOrDefault(held => held.At <= at).Gold;

    /// <summary>The gold spent on one use between two times, and how many purchases it made.</summary>
    public (BigInteger Gold, int Count) GoldSpent(GoldUse use, TimeSpan from, TimeSpan to)
    {
        var spent = _goldSpent.Where(spend => spend.Use == use && spend.At > from && spend.At <= to).ToList();
        return (spent.Aggregate(BigInteger.Zero, (sum, spend) => sum + spend.Gold), spent.Count);
    }

    /// <summary>Looked at after every step.</summary>
    void NoteGold() => _goldHeld.Add((Played, Player.GetGold()));

    /// <summary>Buys something at a price by the given taps, and books the price once the levels have risen.</summary>
    void SpendGold(GoldUse use, BigInteger price, Func<int> levels, Action buy)
    {
        int before = levels();
        buy();
        if (levels() == before)
            return;
        _goldSpent.Add((Played, use, price));
    }

    BigInteger IncomePerMinute
    {
        get
        {
            var since = Played - IncomeWindow;
            return since <= TimeSpan.Zero ? 0 : GoldEarned(since, Played) / (long)IncomeWindow.TotalMinutes;
        }
    }

    /// <summary>
    /// The gold that the gold stats leave for the next station and patrol levels that a few minutes' income pays for:
    /// a person saves for a level that lasts, rather than spend every coin on the stats' next step.
    /// </summary>
    BigInteger GoldReserve
    {
        get
        {
            var within = IncomePerMinute * (long)SavingMinutes;
            return NextLevelPrices().Where(price => price <= within).Aggregate(BigInteger.Zero, (sum, p) => sum + p);
        }
    }

    /// <summary>The price of each station's next level that can be started now.</summary>
    static IEnumerable<BigInteger> NextLevelPrices()
    {
        if (ContentUnlock.IsLocked(UnlockContentType.position))
            yield break;
        foreach (var station in Static_Position.GetPlayerPositionDisplayList(onlyOwned: true))
            if (
                station.HoldInfo.State != StationState.Upgrading
                && !Static_Position.IsMaxLevel(station.BaseData.StationKey, station.HoldInfo.Level)
            )
                yield return station.BaseData.Upgrade_Gold;
    }

    /// <summary>
    /// Whether a level is worth buying now: it was saved for, or the gold in hand would pay for it this many times over.
    /// </summary>
    bool IsWorthIt(BigInteger price, int margin) =>
        price <= Player.GetGold()
        && (Rebirths > 0 && price <= IncomePerMinute * (long)SavingMinutes || price * margin <= Player.GetGold());
}
