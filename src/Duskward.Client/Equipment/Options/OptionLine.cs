/*
 * Draws one option slot as a strip with text, a lock button if a flip action was given, and two
 * overlays that take no touches: a fading flash and a gold rim. OptionLines refreshes it through
 * Show and sets IsWeakest. React alone drives the flash, so a redraw does not cut it short.
 */
namespace Duskward.Client.Equipment.Options;

/// <summary>One option slot: what it rolled, or the level at which it opens.</summary>
sealed class OptionLine : Row
{
    const float LineHeight = 58;
    const int RareTier = 4;

    readonly Label _text = Kit.Value(Styles.Body).Named("text");
    readonly Widget _flash = new Widget { Alpha = 0 }
        .At(Anchor.Fill)
        .Untouchable();
    readonly Widget _weakest = new Widget().At(Anchor.Fill).Untouchable().Inactive();
    readonly PlateButton? _lock;

    public OptionLine(Action? flipLock)
        : base(Theme.Gap)
    {
        _weakest.Skinned((painter, area) => painter.Rim(area, Theme.ControlRadius, Theme.Gold, 2));
        this.With(_flash, _text.Grow(), _weakest)
            .Tall(LineHeight)
            .Padded(14, 0, Theme.SmallGap, 0)
            .Skinned(Skins.Strip);
        if (flipLock is not null)
            _lock = AddChild(Kit.IconButton("ui_unlock", flipLock, size: 50).Named("lock"));
    }

    public bool IsOpen { get; private set; }

    public bool IsWeakest
    {
        set => _weakest.Active = value;
    }

    /// <summary>
    /// Takes the level apart from the holder's state, so that OptionLines.OpenAt can draw a level
    /// still being counted up.
    /// </summary>
    public void Show(OptionHolder holder, int slot, int level)
    {
        var (stat, tier) = (holder.State.addStatID[slot], holder.State.addStatTier[slot]);
        bool locked = holder.State.addStatLock[slot] == 1;
        IsOpen = level >= holder.LevelOfSlot(slot);
        _lock?.Active = IsOpen;
        _lock?.Icon.Key = locked ? PlateButton.LockIcon : "ui_unlock";
        _lock?.Kind = locked ? ButtonKind.Blue : ButtonKind.Dark;
        _text.Color = IsOpen && stat > 0 ? Theme.TierColor(tier) : Theme.Disabled;
        // A closed slot shows its opening level whatever its state holds; in an open one, stat 0
        // means there is no option to show.
        if (!IsOpen)
            _text.SetKey("Inventory_OpenChangeOptionLimit", holder.LevelOfSlot(slot));
        else if (stat == 0)
            _text.SetKey("options_empty");
        else
            _text.Text =
                $"[{ItemText.TierName(tier)}] {EnumStat.GetName(stat)} {Add_Stat_Group.GetAddStatValue(holder.Group, stat, tier)}{EnumStat.GetUnit(stat)}";
    }

    /// <summary>Flashes in a tier's colour; rare tiers, and 0 for a slot that has just opened, linger.</summary>
    public void React(int tier)
    {
        // Tier 4 starts at 0.7 and fades over 3 seconds, tier 2 at 0.35 over 0.3 seconds.
        bool lingers = tier is 0 or >= RareTier;
        _flash.Skin = Skins.Flat(tier == 0 ? Color.White : Theme.TierColor(tier), Theme.ControlRadius);
        // An earlier fade still running would go on changing the alpha during the new flash.
        _flash.KillTweens();
        _flash.Alpha = lingers ? 0.7f : 0.35f;
        _flash.TweenAlpha(0, lingers ? 3 : 0.3f);
    }
}
