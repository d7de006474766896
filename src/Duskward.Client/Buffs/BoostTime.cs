namespace Duskward.Client.Buffs;

/// <summary>
/// How long a boost has left, in whole units cut down, so that the boost page and the buff list beside the battle
/// agree: a boost started a minute ago reads "3h 59m" on the one and "3h" on the other.
/// </summary>
public static class BoostTime
{
    /// <summary>The largest unit alone, as the buff list shows it; none for a day or more, or once it is over.</summary>
    public static (string Key, int Count)? Largest(TimeSpan left) =>
        left switch
        {
            { Days: > 0 } or { Ticks: < 0 } => null,
            { Hours: > 0 and var hours } => ("buff_hours", hours),
            { Minutes: > 0 and var minutes } => ("buff_minutes", minutes),
            { Seconds: var seconds } => ("buff_seconds", seconds),
        };

    /// <summary>The hours with the minutes after them, if any, or below an hour the largest unit alone.</summary>
    public static string Text(TimeSpan left) =>
        Largest(left) switch
        {
            null => "",
            (var key, var count) when left is { Hours: > 0, Minutes: > 0 } =>
                $"{Unit(key, count)} {Unit("buff_minutes", left.Minutes)}",
            (var key, var count) => Unit(key, count),
        };

    static string Unit(string key, int count) => Strings.Fill(Strings.Get(key), count);
}
