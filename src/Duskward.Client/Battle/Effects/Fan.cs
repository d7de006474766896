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

    /// <summary>Canvas pixels kept clear between a number and the screen's edge, for its stroke and its tilt.</summary>
    const float Edge = 10;

    const int Columns = 2 * Sideways + 1;
    const int Rows = Down + Up + 1;

    /// <summary>A number is about this many times as wide as it is high, which weighs a step sideways against one up.</summary>
    const float Breadth = 2.5f;

    /// <summary>
    /// The spots in the order they are tried, about nearest the hit first, each with its place in the plain sweep of
    /// columns and rows, which settles ties.
    /// </summary>
    static readonly (int Column, int Row, int Sweep, float Reach)[] Spots =
    [
        .. from column in Enumerable.Range(-Sideways, Columns)
        from row in Enumerable.Range(-Down, Rows)
        let sweep = (column + Sideways) * Rows + row + Down
        let reach = MathF.Pow(column * Breadth, 2) + row * row
        orderby reach, sweep
        select (column, row, sweep, reach),
    ];

    /// <summary>
    /// The centre for a number of half size <paramref name="room"/> that was hit at <paramref name="hit"/> and drifts by
    /// <paramref name="drift"/>: the free spot nearest the hit. A spot off the view or over a keep-out is never taken.
    /// When no spot is free there is no place for the number: in a crowd a number laid over others, the hero or the
    /// buttons down the edges would only make them all unreadable.
    /// </summary>
    public static Vector2? Place(
        Vector2 hit,
        Vector2 room,
        Vector2 drift,
        ReadOnlySpan<Neighbour> live,
        ReadOnlySpan<Keepout> keepouts
    )
    {
        var view = new Keepout(Camera.Main.ViewCenter, Camera.Main.HalfSize - new Vector2(Edge / Camera.Main.Zoom));
        var gap = new Vector2(Gap / Camera.Main.Zoom);
        Span<bool> covered = stackalloc bool[Columns * Rows];
        covered.Clear();
        foreach (ref readonly var other in live)
            Cover(covered, hit, room, room + gap + other.Room, other);

        var (best, found, bestDistance, bestSweep) = (hit, false, float.MaxValue, int.MaxValue);
        // A spot's squared distance is at least this many times its reach, so the search ends once a free spot lies
        // nearer than any further one can.
        var least = room.Y * room.Y * MathF.Pow(MathF.Min(room.X / room.Y / Breadth, 1), 2);
        foreach (var (column, row, sweep, reach) in Spots)
        {
            if (found && bestDistance < least * reach)
                break;
            // A covered spot is never taken, so in a crowd most spots cost no more than this.
            if (covered[sweep])
                continue;
            var spot = hit + new Vector2(column, row) * room;
            var distance = Vector2.DistanceSquared(spot, hit);
            // Once a free spot is found, only a nearer one can beat it.
            if (found && !(distance < bestDistance || distance == bestDistance && sweep < bestSweep))
                continue;
            if (IsClear(spot + drift / 2, room + Vector2.Abs(drift) / 2, view, keepouts))
                (best, found, bestDistance, bestSweep) = (spot, true, distance, sweep);
        }
        return found ? best : null;
    }

    // Two numbers drift along the same path, the older one ahead. Once the new one starts to move, the gap between them
    // changes steadily, on each axis, from what it is then to what it was when both appeared. Apart on one axis at
    // both ends, they stay apart in between. Only the spots between the two ends, widened by both rooms, can be covered.
    static void Cover(Span<bool> covered, Vector2 hit, Vector2 room, Vector2 both, in Neighbour other)
    {
        var low = (Vector2.Min(other.Soon, other.Anchor) - both - hit) / room;
        var high = (Vector2.Max(other.Soon, other.Anchor) + both - hit) / room;
        if (!float.IsFinite(low.X + low.Y + high.X + high.Y))
            (low, high) = (new(-Sideways, -Down), new(Sideways, Up));
        for (
            int column = Math.Max(-Sideways, (int)MathF.Floor(low.X));
            column <= Math.Min(Sideways, MathF.Ceiling(high.X));
            column++
        )
        for (int row = Math.Max(-Down, (int)MathF.Floor(low.Y)); row <= Math.Min(Up, MathF.Ceiling(high.Y)); row++)
        {
            var spot = hit + new Vector2(column, row) * room;
            var (soon, start) = (Vector2.Abs(spot - other.Soon), Vector2.Abs(spot - other.Anchor));
            bool apart = soon.X >= both.X && start.X >= both.X || soon.Y >= both.Y && start.Y >= both.Y;
            if (!apart)
                covered[(column + Sideways) * Rows + row + Down] = true;
        }
    }

    // It appears larger than its room and settles while it drifts, so the edge is kept from it at that size.
    static bool IsClear(Vector2 path, Vector2 half, Keepout view, ReadOnlySpan<Keepout> keepouts)
    {
        var inside = Vector2.Abs(path - view.Center) + half * DamageObject.PopScale;
        if (inside.X > view.Half.X || inside.Y > view.Half.Y)
            return false;
        foreach (var keepout in keepouts)
            if (keepout.Covers(path, half))
                return false;
        return true;
    }

    /// <summary>A live number as the fan sees it: where it began, where it will be once a new one starts to move.</summary>
    public readonly record struct Neighbour(Vector2 Anchor, Vector2 Soon, Vector2 Room)
    {
        public static Neighbour Of(DamageObject number) =>
            new(number.Anchor, number.CenterAfter(DamageObject.DriftStart), number.Room);
    }
}
