namespace Duskward.Client.Battle.Effects;

/// <summary>A box that damage numbers keep clear of, in world units.</summary>
public readonly record struct Keepout(Vector2 Center, Vector2 Half)
{
    /// <summary>The box of the world that a rectangle of the canvas shows now.</summary>
    public static Keepout OfCanvas(CanvasRect rect)
    {
        var (low, high) = (Camera.Main.CanvasToWorld(rect.Min), Camera.Main.CanvasToWorld(rect.Max));
        return new((low + high) / 2, Vector2.Abs(high - low) / 2);
    }

    public bool Covers(Vector2 center, Vector2 half) =>
        MathF.Abs(center.X - Center.X) < half.X + Half.X && MathF.Abs(center.Y - Center.Y) < half.Y + Half.Y;
}
