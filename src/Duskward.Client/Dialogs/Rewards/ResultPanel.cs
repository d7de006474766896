/*
 * Gives the clear and fail panels their shared frame, caption and entrance. Subclasses fill Frame
 * in their constructors and call SlideIn at each showing.
 */
namespace Duskward.Client.Dialogs.Rewards;

/// <summary>A panel under a ribbon that slides up over the field, without dimming it.</summary>
abstract class ResultPanel : Widget
{
    const float SlideFrom = -300;
    const float SlideSeconds = 0.25f;

    readonly Label _caption = Kit.Value(Styles.PageTitle).Centered().Named("stage");

    protected ResultPanel(string name, string titleKey, Color captionColor)
    {
        (Name, _caption.Color) = (name, captionColor);
        Frame = AddChild(Kit.Popup(titleKey, _caption));
        Frame.Dim!.Active = false;
    }

    protected Frame Frame { get; }

    protected Tween SlideIn(string caption)
    {
        _caption.SetKey("result_stage", caption);
        // A slide still running from an earlier showing would fight the new start position, so it
        // is stopped first.
        Frame.Box.KillTweens();
        (Frame.Box.Position, Frame.Box.Alpha) = (new(0, SlideFrom), 0);
        Frame.Box.TweenAlpha(1, SlideSeconds).RealTime();
        return Frame.Box.TweenPosition(Vector2.Zero, SlideSeconds).RealTime();
    }
}
