using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>
/// Hands out places on a square of pixels, shelf by shelf. A place that is given back goes to the next piece of about
/// its size, and once every place is back the square starts afresh.
/// </summary>
sealed class Shelves(int side)
{
    /// <summary>Places are measured in steps of this, so that a freed one fits the next piece of about its size.</summary>
    const int Step = 4;

    /// <summary>A shelf takes pieces down to this share of its height; shorter ones would waste what lies above them.</summary>
    const float LeastFill = 0.7f;

    readonly List<Shelf> _shelves = [];
    readonly List<SKRectI> _free = [];
    int _used;
    int _taken;

    /// <summary>A place at least this large, or null when none is left.</summary>
    public SKRectI? Take(int width, int height)
    {
        (width, height) = (Round(width), Round(height));
        if (Find(width, height) is not { } place)
            return null;
        _taken++;
        return place;
    }

    public void Give(SKRectI place)
    {
        if (--_taken > 0)
        {
            _free.Add(place);
            return;
        }
        _shelves.Clear();
        _free.Clear();
        _used = 0;
    }

    SKRectI? Find(int width, int height)
    {
        for (var i = 0; i < _free.Count; i++)
            if (_free[i] is var free && Fits(width, height, free.Width, free.Height))
            {
                _free.RemoveAt(i);
                return free;
            }

        foreach (var shelf in _shelves)
            if (Fits(width, height, side - shelf.Filled, shelf.Height))
            {
                var place = SKRectI.Create(shelf.Filled, shelf.Top, width, shelf.Height);
                shelf.Filled += width;
                return place;
            }

        if (_used + height > side || width > side)
            return null;
        _shelves.Add(new(_used, height) { Filled = width });
        _used += height;
        return SKRectI.Create(0, _used - height, width, height);
    }

    static bool Fits(int width, int height, int roomWidth, int roomHeight) =>
        width <= roomWidth && height <= roomHeight && height >= roomHeight * LeastFill;

    static int Round(int pixels) => (pixels + Step - 1) / Step * Step;

    sealed class Shelf(int top, int height)
    {
        public int Top => top;
        public int Height => height;
        public int Filled { get; set; }
    }
}
