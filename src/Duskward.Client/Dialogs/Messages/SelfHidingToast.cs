namespace Duskward.Client.Dialogs.Messages;

/// <summary>A message that fades in, stays as long as it takes to read, and folds away.</summary>
abstract class SelfHidingToast : DialogForm
{
    const float FadeInSeconds = 0.2f;
    const float FoldSeconds = 0.15f;
    const float BaseSeconds = 0.5f;
    const float SecondsPerCharacter = 0.05f;

    readonly Label _text = Kit.Value(Styles.Heading).Centered().Wrapped().Named("text");
    readonly Sparkles _sparkles = new Sparkles(count: 14, reach: new(340, 90)).At(Anchor.Center);
    readonly ToastFrame _frame;
    readonly Widget _body;
    Routine? _settling;

    /// <summary>Over the top bar, rather than the bottom one, when the window in front fills the page.</summary>
    protected virtual bool OverTopBar => false;

    protected SelfHidingToast(string name, string? icon = null)
        : base(name, Theme.Layers.Toast)
    {
        _frame = icon is null ? Kit.Toast(_text.Grow()) : Kit.Toast(Kit.Icon(icon, 44), _text);
        _body = AddChild(Kit.Stack(_frame, _sparkles.Untouchable()).Aligned(Anchor.Center));
    }

    public void Show(string text, Color color, float height, bool sparkles)
    {
        (_text.Text, _text.Color, _frame.Accent) = (text, color, color);
        _body.Position = new(0, ToastPlacement.Height(height, this, OverTopBar));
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

    /// <summary>Looks again whenever another window comes to the front, while the toast shows.</summary>
    IEnumerator<Wait> Settle(float height)
    {
        Widget? front = null;
        for (bool first = true; ; first = false)
        {
            yield return first ? Wait.EndOfFrame : Wait.RealSeconds(ToastPlacement.LookAgainSeconds);
            if (ToastPlacement.FrontBox(this) is var now && (first || now != front))
                _body.Position = new(0, ToastPlacement.Height(height, this, OverTopBar));
            front = now;
        }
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

    /// <summary>Beside the combat power that it tells of, and clear of the guide quest's claim below.</summary>
    protected override bool OverTopBar => true;

    public override ToastMessageType Type => _rose ? ToastMessageType.Duel_Up : ToastMessageType.Duel_Down;

    public void Show(string text, bool rose)
    {
        _rose = rose;
        Show(text, rose ? Theme.Gain : Theme.Lack, HeightOverMiddle, sparkles: true);
    }
}
