/*
 * Draws the main screen's box entry and reports its two taps through the callbacks given to the
 * constructor. RewardSelectBox passes in the count and unlock state with Show, flips IsRunning,
 * and hands each automatically taken reward to ViewGetAutoItem for a brief pop.
 */
namespace Duskward.Client.Dialogs.SelectBoxes;

/// <summary>The box on the main screen, with its count and the button of the automatic opening.</summary>
sealed class SelectBoxButton : Widget
{
    const float BoxSize = 92;
    const float PopSeconds = 0.3f;

    readonly Image _box = Kit.Icon("box_select", BoxSize);
    readonly Label _count = Kit.Value(Styles.Count).At(Anchor.BottomRight).Named("count");
    readonly Rays _highlight = new Rays().Sized(BoxSize * 2.2f).At(Anchor.Center).Named("running").Inactive();
    readonly CommonItemSlot _result = new CommonItemSlot { Alpha = 0 }
        .At(Anchor.TopLeft, -10, -Theme.TileSize)
        .Untouchable();
    readonly Row _buttons;

    public SelectBoxButton(Action open, Action openSettings)
    {
        _buttons = Kit.Row(
            Theme.SmallGap,
            new Button(_highlight, _box, _count).Sized(BoxSize).Named("open").OnClick(open),
            Kit.IconButton("btn_auto", openSettings, size: 48).Named("auto").Aligned(Anchor.Bottom)
        );
        this.With(_buttons, _result).Tall(BoxSize).At(Anchor.BottomLeft, Theme.Margin, 350);
    }

    public bool IsRunning
    {
        get => _highlight.Active;
        set => _highlight.Active = value;
    }

    /// <summary>
    /// A count of zero hides the whole row, locked or not; a locked feature with boxes shows a grey
    /// box without its count. The result slot lies outside the row, so the last box's reward can
    /// still appear.
    /// </summary>
    public void Show(int count, bool isUnlocked)
    {
        (_buttons.Active, _count.Active, _box.Grey) = (count > 0, isUnlocked, !isUnlocked);
        _count.Text = new BigInteger(count).ToUnitString();
    }

    public void ViewGetAutoItem(CommonItemData taken)
    {
        _result.UpdateData(taken);
        (_result.Alpha, _result.Scale) = (0, Vector2.Zero);
        _result.TweenAlpha(1, PopSeconds).RealTime();
        _result.TweenScale(0.8f, PopSeconds).Ease(Ease.OutBack).RealTime();
        // Fades out from 0.6 to 0.9 seconds, after the 0.3 second pop and a hold of the same
        // length.
        _result.TweenAlpha(0, PopSeconds).Delay(PopSeconds * 2).RealTime();
    }
}
