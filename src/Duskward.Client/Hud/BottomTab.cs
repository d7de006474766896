/*
 * Builds one tab from a HudEntry and switches it between resting and selected, and between locked
 * and open. The two states are set separately from outside through Select and ShowLocked, and both
 * write the label's colour, so the later call decides it.
 */
using SkiaSharp;

namespace Duskward.Client.Hud;

/// <summary>One tab of the bottom bar; the selected one rises out of it in a gold frame.</summary>
sealed class BottomTab : Button
{
    const float PlateWidth = 132;
    const float Rise = 12;
    const float SelectedScale = 1.05f;
    const float RestingScale = 0.9f;
    const float ScaleSeconds = 0.2f;

    static readonly Shade PlateShade = new(0x6459CF, 0x322C84);

    readonly Widget _plate = new Widget()
        .Sized(PlateWidth, Theme.TabBarHeight + Rise)
        .At(Anchor.Bottom)
        .Skinned(PaintPlate);
    readonly Image _icon;
    readonly Image _lock = Kit.Icon(PlateButton.LockIcon, 34).At(Anchor.Top, 0, 26);
    readonly Label _label;
    bool _selected;

    /// <summary>
    /// Sets the resting look directly, with a small icon and a hidden plate, because Select(false)
    /// on a new tab returns early and would not apply it.
    /// </summary>
    public BottomTab(HudEntry entry)
    {
        PressedScale = 1;
        _icon = Kit.Icon(entry.Icon, 70).At(Anchor.Top, 0, 6);
        _icon.Scale = new(RestingScale);
        _label = Kit.Text(entry.TextKey, Styles.Level).Centered().Wide(PlateWidth - Theme.Gap).At(Anchor.Bottom, 0, 8);
        this.With(_plate.Inactive(), _icon, _lock, _label, new RedDot().At(Anchor.Top, 34, 10))
            .Grow()
            .Aligned(Anchor.Fill);
    }

    public void ShowLocked(bool locked)
    {
        _lock.Active = locked;
        _icon.Fade(locked);
        _label.Color = locked ? Theme.Faded : Theme.Muted;
    }

    public void Select(bool selected)
    {
        // Selecting the same state again must not restart the tweens.
        if (_selected == selected)
            return;
        _plate.Active = _selected = selected;
        _label.Color = selected ? Theme.Cream : Theme.Muted;
        // Ends a tween still running from a quick earlier switch, so that two do not pull the icon
        // to different targets.
        _icon.KillTweens();
        _icon.TweenScale(selected ? SelectedScale : RestingScale, ScaleSeconds);
        _icon.TweenPosition(new(0, selected ? Rise / 2 : 0), ScaleSeconds);
    }

    static void PaintPlate(Painter painter, SKRect area)
    {
        // Stretches the plate past its lower edge by the corner radius, so that the rounded bottom
        // corners fall below the tab and only the top looks round.
        area.Bottom += Theme.CardRadius;
        painter.Plate(area.Grown(2), Theme.CardRadius, Theme.Ink);
        painter.Plate(area, Theme.CardRadius, PlateShade);
        painter.Rim(area, Theme.CardRadius, Theme.Gold, 3);
    }
}
