namespace Duskward.Client;

/// <summary>Fades its widget in while it springs into place from an offset.</summary>
public sealed class UISlotPopProduction : Component
{
    const float Seconds = 0.25f;

    /// <summary>Plays each time the widget is activated.</summary>
    public bool IsAuto { get; init; }

    public float Delay { get; set; }

    /// <summary>How far above its place the widget starts.</summary>
    public float Rise { get; init; }

    public void Play()
    {
        var widget = (Widget)Node;
        widget.KillTweens();
        (widget.Alpha, widget.Position) = (0, new(0, Rise));
        widget.TweenAlpha(1, Seconds).Delay(Delay).RealTime();
        widget.TweenPosition(Vector2.Zero, Seconds).Delay(Delay).Ease(Ease.OutBack).RealTime();
    }

    protected override void OnEnabled()
    {
        if (IsAuto)
            Play();
    }
}
