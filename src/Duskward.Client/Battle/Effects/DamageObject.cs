using SkiaSharp;

namespace Duskward.Client.Battle.Effects;

/// <summary>
/// One floating number: it pops, drifts up and fades on the real clock, the same size at any zoom. It keeps its place on
/// the screen, not on the field, so a camera that follows the hero never carries it past the screen's edge.
/// </summary>
public sealed class DamageObject : WorldRenderer
{
    public const float Seconds = 0.8f;

    /// <summary>The drawing order of the highest tier; what must stay readable over numbers lies above it.</summary>
    public const int TopOrder = AboveBars + 3;

    const int AboveBars = 100;
    const float Tilt = 5;

    /// <summary>How much larger than its full size it appears, before it settles.</summary>
    public const float PopScale = 1.3f;
    const float Drift = 15;

    /// <summary>The ages at which the drift starts and ends, in seconds.</summary>
    public const float DriftStart = 0.05f;

    const float DriftEnd = 0.65f;
    const float PlateMargin = 50;
    const float PlateHeight = 77;

    readonly TextLayout _label = new(DamageStyle.Normal.Text) { Literal = true };
    double _shownAt;
    Vector2 _onCanvas;

    public DamageObject() => Layer = WorldLayer.Overlays;

    public DamageStyle Style { get; private set; } = DamageStyle.Normal;

    public string Text => _label.Text;

    /// <summary>Where it appeared, in world units as the camera stands now; it drifts away from here.</summary>
    public Vector2 Anchor => Camera.Main.CanvasToWorld(_onCanvas);

    /// <summary>Half the room that it takes, burst picture included, in world units.</summary>
    public Vector2 Room { get; private set; }

    /// <summary>Its centre now, drift included.</summary>
    public Vector2 Center => CenterAfter(0);

    float Age => (float)(Time.Real - _shownAt);

    public void Show(Vector2 position, string text, DamageStyle style)
    {
        (Style, _label.Style, _label.Text, _shownAt) = (style, style.Text, text, Time.Real);
        Order = AboveBars + style.Tier;
        MoveTo(position);
        Room = RoomOf(_label.Size, style);
        Node.Rotation = Chance.Looks.Range(-Tilt, Tilt);
    }

    /// <summary>Moves a number just shown to where it starts its drift.</summary>
    public void MoveTo(Vector2 position)
    {
        _onCanvas = Camera.Main.WorldToCanvas(position);
        Node.WorldPosition = position;
    }

    /// <summary>Its centre so many seconds from now.</summary>
    public Vector2 CenterAfter(float seconds) => Anchor + DriftAt(Age + seconds);

    /// <summary>How far a number of a style drifts in all, in world units.</summary>
    public static Vector2 DriftOf(DamageStyle style) => new Vector2(Drift, style.Rise) / Camera.Main.Zoom;

    /// <summary>How far it has drifted at an age, in world units. Every number follows the same path in time.</summary>
    public Vector2 DriftAt(float age) =>
        new Vector2(Drift, Style.Rise)
        * Ease.OutQuint.At((age - DriftStart) / (DriftEnd - DriftStart))
        / Camera.Main.Zoom;

    // The pop past full size lasts a sixth of a second, so the room is taken at full size. The burst picture stands
    // left of the label; counting it on both sides keeps the label in the middle of its room.
    static Vector2 RoomOf(Vector2 label, DamageStyle style) =>
        new Vector2(label.X + (style.Burst is null ? 0 : 2 * BurstSide(style)), label.Y) / 2 / Camera.Main.Zoom;

    static float BurstSide(DamageStyle style) => style.Text.Size * 1.2f;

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

    // After the camera has moved for this frame.
    protected override void OnLateFrame() => Node.WorldPosition = Anchor;

    protected override void Draw(Painter painter)
    {
        var timeline = new Brush(painter, Age, 0);
        var scale = PopScale - 0.3f * timeline.Rise(0.156f, 0.226f) - 0.1f * timeline.Rise(0.226f, 0.626f);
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
        var side = BurstSide(Style);
        if (Sprite.Find(burst) is { } sprite)
            painter.Draw(sprite, SKRect.Create(-width / 2 - side, -side / 2, side, side));
    }
}
