using SkiaSharp;

namespace Duskward.Client.Dialogs.SelectBoxes;

/// <summary>One of the rewards that a select box offers.</summary>
sealed class ChoiceCard : Button
{
    const float DimmedAlpha = 0.55f;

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

    public CommonItemData Offer => _slot.Data!;

    public void Show(RewardRow row)
    {
        _slot.UpdateData(CommonItemData.Of(row));
        (_name.Text, _about.Text) = (Goods.Name(Offer.Type, Offer.Id), Goods.Description(Offer.Type, Offer.Id));
        _face.KillTweens();
        (_isChosen, _face.Alpha, _face.Scale) = (false, 0, Vector2.Zero);
        _face.TweenAlpha(1, 0.2f);
        _face.TweenScale(1, 0.25f).Ease(Ease.OutBack);
    }

    public void SetSelect(bool chosen)
    {
        _face.KillTweens();
        (_isChosen, _face.Alpha) = (chosen, chosen ? 1 : DimmedAlpha);
        _face.TweenScale(chosen ? 1.05f : 0.95f, 0.15f);
    }

    void PaintCard(Painter painter, SKRect area)
    {
        var tint = Theme.TierColor(_slot.Tier);
        if (_isChosen)
            painter.Halo(area, Theme.CardRadius, Theme.Gold.Faded(0.6f), 12);
        painter.Plate(area, Theme.CardRadius, new Shade(Color.Lerp(Theme.Night, tint, 0.35f), Theme.Night));
        painter.Rim(area, Theme.CardRadius, _isChosen ? Theme.Gold : tint.Faded(0.6f), _isChosen ? 5 : 3);
    }
}
