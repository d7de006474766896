/*
 * Creates a free button and one paid button per count up front, then has Show adapt them to a
 * summon. Show decides which are visible and usable, and ShowOffer fills in each paid button's
 * label, currency and price. While isBusy is true none of them reacts.
 */
namespace Duskward.Client.Summons;

/// <summary>The day's free summon and the paid ones, which are named for their counts: "x1" to "x300".</summary>
sealed class SummonButtons : Widget
{
    const int Columns = 3;
    const string DiamondIcon = "ico_dia";

    static readonly int[] Counts = [1, 10, 30, 100, SummonRules.LargestSummon];
    static readonly int[] PetCounts = [1, 10, 100];

    readonly PlateButton _free;
    readonly Dictionary<int, PriceButton> _paid;

    public SummonButtons(Action takeFree, Action<int> buy)
    {
        _free = Kit.Button(null, takeFree, ButtonKind.Green).Named("free");
        _paid = Counts.ToDictionary(
            count => count,
            count => Kit.PriceButton(null, DiamondIcon, () => buy(count)).Wide(null).Named($"x{count}")
        );
        AddChild(Kit.Grid(Columns, [_free, .. _paid.Values]));
    }

    public void Show(SummonStanding summon, bool isBusy)
    {
        bool hasFree = summon.FreeLeft > 0;
        // Without free summons left, the button stays in sight but unavailable for equipment, and
        // disappears for pets, where "x1" takes its place.
        _free.Active = hasFree || !summon.IsPet;
        (_free.IsAvailable, _free.Dot.Active, _free.Interactable) = (hasFree, hasFree, !isBusy);
        _free.Label.SetKey("summon_btn_free", summon.FreeLeft, Define.AD_SUMMON_COUNT);

        foreach (var (count, button) in _paid)
        {
            // Pets have one row of buttons, in which the free summon stands in for the single one.
            button.Active = !summon.IsPet || (PetCounts.Contains(count) && !(count == 1 && hasFree));
            button.Interactable = !isBusy;
            ShowOffer(button, summon, count);
        }
    }

    static void ShowOffer(PriceButton button, SummonStanding summon, int count)
    {
        var row = summon.Row;
        // The bonus changes the label only: 10 with a bonus of 1 reads "10+1", while price and
        // affordability are still worked out for 10.
        int bonus = row.BonusResults(count);
        button.Label.SetKey("summon_btn_times", bonus > 0 ? $"{count}+{bonus}" : $"{count}");

        // A ticket pays for one summon, so 30 summons show a price of 30; in diamonds the row sets
        // the price.
        bool byTicket = summon.PaysWithTickets(count);
        button.CurrencyIcon = byTicket ? summon.TicketIcon : DiamondIcon;
        button.SetPrice($"{(byTicket ? count : row.Price(count)):N0}", summon.CanAfford(count));
    }
}
