using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>
/// Sprites that are drawn together, laid side by side in one picture. Draws from one image reach the graphics driver as
/// one call, so a crowd costs a call for each figure rather than for each limb.
/// </summary>
sealed class SpriteSheet
{
    /// <summary>A backdrop gains nothing from company, and would leave much of the sheet empty.</summary>
    const float LargestArea = 512 * 512;

    readonly Dictionary<Sprite, SKRect> _places = [];

    /// <param name="candidates">Each needs a clear margin, or its neighbours would bleed into it.</param>
    public SpriteSheet(string key, IEnumerable<Sprite> candidates)
    {
        var sprites = candidates.Where(sprite => sprite.Size.X * sprite.Size.Y <= LargestArea).ToList();
        float rowWidth = MathF.Sqrt(sprites.Sum(sprite => sprite.Size.X * sprite.Size.Y));
        var (pen, area) = (SKPoint.Empty, SKRect.Empty);
        foreach (var sprite in sprites.OrderByDescending(sprite => sprite.Size.Y))
        {
            if (pen.X >= rowWidth)
                pen = new(0, area.Bottom);
            var place = _places[sprite] = SKRect.Create(pen, new(sprite.Size.X, sprite.Size.Y));
            area.Union(place);
            pen.X = place.Right;
        }
        Whole = new(key, area, default, () => Record(area));
    }

    public Sprite Whole { get; }

    /// <summary>Where a sprite lies in <see cref="Whole"/>, if it is on the sheet.</summary>
    public bool TryFind(Sprite sprite, out SKRect place) => _places.TryGetValue(sprite, out place);

    SKPicture Record(SKRect area)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(area);
        foreach (var (sprite, place) in _places)
        {
            canvas.Save();
            canvas.ClipRect(place);
            canvas.DrawPicture(sprite.Picture!, place.Left - sprite.Origin.X, place.Top - sprite.Origin.Y);
            canvas.Restore();
        }
        return recorder.EndRecording();
    }
}
