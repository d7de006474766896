namespace Duskward.Client.Dialogs.Messages;

/// <summary>A message that fades in, stays as long as it takes to read, and folds away.</summary>
abstract class SelfHidingToast : DialogForm
{
    const float FadeInSeconds = 0.2f;
    const float FoldSeconds = 0.15f;
    const float BaseSeconds = 0.5f;
    const float SecondsPerCharacter = 0.05f;

    /// <summary>Between a toast moved off a window's panel and that panel, whose ribbon rises above its top edge.</summary>
    const float PanelClearance = 44;

    readonly Label _text = Kit.Value(Styles.Heading).Centered().Wrapped().Named("text");
    readonly Sparkles _sparkles = new Sparkles(count: 14, reach: new(340, 90)).At(Anchor.Center);
    readonly ToastFrame _frame;
    readonly Widget _body;
    Routine? _settling;

    protected SelfHidingToast(string name, string? icon = null)
        : base(name, Theme.Layers.Toast)
    {
        _frame = icon is null ? Kit.Toast(_text.Grow()) : Kit.Toast(Kit.Icon(icon, 44), _text);
        _body = AddChild(Kit.Stack(_frame, _sparkles.Untouchable()).Aligned(Anchor.Center));
    }

    public void Show(string text, Color color, float height, bool sparkles)
    {
        (_text.Text, _text.Color, _frame.Accent) = (text, color, color);
        _body.Position = new(0, OffTheFrontPanel(height));
        _frame.KillTweens();
        (_frame.Alpha, _frame.Scale) = (0, Vector2.One);
        Open();

        _frame.TweenAlpha(1, FadeInSeconds);
        _frame
            .TweenScale(new Vector2(1, 0), FoldSeconds)
            .Delay(BaseSeconds + text.Length * SecondsPerCharacter)
            .OnComplete(Close);
        if (sparkles)
            _sparkles.Burst(color);
        // A window that the same news opens, as a lost run's result opens after the toast that says so, is in place
        // by the end of the frame; the toast is still clear then.
        _settling?.Stop();
        _settling = Run(Settle(height));
    }

    IEnumerator<Wait> Settle(float height)
    {
        yield return Wait.EndOfFrame;
        _body.Position = new(0, OffTheFrontPanel(height));
    }

    /// <summary>
    /// Where a toast meant for <paramref name="height"/> above the middle of the canvas goes, so that the panel of the
    /// front window or popup stays readable: where it was meant if it misses the panel, else just above the panel, else
    /// just below it, and where it was meant if neither has room.
    /// </summary>
    static float OffTheFrontPanel(float height)
    {
        if (FrontPanel() is not { } panel)
            return height;
        float middle = Letterbox.CanvasHeight / 2;
        float half = Theme.ToastHeight / 2 + Theme.Gap;
        float meant = middle + height;
        if (meant - half > panel.Max.Y + PanelClearance || meant + half < panel.Min.Y)
            return height;
        float above = panel.Max.Y + PanelClearance + half;
        if (above + half <= Letterbox.CanvasHeight - Theme.TopBarHeight)
            return above - middle;
        float below = panel.Min.Y - half;
        return below - half >= Theme.TabBarHeight ? below - middle : height;
    }

    /// <summary>
    /// The panel in front, from a run's result and the pages up to the popups, where it comes to rest: one that is
    /// still sliding in is taken at its place.
    /// </summary>
    static CanvasRect? FrontPanel() =>
        Screen
            .Current.Layers.Where(layer =>
                layer is { IsShown: true, Order: >= Theme.Layers.Page - 1 and < Theme.Layers.Toast }
            )
            .Reverse()
            .SelectMany(layer => layer.Branch().OfType<Frame>().Where(frame => frame.Box.IsShown))
            .Select(frame => (CanvasRect?)AtRest(frame.Box))
            .FirstOrDefault();

    static CanvasRect AtRest(Widget box)
    {
        var rect = box.Rect;
        var offset = new Vector2(0, box.Position.Y);
        return new(rect.Min - offset, rect.Max - offset);
    }
}

/// <summary>The everyday toast.</summary>
sealed class MessageToast() : SelfHidingToast("toast")
{
    public override ToastMessageType Type => ToastMessageType.AutoHide;
}

/// <summary>Tells of a change of combat power, under the top bar. A rise replaces a fall, and the other way round.</summary>
sealed class PowerToast() : SelfHidingToast("power-toast", "ui_power")
{
    const float HeightOverMiddle = 466;

    bool _rose;

    public override ToastMessageType Type => _rose ? ToastMessageType.Duel_Up : ToastMessageType.Duel_Down;

    public void Show(string text, bool rose)
    {
        _rose = rose;
        Show(text, rose ? Theme.Gain : Theme.Lack, HeightOverMiddle, sparkles: true);
    }
}
