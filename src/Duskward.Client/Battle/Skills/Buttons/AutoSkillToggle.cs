/*
 * Shows the state of the automatic casting switch. OnSwitched sets what changes only with the
 * switch, namely the caption, the word's colour and the dot, while PaintDisc reads IsOn at each
 * paint and turns the arrows by the clock. The constructor calls OnSwitched once the widgets
 * exist, so the first look matches the state.
 */
using SkiaSharp;

namespace Duskward.Client.Battle.Skills.Buttons;

/// <summary>The round switch for automatic casting: gold and turning while on, dark with a red dot while off.</summary>
public sealed class AutoSkillToggle : Toggle
{
    const float Diameter = 84;
    const float DegreesPerSecond = 120;
    const string Arrows = "ui_auto_arrows";

    readonly Label _word = Kit.Text("skill_auto", Styles.Caption with { Weight = FontWeight.Heavy }).Centered();
    readonly Label _caption = Kit.Value(Styles.HudCaption).Centered().Named("state");
    readonly Widget _disc;

    public AutoSkillToggle()
    {
        // (92 - 84) / 2 = 4 above and below makes the disc as tall as a skill's tile, which keeps
        // the captions level.
        const float Spare = (SkillButton.Side - Diameter) / 2;
        _disc = new Widget(_word.At(Anchor.Center)).Sized(Diameter).Skinned(PaintDisc).Margined(0, Spare, 0, Spare);
        this.With(Kit.Column(2, _disc, _caption.Tall(SkillButton.CaptionHeight))).Wide(SkillButton.SlotWidth);
        OnSwitched();
    }

    protected override void OnSwitched()
    {
        _caption.SetKey(IsOn ? "skill_auto_on" : "skill_auto_off");
        _word.Color = IsOn ? Theme.OnGold : Theme.Muted;
        _disc.Dot.Active = !IsOn;
    }

    void PaintDisc(Painter painter, SKRect area)
    {
        if (IsOn)
            painter.Halo(area, Diameter / 2, Theme.Gold.Faded(0.6f), 14);
        painter.Plate(area.Grown(2), Skins.Round, Theme.Ink);
        painter.Plate(area, Skins.Round, IsOn ? Theme.GoldShade : Theme.CardShade);
        painter.Rim(area, Skins.Round, IsOn ? Theme.Cream : Theme.Line, 2);
        if (Sprite.Find(Arrows) is not { } arrows)
            return;

        painter.Save();
        painter.Translate(area.MidX, area.MidY);
        // A full turn takes 3 seconds; at 4 seconds the angle is 480 % 360 = 120.
        painter.Rotate(IsOn ? (float)(Time.Real * DegreesPerSecond % 360) : 0);
        painter.Draw(arrows, new SpriteStyle(_word.Color.Faded(0.8f)));
        painter.Restore();
    }
}
