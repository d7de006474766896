using SkiaSharp;

namespace Duskward.Client.Battle.Effects;

/// <summary>One floating number: it pops, drifts up and fades on the real clock, the same size at any zoom.</summary>
public sealed class DamageObject : WorldRenderer
{
    public const float Seconds = 0.8f;

    const int AboveBars = 100;
    const float Tilt = 5;
    const float Drift = 15;
    const float PlateMargin = 50;
    const float PlateHeight = 77;

    /// <summary>In world units; without it a quick run of hits would hide each other.</summary>
    static readonly Vector2 Scatter = new(0.8f, 0.45f);

    readonly TextLayout _label = new(DamageStyle.Normal.Text) { Literal = true };
    double _shownAt;

    public DamageObject() => Layer = WorldLayer.Overlays;

    public DamageStyle Style { get; private set; } = DamageStyle.Normal;

    public string Text => _label.Text;

    float Age => (float)(Time.Real - _shownAt);

    public void Show(Vector2 position, string text, DamageStyle style)
    {
        (Style, _label.Style, _label.Text, _shownAt) = (style, style.Text, text, Time.Real);
        Order = AboveBars + style.Tier;
        Node.WorldPosition = position + Chance.Looks.InsideUnitCircle() * Scatter;
        Node.Rotation = Chance.Looks.Range(-Tilt, Tilt);
    }

    public void Finish()
    {
        PoolManager.TakeToPool(this);
        DamageTextManager.Existing?.OnDamageTextReturned(this);
    }

    protected override void OnFrame()
    {
        if (Age >= Seconds)
            Finish();
    }

    protected override void Draw(Painter painter)
    {
        var timeline = new Brush(painter, Age, 0);
        var scale = 1.3f - 0.3f * timeline.Rise(0.156f, 0.226f) - 0.1f * timeline.Rise(0.226f, 0.626f);
        painter.UsePixels(Camera.Main.Zoom);
        painter.Translate(new Vector2(Drift, -Style.Rise) * timeline.Rise(0.05f, 0.65f, Ease.OutQuint));
        painter.Scale(scale, scale);
        painter.Fade(timeline.Fall(0.2f, Seconds, Ease.InCubic));
        if (Style.Burst is { } burst)
            DrawPlate(painter, burst);
        _label.DrawStamped(painter);
    }

    void DrawPlate(Painter painter, string burst)
    {
        var width = _label.Size.X;
        var glow = (Style.Text.GradientTo ?? Style.Text.Color).WithAlpha(0.45f);
        painter.DrawGlow(default, new Vector2(width + PlateMargin, PlateHeight) / 2, glow, additive: true);
        var side = Style.Text.Size * 1.2f;
        if (Sprite.Find(burst) is { } sprite)
            painter.Draw(sprite, SKRect.Create(-width / 2 - side, -side / 2, side, side));
    }
}
