using SkiaSharp;

namespace Duskward.Client.Battle.Effects;

/// <summary>Paints one moment of an effect. It may be called at any rate or never, so it must change nothing.</summary>
public delegate void Look(Brush brush);

/// <summary>The strokes that effects are painted with, in world units and y up, at one age of the effect.</summary>
public readonly struct Brush(Painter painter, float age, int seed)
{
    /// <summary>A circle on the ground looks this high for its width.</summary>
    public const float Flatness = 0.55f;

    const int BoltJoints = 9;
    const float BoltWidestSway = 0.42f;
    const float BoltHaloWidth = 2.4f;
    const float BoltCoreWidth = 0.42f;

    public Painter Painter => painter;

    /// <summary>Game seconds since the effect appeared; negative before the moment that <see cref="From"/> chose.</summary>
    public float Age => age;

    public static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>The point at an angle on a circle that lies on the ground.</summary>
    public static Vector2 Around(float degrees, float radius) => Heading(degrees) * Flat(radius);

    public static Vector2 Flat(float radius) => new(radius, radius * Flatness);

    /// <summary>The same brush with its age counted from a later moment.</summary>
    public Brush From(float moment) => new(painter, age - moment, seed);

    /// <summary>Goes from 0 to 1 between two ages.</summary>
    public float Rise(float from, float to, Ease ease = Ease.Linear) => ease.At((age - from) / (to - from));

    /// <summary>Goes from 1 to 0 between two ages; 0 before the effect's own start.</summary>
    public float Fall(float from, float to, Ease ease = Ease.Linear) => age < 0 ? 0 : 1 - Rise(from, to, ease);

    /// <summary>A number from 0 to 1 that stays the same for an index while the effect lives.</summary>
    public float Noise(int index)
    {
        var bits = (uint)(seed + index) * 0x9E37_79B9;
        bits = (bits ^ bits >> 15) * 0x85EB_CA6B;
        return ((bits ^ bits >> 13) & 0xFFFF) / 65535f;
    }

    /// <summary>The same, from -1 to 1.</summary>
    public float Sway(int index) => Noise(index) * 2 - 1;

    /// <summary>A number that changes so many times a second, to make <see cref="Noise"/> flicker.</summary>
    public int Flicker(float rate) => (int)(age * rate) * 101;

    public void Glow(Vector2 at, Vector2 radii, Color color, float opacity) =>
        Blot(at, radii, color.Faded(opacity), additive: true);

    public void Shade(Vector2 at, Vector2 radii, Color color, float opacity) =>
        Blot(at, radii, color.Faded(opacity), additive: false);

    /// <summary>A picture in its own colours, stretched to a size, with its pivot on a point.</summary>
    public void Picture(string key, Vector2 at, Vector2 size, float opacity = 1, float turn = 0) =>
        Stamp(key, at, size, new(Color.White.Faded(opacity)), turn, 1);

    /// <summary>A white picture in a colour.</summary>
    public void Tinted(string key, Vector2 at, Vector2 size, Color color, float opacity, float turn = 0) =>
        Stamp(key, at, size, new(color.Faded(opacity)), turn, 1);

    /// <summary>A white picture as coloured light.</summary>
    public void Light(string key, Vector2 at, Vector2 size, Color color, float opacity, float turn = 0) =>
        Stamp(key, at, size, new(color.Faded(opacity)) { Additive = true }, turn, 1);

    /// <summary>A round white picture as light that lies on the ground.</summary>
    public void Mark(string key, float radius, Color color, float opacity, float turn = 0) =>
        Stamp(key, default, new(radius * 2), new(color.Faded(opacity)) { Additive = true }, turn, Flatness);

    /// <summary>A round picture seen at a slant: <paramref name="flatness"/> is its height for its width.</summary>
    public void Disc(string key, Vector2 at, float radius, float flatness, Color color, float turn) =>
        Stamp(key, at, new(radius * 2), new(color), turn, flatness);

    /// <summary>A ring that runs out over the ground from age 0 and dies away.</summary>
    public void Shockwave(float radius, Color color, float seconds) =>
        Mark(Art.Shockwave, radius * Rise(-seconds / 8, seconds, Ease.OutCubic), color, Fall(seconds / 4, seconds));

    /// <summary>A star of light that opens at age 0 and shrinks away.</summary>
    public void Flash(Vector2 at, float size, Color color, float seconds)
    {
        var left = Fall(seconds / 4, seconds);
        var star = new Vector2(size * Rise(-seconds / 4, seconds / 4, Ease.OutCubic) * MathF.Sqrt(left));
        Glow(at, new(size * 0.6f), color, left * 0.45f);
        Tinted(Art.Spark, at, star, color, left * 2, Noise(0) * 90);
        Picture(Art.Spark, at, star * 0.7f, left * 2, Noise(0) * 90);
    }

    /// <summary>Burnt ground whose cracks glow at age 0, then cool and fade.</summary>
    public void Scorch(float radius, Color color, float seconds)
    {
        Shade(default, Flat(radius * 1.1f), Palette.Soot, Fall(seconds / 2, seconds) * 0.75f);
        Glow(default, Flat(radius * 1.3f), color, Fall(0, seconds / 2) * 0.7f);
        Mark(Art.Cracks, radius, color, Fall(seconds / 5, seconds * 0.9f), Noise(1) * 360);
    }

    /// <summary>Jagged lightning with a white core; each <paramref name="shape"/> takes another path.</summary>
    public void Bolt(Vector2 from, Vector2 to, float width, Color color, int shape)
    {
        if (width <= 0)
            return;

        var span = to - from;
        var aside = new Vector2(-span.Y, span.X) * MathF.Min(0.7f / BoltJoints, BoltWidestSway / span.Length());
        Span<Vector2> joints = stackalloc Vector2[BoltJoints + 1];
        (joints[0], joints[^1]) = (from, to);
        for (var i = 1; i < BoltJoints; i++)
            joints[i] =
                from
                + span * (i + Sway(shape + i + BoltJoints) * 0.35f) / BoltJoints
                + aside * (Sway(shape + i) + (i % 2 - 0.5f) * 0.7f);

        Trace(joints, width * BoltHaloWidth, color.Faded(0.16f), additive: true);
        Trace(joints, width, color);
        Trace(joints, width * BoltCoreWidth, Color.White);
    }

    void Trace(ReadOnlySpan<Vector2> points, float width, Color color, bool additive = false)
    {
        for (var i = 1; i < points.Length; i++)
            painter.DrawCapsule(points[i - 1], points[i], width, color, additive);
    }

    void Blot(Vector2 at, Vector2 radii, Color color, bool additive)
    {
        if (color.A > 0 && radii.X > 0 && radii.Y > 0)
            painter.DrawGlow(at, radii, color, additive ? 0 : 0.4f, additive);
    }

    void Stamp(string key, Vector2 at, Vector2 size, in SpriteStyle style, float turn, float flatness)
    {
        if (style.Tint.A <= 0 || size.X * size.Y == 0 || Sprite.Find(key) is not { } sprite)
            return;

        painter.Save();
        painter.Translate(at);
        painter.Scale(1, flatness);
        painter.Rotate(turn);
        painter.Scale(size.X / sprite.Size.X, -size.Y / sprite.Size.Y);
        painter.Draw(sprite, style with { Tint = style.Tint.WithAlpha(MathF.Min(style.Tint.A, 1)) });
        painter.Restore();
    }
}
