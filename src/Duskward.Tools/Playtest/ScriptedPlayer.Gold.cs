using Duskward.Client.Players;

namespace Duskward.Tools.Playtest;

// Where the gold goes. It buys gold stats, station levels and patrol levels, and nothing else.
public sealed partial class ScriptedPlayer
{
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
}
