/*
 * Snapshots the shapes of colliders and finds those that overlap a given shape. Call Clear, then
 * Add for each collider, then Sort, before any Find: the search relies on sorted left edges, and
 * later movement is not seen until the index is rebuilt.
 */
using System.Runtime.InteropServices;

namespace Duskward.Engine.Physics;

/// <summary>The colliders of one step, sorted from left to right so that a search looks only at a narrow strip.</summary>
sealed class SweepIndex
{
    readonly List<Entry> _entries = [];
    readonly List<float> _lefts = [];
    /// <summary>
    /// For each place in the sorted left edges, the index of its entry; the entries themselves stay
    /// in order of adding.
    /// </summary>
    readonly List<int> _order = [];
    readonly List<int> _hits = [];
    float _widest;

    public void Clear()
    {
        _entries.Clear();
        _lefts.Clear();
        _order.Clear();
        _widest = 0;
    }

    public void Add(Collider collider)
    {
        var shape = collider.Shape;
        var reach = shape.Reach;
        _order.Add(_entries.Count);
        _entries.Add(new(collider, shape, reach));
        _lefts.Add(shape.Center.X - reach.X);
        _widest = float.MaxNumber(_widest, 2 * reach.X);
    }

    public void Sort() => CollectionsMarshal.AsSpan(_lefts).Sort(CollectionsMarshal.AsSpan(_order));

    /// <summary>Fills a list with what overlaps a shape, in the order of adding.</summary>
    public void Find(in Shape shape, string? tag, List<Collider> found)
    {
        var reach = shape.Reach;
        var entries = CollectionsMarshal.AsSpan(_entries);
        _hits.Clear();
        // A left edge says nothing of the width, so the scan starts early by the widest entry: for
        // a shape from 10 to 12 and a widest of 3, it covers left edges from 7 to 12.
        for (
            var i = FirstFrom(shape.Center.X - reach.X - _widest);
            i < _lefts.Count && _lefts[i] <= shape.Center.X + reach.X;
            i++
        )
        {
            ref var entry = ref entries[_order[i]];
            if (
                Vector2.LessThanOrEqualAll(Vector2.Abs(entry.Shape.Center - shape.Center), entry.Reach + reach)
                && (tag is null || entry.Collider.Tag == tag)
                && entry.Shape.Overlaps(shape)
            )
                _hits.Add(_order[i]);
        }
        // Entry indexes rise in order of adding, which Overlaps needs to keep its touching lists
        // fit for binary search.
        _hits.Sort();
        found.Clear();
        foreach (var hit in _hits)
            found.Add(entries[hit].Collider);
    }

    int FirstFrom(float left)
    {
        // BinarySearch may land on any of several equal edges; seeking the next smaller float
        // keeps all those equal to the bound in the scan.
        var index = _lefts.BinarySearch(MathF.BitDecrement(left));
        return index < 0 ? ~index : index;
    }

    readonly record struct Entry(Collider Collider, Shape Shape, Vector2 Reach);
}
