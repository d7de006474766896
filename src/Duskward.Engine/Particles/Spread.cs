namespace Duskward.Engine.Particles;

/// <summary>A number that differs from particle to particle. Write <c>(1, 3)</c>, or just <c>2</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float share) => float.Lerp(Min, Max, share);
}
