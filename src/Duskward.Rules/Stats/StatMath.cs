namespace Duskward.Rules.Stats;

/// <summary>
/// Upgrade arithmetic. It multiplies step by step in single precision: a power function would round differently.
/// </summary>
public static class StatMath
{
    /// <summary>The nearest whole number; halves go to the even neighbour.</summary>
    public static int Nearest(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>The factor on an item's stats: one plus <paramref name="rate"/>, once for each level.</summary>
    public static float Compound(float rate, int level)
    {
        float factor = 1;
        for (int step = 0; step < level; step++)
            factor += rate * factor;
        return factor;
    }

    /// <summary>A pet's stat: the value times <paramref name="factor"/> once for each level, then rounded.</summary>
    public static float Grown(float value, float factor, int level)
    {
        for (int step = 0; step < level; step++)
            value *= factor;
        return MathF.Round(value, MidpointRounding.ToEven);
    }
}
