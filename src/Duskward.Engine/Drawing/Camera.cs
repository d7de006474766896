using Duskward.Engine.Tweens;

namespace Duskward.Engine.Drawing;

/// <summary>The orthographic view of the world.</summary>
public sealed class Camera : ISystem
{
    const float SmallestHalfHeight = 0.01f;

    int _hiddenLayers;
    float _shakePhase;

    public static Camera Main => Runtime.Get<Camera>();

    /// <summary>Off leaves the world undrawn; it runs on all the same.</summary>
    public bool Enabled { get; set; } = true;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The world point that it looks at.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Half the canvas's height in world units; tween it to zoom.</summary>
    public float HalfHeight
    {
        get;
        set => field = MathF.Max(value, SmallestHalfHeight);
    } = 8;

    /// <summary>How far from the canvas's centre the point it looks at is shown, in canvas pixels, y up.</summary>
    public Vector2 ViewportOffset { get; set; }

    public Node? Target { get; set; }

    public bool Following { get; set; } = true;

    /// <summary>Game seconds in which it makes up about two thirds of its distance to the target.</summary>
    public float FollowLag { get; set; } = 0.25f;

    /// <summary>In world units; it shakes until this is set back to 0.</summary>
    public float ShakeAmplitude { get; set; }

    /// <summary>Swings a second.</summary>
    public float ShakeFrequency { get; set; } = 14;

    public Color VignetteColor { get; set; } = Color.Black;

    /// <summary>From 0, none, to 1, where only the middle stays clear.</summary>
    public float VignetteIntensity { get; set; }

    /// <summary>Canvas pixels per world unit.</summary>
    public float Zoom => Letterbox.CanvasHeight / 2 / HalfHeight;

    /// <summary>Half the size of what is seen, in world units.</summary>
    public Vector2 HalfSize => Letterbox.CanvasSize / 2 / Zoom;

    /// <summary>The world point in the middle of the canvas, shake aside.</summary>
    public Vector2 ViewCenter => Position - ViewportOffset / Zoom;

    internal Vector2 Shake => Wobble.At(_shakePhase) * ShakeAmplitude;

    /// <summary>To canvas pixels, y up from the bottom left corner. Shake is left out, as it is only for the eye.</summary>
    public Vector2 WorldToCanvas(Vector2 world) => (world - ViewCenter) * Zoom + Letterbox.CanvasSize / 2;

    public Vector2 CanvasToWorld(Vector2 canvas) => (canvas - Letterbox.CanvasSize / 2) / Zoom + ViewCenter;

    public bool Shows(WorldLayer layer) => (_hiddenLayers & 1 << (int)layer) == 0;

    public void Show(WorldLayer layer, bool shown) =>
        _hiddenLayers = shown ? _hiddenLayers & ~(1 << (int)layer) : _hiddenLayers | 1 << (int)layer;

    // Nothing in the game calls this or TweenHalfHeight: follow and zoom are in the engine's contract.

    public Tween TweenViewportOffset(Vector2 to, float seconds) =>
        Tween.To(ViewportOffset, to, seconds, value => ViewportOffset = value).Owner(this);

    void ISystem.OnFrame()
    {
        _shakePhase = ShakeAmplitude == 0 ? 0 : _shakePhase + ShakeFrequency * Time.RealDelta;
        if (Following && Target.Alive() is { } target)
            Position = Vector2.Lerp(
                target.WorldPosition,
                Position,
                FollowLag > 0 ? MathF.Exp(-Time.Delta / FollowLag) : 0
            );
    }
}
