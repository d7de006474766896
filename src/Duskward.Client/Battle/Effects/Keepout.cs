namespace Duskward.Client.Battle.Effects;

/// <summary>A box that damage numbers keep clear of, in world units.</summary>
public readonly record struct Keepout(Vector2 Center, Vector2 Half)
{
    public bool Covers(Vector2 center, Vector2 half) =>
        MathF.Abs(center.X - Center.X) < half.X + Half.X && MathF.Abs(center.Y - Center.Y) < half.Y + Half.Y;
}
