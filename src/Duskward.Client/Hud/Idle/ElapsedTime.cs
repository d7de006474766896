namespace Duskward.Client.Hud.Idle;

/// <summary>Whole seconds of real time, as a stopwatch shows them. The hours go on past a day.</summary>
public readonly record struct ElapsedTime(int TotalSeconds)
{
    public int Hours => TotalSeconds / 3600;

    public int Minutes => TotalSeconds / 60 % 60;

    public int Seconds => TotalSeconds % 60;

    /// <param name="start">A reading of <see cref="Time.Real"/>.</param>
    public static ElapsedTime Since(double start) => new((int)(Time.Real - start));

    public override string ToString() => $"{Hours:D2} : {Minutes:D2} : {Seconds:D2}";
}
