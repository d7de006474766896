/*
 * Presents one offered reward as a card that pops in, and marks it as chosen or passed over. Show
 * must come first: it loads the slot that Offer reads, picks the backdrop and clears any earlier
 * choice. SetSelect then changes the state that PaintCard draws from.
 */
using SkiaSharp;
using static Duskward.Rules.Define;

namespace Duskward.Client.Dialogs.SelectBoxes;

/// <summary>One of the rewards that a select box offers.</summary>
public sealed class ChoiceCard : Button
{
    const float DimmedAlpha = 0.55f;

    /// <summary>Currencies and tickets wear a background of their own, beyond the eight tiers.</summary>
    const int CurrencyBackdrop = 9;

    readonly CommonItemSlot _slot = new CommonItemSlot(120).Aligned(Anchor.Center).Untouchable();
    readonly Label _name = Kit.Value(Styles.Body).Centered().Wrapped().Named("name");
    readonly Label _about = Kit.Value(Styles.MutedCaption).Centered().Wrapped().Named("about");
    readonly FadeGroup _face;
    bool _isChosen;

    public ChoiceCard()
    {
        PressedScale = 1;
        var words = Kit.Column(_slot, _name, _about).Padded(8, Theme.Margin).Skinned(PaintCard);
        _face = AddChild(new FadeGroup(words) { MinSize = new(0, 340) });
    }

    /// <summary>
    /// Has a value only once Show has filled the slot.
    /// </summary>
    public CommonItemData Offer => _slot.Data!;

    /// <summary>The tier whose background the card wears: the reward's own, 9 for currencies and tickets, else 1.</summary>
    public int Backdrop { get; private set; }

    public void Show(RewardRow row)
    {
        // The slot is updated first because the name, description and backdrop below are all read
        // through Offer.
        _slot.UpdateData(CommonItemData.Of(row));
        (_name.Text, _about.Text) = (Goods.Name(Offer.Type, Offer.Id), Goods.Description(Offer.Type, Offer.Id));
        Backdrop = Offer.Type switch
        {
            ItemType.money or ItemType.ticket => CurrencyBackdrop,
            ItemType.item or ItemType.skill or ItemType.pet or ItemType.relic or ItemType.box => Goods.Tier(
                Offer.Type,
                Offer.Id
            ),
            _ => 1,
        };
        // A reused card may still be moving from its last showing; its tweens are stopped before
        // it is set back to invisible and zero size.
        _face.KillTweens();
        (_isChosen, _face.Alpha, _face.Scale) = (false, 0, Vector2.Zero);
        _face.TweenAlpha(1, 0.2f);
        _face.TweenScale(1, 0.25f).Ease(Ease.OutBack);
    }

    public void SetSelect(bool chosen)
    {
        // A choice made during the entrance would otherwise compete with the tweens from Show,
        // which head for full alpha and a scale of 1.
        _face.KillTweens();
        (_isChosen, _face.Alpha) = (chosen, chosen ? 1 : DimmedAlpha);
        _face.TweenScale(chosen ? 1.05f : 0.95f, 0.15f);
    }

    void PaintCard(Painter painter, SKRect area)
    {
        // Backdrop 9 lies beyond the tiers, so it takes gold here and is not looked up as a tier
        // colour.
        var tint = Backdrop == CurrencyBackdrop ? Theme.Gold : Theme.TierColor(Backdrop);
        // Painted before the plate, so that the glow lies behind the card.
        if (_isChosen)
            painter.Halo(area, Theme.CardRadius, Theme.Gold.Faded(0.6f), 12);
        painter.Plate(area, Theme.CardRadius, new Shade(Color.Lerp(Theme.Night, tint, 0.35f), Theme.Night));
        painter.Rim(area, Theme.CardRadius, _isChosen ? Theme.Gold : tint.Faded(0.6f), _isChosen ? 5 : 3);
    }
}
