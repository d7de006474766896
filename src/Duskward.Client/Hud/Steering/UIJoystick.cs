using SkiaSharp;

namespace Duskward.Client.Hud.Steering;

/// <summary>A floating stick: a press on the field sets its centre, and dragging from there walks the hero.</summary>
public sealed class UIJoystick : SceneSingleton<UIJoystick>
{
    const float MoveRange = 100;
    const float KnobSize = 84;

    readonly Widget _knob = new Widget().Sized(KnobSize).Skinned(PaintKnob).At(Anchor.Center).Named("knob");
    Widget _ring = null!;

    /// <summary>Where the press began; nothing while the stick is not held.</summary>
    Vector2? _startPos;

    /// <summary>Whether the stick is steering the hero now.</summary>
    public bool IsDrag => Hero.Steering is not null;

    /// <summary>The knob's offset from the centre, in canvas pixels.</summary>
    public Vector2 Position
    {
        get => _knob.Position;
        private set => _knob.Position = Hero.Stick = value;
    }

    static PlayerController Hero => GameManager.Instance.player;

    static bool IsIgnored => GameProgressManager.Instance.IsPlaying_Story1;

    protected override void OnRegistered()
    {
        _ring = Kit.Stack(_knob).Sized(2 * MoveRange).Skinned(PaintRing).At(Anchor.Center).Untouchable();
        var field = new TouchArea(_ring).Named("field");
        field.PointerDown += OnPointerDown;
        field.Dragged += OnDrag;
        field.PointerUp += _ => (_startPos, Position) = (null, default);
        MainScene.AddLayer(this, "joystick", Theme.Layers.Joystick, field);
    }

    protected override void OnFrame() => _ring.Visible = IsDrag;

    static void PaintRing(Painter painter, SKRect area)
    {
        painter.Plate(area, Skins.Round, Theme.Shadow);
        painter.Rim(area, Skins.Round, Theme.Cream.Faded(0.5f), 3);
    }

    static void PaintKnob(Painter painter, SKRect area)
    {
        painter.Plate(area.Grown(2), Skins.Round, Theme.Ink);
        painter.Plate(area, Skins.Round, Theme.BlueShade);
        painter.Rim(area.Grown(-Theme.Gap), Skins.Round, Theme.Cream.Faded(0.45f), 3);
    }

    void OnPointerDown(Vector2 point)
    {
        if (IsIgnored)
            return;
        _startPos = point;
        _ring.CenterOn(point);
    }

    void OnDrag(Vector2 point)
    {
        if (IsIgnored || _startPos is not { } centre)
            return;
        var offset = point - centre;
        Position = offset * (MoveRange / Math.Max(offset.Length(), MoveRange));
    }
}
