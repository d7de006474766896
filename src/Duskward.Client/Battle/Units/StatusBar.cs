using SkiaSharp;

namespace Duskward.Client.Battle.Units;

/// <summary>The health bar at a unit's feet. What a hit takes lingers for a moment in a paler shade.</summary>
public sealed class StatusBar(Color fill) : WorldRenderer
{
    const float Width = 2.18f;
    const float Height = 0.26f;
    const float Edge = 0.07f;
    const float Sliver = 0.04f;
    const float DrainPerSecond = 1.6f;

    /// <summary>Doubles hold numbers of up to this many bits, with room to multiply.</summary>
    const int DoubleBits = 1000;

    float _ratio;
    float _ratioBeforeHit;
    double _hitAt;
    bool _isAlive;

    protected override float Reach => Width;

    float Lingering => MathF.Max(_ratio, _ratioBeforeHit - (float)(Time.Game - _hitAt) * DrainPerSecond);

    /// <summary>From 0 to 100; 0 when there is no maximum.</summary>
    public static double CalculateHealthPercentage(BigInteger current, BigInteger maximum)
    {
        int excess = (int)Math.Max(maximum.GetBitLength() - DoubleBits, 0);
        return maximum.IsZero ? 0 : (double)(current >> excess) * 100 / (double)(maximum >> excess);
    }

    /// <summary>The share of health that is left, from 0 to 1.</summary>
    public float GetHp() => _ratio;

    /// <summary>The drawn width of the fill in world units: none without health to show, else a sliver at least.</summary>
    public float FillWidth => _ratio > 0 ? float.Lerp(Sliver, Width, _ratio) : 0;

    public void SetHp(BigInteger hp, BigInteger maxHp)
    {
        (_ratioBeforeHit, _hitAt) = (Lingering, Time.Game);
        _ratio = (float)Math.Clamp(CalculateHealthPercentage(hp, maxHp) / 100, 0, 1);
        _isAlive = hp > 0;
    }

    public void SetHp(in Health health)
    {
        (_ratioBeforeHit, _hitAt) = (Lingering, Time.Game);
        (_ratio, _isAlive) = (health.Share, !health.IsEmpty);
    }

    protected override void Draw(Painter painter)
    {
        if (!_isAlive)
            return;

        painter.Scale(MathF.Sign(Node.WorldScale.X), 1);
        DrawBar(painter, Theme.Ink, 1, Edge);
        if (Lingering > _ratio)
            DrawBar(painter, Theme.Cream, Lingering);
        if (FillWidth > 0)
            DrawBar(painter, fill, _ratio);
    }

    static void DrawBar(Painter painter, Color color, float share, float edge = 0)
    {
        var bar = SKRect.Create(-Width / 2, -Height / 2, float.Lerp(Sliver, Width, share), Height);
        bar.Inflate(edge, edge);
        painter.DrawPill(bar, color);
    }
}
