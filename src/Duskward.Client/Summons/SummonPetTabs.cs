/*
 * Lets the player turn through the pet banners with three buttons and a stepper. Show fetches the
 * running banners and finds the chosen one, and each slot then stands for an offset from it. Step
 * only reports a banner's type to the callback; the carousel itself moves when Show is called with
 * the new summon.
 */
namespace Duskward.Client.Summons;

/// <summary>The carousel of pet banners: the chosen one first, then the next and the one before.</summary>
sealed class SummonPetTabs : Widget
{
    const int SlotCount = 3;

    readonly PlateButton[] _slots;
    readonly Stepper _stepper;
    readonly Action<int> _choose;

    List<SummonStanding> _banners = [];
    int _chosen;

    /// <param name="choose">Told the summon type of a banner.</param>
    public SummonPetTabs(Action<int> choose)
    {
        _choose = choose;
        _slots = [.. Enumerable.Range(0, SlotCount).Select(MakeSlot)];
        _stepper = AddChild(new Stepper(Kit.Even(_slots), Step));
        this.Named("banners");
    }

    public void Show(SummonStanding summon)
    {
        _banners = SummonStanding.PetBanners();
        // A banner that is no longer running gives -1, which falls back to 0, the standard pet
        // summon.
        _chosen = Math.Max(0, _banners.IndexOf(summon));
        _stepper.Allow(_banners.Count > 1, _banners.Count > 1);
        foreach (var (i, slot) in _slots.Index())
        {
            var banner = BannerAt(OffsetOf(i));
            slot.Active = i < _banners.Count;
            slot.WithIcon(banner.TicketIcon)
                .Label.SetKey(banner.IsPickUp ? "pet_pickup_summon_title" : "pet_summon_title");
            (slot.IsLocked, slot.Dot.Active) = (banner.IsLevelLocked, banner.CanClaim);
        }
    }

    /// <summary>Whether the banner takes summons; if not, a toast says what it takes.</summary>
    public static bool Admits(SummonStanding summon)
    {
        if (summon.IsLevelLocked)
            ToastManager.ShowKey("summon_pet_level_limit_desc", Define.SUMMON_PICKUP_LEVEL_LIMIT);
        return !summon.IsLevelLocked;
    }

    /// <summary>
    /// Slots 0, 1 and 2 stand for offsets 0, 1 and -1. With two banners the last slot is hidden, as
    /// it would repeat the second.
    /// </summary>
    static int OffsetOf(int slot) => slot == SlotCount - 1 ? -1 : slot;

    PlateButton MakeSlot(int slot) =>
        (
            slot == 0
                ? Kit.Button(null, () => Admits(BannerAt(0)))
                : Kit.Button(null, () => Step(OffsetOf(slot)), ButtonKind.Dark)
        )
            .Small()
            .Named($"{slot}");

    /// <summary>
    /// Adding the count keeps the remainder from going negative: with 4 banners, offset -1 from
    /// banner 0 gives 3. The list is empty until Show has run, so nothing may ask for a banner
    /// before that.
    /// </summary>
    SummonStanding BannerAt(int offset) => _banners[(_chosen + offset + _banners.Count) % _banners.Count];

    void Step(int offset) => _choose(BannerAt(offset).Type);
}
