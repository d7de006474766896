namespace Duskward.Engine.Timing;

/// <summary>A seeded random source. Looks draw from their own, so that drawing never changes what happens.</summary>
public sealed class Chance(int seed)
{
    readonly Random _random = new(seed);

    /// <summary>For everything that decides an outcome.</summary>
    public static Chance Game => Runtime.Get<Sources>().Game;

    /// <summary>For everything that is only seen or heard.</summary>
    public static Chance Looks => Runtime.Get<Sources>().Looks;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value() => _random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    public float Range(float min, float max) => min + (max - min) * Value();

    public T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];

    public Vector2 Direction()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new(cos, sin);
    }

    public Vector2 InsideUnitCircle() => Direction() * MathF.Sqrt(Value());

    sealed class Sources
    {
        public Chance Game { get; } = new(Runtime.Current.Options.Seed);

        public Chance Looks { get; } = new(Runtime.Current.Options.Seed ^ 0x2F6B_1D35);
    }
}
