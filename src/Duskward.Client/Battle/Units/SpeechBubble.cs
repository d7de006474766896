using Duskward.Client.Battle.Effects;
using SkiaSharp;

namespace Duskward.Client.Battle.Units;

/// <summary>Shows queued lines over a unit's head, and idle remarks when there are none.</summary>
public sealed class SpeechBubble : WorldRenderer
{
    const float FadeSeconds = 0.1f;
    const float HoldSeconds = 3;
    const float IdlePause = 5;
    const float TextSize = 21;
    const float WidestLine = 380;
    const float Tail = 9;
    const float Corner = 14;
    const float Rim = 2;

    static readonly Vector2 Padding = new(14, 7);
    static readonly TextStyle Style = new(TextSize, Color.White);

    readonly List<Line> _queued = [];
    readonly List<string> _idleLines = [];
    readonly TextLayout _layout = new(Style)
    {
        Wraps = true,
        Align = TextAlign.Center,
        Box = new(WidestLine, float.PositiveInfinity),
    };
    float _queueTime;
    float _idleTime;
    float _age = float.PositiveInfinity;

    // Over the damage numbers: a line lasts seconds and a number less than one.
    public SpeechBubble() => (Layer, Order) = (WorldLayer.Overlays, DamageObject.TopOrder + 1);

    /// <summary>The line on show; empty when the bubble is down.</summary>
    public string Text => Opacity > 0 ? _layout.Text : "";

    // A page lifts the battle into the strip under the stage gauge, where a bubble over a head would sit behind it.
    float Opacity =>
        Camera.Main.ViewportOffset.Y > 0
            ? 0
            : Math.Clamp(MathF.Min(_age, HoldSeconds + 2 * FadeSeconds - _age) / FadeSeconds, 0, 1);

    /// <summary>The balloon on show, in world units; none when the bubble is down.</summary>
    public Keepout? Area
    {
        get
        {
            if (Opacity <= 0)
                return null;
            var half = (_layout.Size / 2 + Padding) / Camera.Main.Zoom;
            return new(Node.WorldPosition + new Vector2(0, Tail / Camera.Main.Zoom + half.Y), half);
        }
    }

    /// <param name="delay">Seconds from the moment the queue last began to fill.</param>
    public void AddOnceText(string text, float delay = 0, Color? color = null) =>
        _queued.Add(new(text, delay, color ?? Color.White));

    // Nothing calls this: no speaker of the game has idle lines; kept for a scene that gives one lines to repeat.
    public void AddLoopText(string text) => _idleLines.Add(text);

    public void ClearText()
    {
        _queued.Clear();
        _idleLines.Clear();
        (_queueTime, _age) = (0, float.PositiveInfinity);
    }

    protected override void OnFrame()
    {
        _age += Time.Delta;
        if (_queued.Count > 0)
        {
            SayNextQueued();
            return;
        }

        (_queueTime, _idleTime) = (0, _idleLines.Count > 0 ? _idleTime + Time.Delta : 0);
        if (_idleTime <= IdlePause)
            return;

        _idleTime = 0;
        Say(Chance.Looks.Pick(_idleLines), Color.White);
    }

    protected override void Draw(Painter painter)
    {
        if (Opacity <= 0)
            return;

        painter.Scale(MathF.Sign(Node.WorldScale.X), 1);
        painter.UsePixels(Camera.Main.Zoom);
        painter.Fade(Opacity);
        var half = _layout.Size / 2 + Padding;
        DrawBalloon(painter, half, Rim, Theme.Muted);
        DrawBalloon(painter, half, 0, Theme.Night);
        painter.Translate(0, -Tail - half.Y);
        _layout.DrawCentered(painter);
    }

    static void DrawBalloon(Painter painter, Vector2 half, float rim, Color color)
    {
        var body = new SKRect(-half.X - rim, -Tail - half.Y * 2 - rim, half.X + rim, -Tail + rim);
        painter.Canvas.DrawRoundRect(body, Corner + rim, Corner + rim, painter.Fill(color));

        // The tail is the corner of a square that stands on its point.
        painter.Save();
        painter.Translate(0, rim * MathF.Sqrt(2));
        painter.Rotate(-135);
        painter.Canvas.DrawRect(0, 0, Tail * 2, Tail * 2, painter.Fill(color));
        painter.Restore();
    }

    void SayNextQueued()
    {
        _queueTime += Time.Delta;
        for (int i = 0; i < _queued.Count; i++)
        {
            if (_queued[i].Delay >= _queueTime)
                continue;

            Say(_queued[i].Text, _queued[i].Color);
            _queued.RemoveAt(i);
            return;
        }
    }

    void Say(string text, Color color) => (_layout.Text, _layout.Style, _age) = (text, Style.Colored(color), 0);

    readonly record struct Line(string Text, float Delay, Color Color);
}
