namespace Duskward.Client.Battle.Effects;

/// <summary>
/// Finds a damage number a spot near its hit where it covers no live number for as long as both are shown, and
/// neither the hero nor what the hero says, so a quick run of hits fans out instead of piling up into one unreadable
/// figure.
/// </summary>
public static class Fan
{
    /// <summary>How many half widths sideways and half heights up or down a number may move from its hit.</summary>
    const int Sideways = 10;

    const int Down = 4;
    const int Up = 14;

    /// <summary>Canvas pixels kept clear between two numbers.</summary>
    const float Gap = 4;

    /// <summary>
    /// The centre for a number of half size <paramref name="room"/> that was hit at <paramref name="hit"/> and drifts by
    /// <paramref name="drift"/>: the free spot nearest the hit. When every spot is taken, the one whose newest neighbour
    /// is oldest wins, as that one fades first. A spot off the view or over a keep-out is never taken; with none left,
    /// the number stands on its hit.
    /// </summary>
    public static Vector2 Place(
        Vector2 hit,
        Vector2 room,
        Vector2 drift,
        ReadOnlySpan<Neighbour> live,
        ReadOnlySpan<Keepout> keepouts
    )
    {
        var view = new Keepout(Camera.Main.ViewCenter, Camera.Main.HalfSize);
        var gap = new Vector2(Gap / Camera.Main.Zoom);
        var (best, bestNeighbour, bestDistance) = (hit, double.MaxValue, float.MaxValue);
        for (int column = -Sideways; column <= Sideways; column++)
        for (int row = -Down; row <= Up; row++)
        {
            var spot = hit + new Vector2(column, row) * room;
            var (path, pathHalf) = (spot + drift / 2, room + Vector2.Abs(drift) / 2);
            if (!IsClear(path, pathHalf, view, keepouts))
                continue;
            var (neighbour, distance) = (NewestCovered(spot, room + gap, live), Vector2.DistanceSquared(spot, hit));
            if (neighbour < bestNeighbour || neighbour == bestNeighbour && distance < bestDistance)
                (best, bestNeighbour, bestDistance) = (spot, neighbour, distance);
        }
        return best;
    }

    static bool IsClear(Vector2 path, Vector2 half, Keepout view, ReadOnlySpan<Keepout> keepouts)
    {
        var inside = Vector2.Abs(path - view.Center) + half;
        if (inside.X > view.Half.X || inside.Y > view.Half.Y)
            return false;
        foreach (var keepout in keepouts)
            if (keepout.Covers(path, half))
                return false;
        return true;
    }

    // Two numbers drift along the same path, the older one ahead. Once the new one starts to move, the gap between them
    // changes steadily, on each axis, from what it is then to what it was when both appeared. Apart on one axis at
    // both ends, they stay apart in between.
    static double NewestCovered(Vector2 spot, Vector2 room, ReadOnlySpan<Neighbour> live)
    {
        var newest = double.MinValue;
        foreach (ref readonly var other in live)
        {
            var both = room + other.Room;
            var (soon, start) = (Vector2.Abs(spot - other.Soon), Vector2.Abs(spot - other.Anchor));
            bool apart = soon.X >= both.X && start.X >= both.X || soon.Y >= both.Y && start.Y >= both.Y;
            if (!apart)
                newest = Math.Max(newest, other.ShownAt);
        }
        return newest;
    }

    /// <summary>A live number as the fan sees it: where it began, where it will be once a new one starts to move.</summary>
    public readonly record struct Neighbour(Vector2 Anchor, Vector2 Soon, Vector2 Room, double ShownAt)
    {
        public static Neighbour Of(DamageObject number) =>
            new(number.Anchor, number.CenterAfter(DamageObject.DriftStart), number.Room, number.ShownAt);
    }
}
