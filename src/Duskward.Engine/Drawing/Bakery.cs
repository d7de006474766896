using Duskward.Engine.Widgets;
using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>
/// Turns sprites into images at the size they are shown, and forgets those that are no longer drawn. On a graphics
/// card an image lives only as a texture: the processor's copy of its pixels would double what it costs.
/// </summary>
sealed class Bakery
{
    const float LongestSide = 3072;
    const float ShortestSide = 16;
    const int LargeArea = 512 * 512;
    const int IdleFrames = 900;
    const int RebakeFrames = 30;

    /// <summary>Stamps are baked on a ladder of sizes, so that a crowd at one zoom shares one image of each look.</summary>
    const int StampStepsPerDoubling = 16;

    readonly Dictionary<Sprite, List<Bake>> _bakes = [];
    readonly Dictionary<StampKey, List<Stamp>> _stamps = [];
    readonly Dictionary<SkinKey, SkinBake> _skins = [];
    readonly Dictionary<Skin, int> _skinBaked = [];
    GRContext? _gpu;
    int _frame;

    /// <param name="gpu">Where the frame is drawn; null for the processor.</param>
    public void NextFrame(GRRecordingContext? gpu)
    {
        _gpu = gpu as GRContext;
        if (++_frame % IdleFrames == 0)
            Forget(drawnBefore: _frame - IdleFrames, largeOnly: true);
    }

    /// <summary>Forgets every image that the last frame did not draw, small ones too: what a scene change leaves behind.</summary>
    public void ForgetUnseen() => Forget(drawnBefore: _frame, largeOnly: false);

    void Forget(int drawnBefore, bool largeOnly)
    {
        // Skins come in many sizes, so even a small one is forgotten once it has not been drawn for a while.
        foreach (var (key, bake) in _skins)
            if (bake.LastFrame < drawnBefore)
            {
                bake.Image?.Dispose();
                _skins.Remove(key);
            }
        foreach (var (skin, baked) in _skinBaked)
            if (baked < drawnBefore)
                _skinBaked.Remove(skin);
        // A stamp is one look of many, and a crowd that has moved on never shows it again.
        foreach (var (key, stamps) in _stamps)
        {
            for (var i = stamps.Count - 1; i >= 0; i--)
                if (stamps[i].LastFrame < drawnBefore)
                {
                    stamps[i].Image.Dispose();
                    stamps.RemoveAt(i);
                }
            if (stamps.Count == 0)
                _stamps.Remove(key);
        }
        foreach (var bakes in _bakes.Values)
            for (var i = bakes.Count - 1; i >= 0; i--)
                if ((bakes[i].IsLarge || !largeOnly) && bakes[i].LastFrame < drawnBefore)
                {
                    bakes[i].Image.Dispose();
                    bakes.RemoveAt(i);
                }
    }

    /// <summary>An image with about <paramref name="scale"/> pixels per sprite pixel; null if the sprite is broken.</summary>
    public SKImage? ImageOf(Sprite sprite, float scale)
    {
        if (!float.IsFinite(scale) || sprite.Picture is not { } picture)
            return null;
        if (!_bakes.TryGetValue(sprite, out var bakes))
            _bakes[sprite] = bakes = [];

        scale = Limit(sprite, scale);
        Bake? best = null;
        foreach (var bake in bakes)
            if (bake.Serves(scale) && bake.OnGpu == (_gpu is not null) && (best is null || bake.Scale < best.Scale))
                best = bake;

        if (best is null)
        {
            // Most sprites only ever have one size, and get it exactly. One that grows climbs a ladder of few steps.
            if (bakes.Count > 0)
                scale = Limit(sprite, MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * 2) / 2));
            bakes.Add(best = new Bake(Upload(Rasterise(sprite, picture, scale)), scale));
        }
        best.LastFrame = _frame;
        return best.Image;
    }

    /// <summary>The scale at which a stamp wanted at <paramref name="scale"/> is baked: the next step up its ladder.</summary>
    public static float StampScale(float scale) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * StampStepsPerDoubling) / StampStepsPerDoubling);

    /// <summary>The stamp baked for a key that suits a scale best, if any does.</summary>
    public Stamp? StampOf(in StampKey key, float scale)
    {
        if (!_stamps.TryGetValue(key, out var stamps))
            return null;

        Stamp? best = null;
        foreach (var stamp in stamps)
            if (stamp.Serves(scale) && stamp.OnGpu == (_gpu is not null) && (best is null || stamp.Suits(scale, best)))
                best = stamp;
        best?.LastFrame = _frame;
        return best;
    }

    /// <summary>Keeps a stamp's pixels, baked at <see cref="StampScale"/>, over an area of the units it is drawn in.</summary>
    public Stamp Keep(in StampKey key, float scale, SKRect area, SKImage pixels)
    {
        if (!_stamps.TryGetValue(key, out var stamps))
            _stamps[key] = stamps = [];
        var stamp = new Stamp(Upload(pixels), scale, area) { LastFrame = _frame };
        stamps.Add(stamp);
        return stamp;
    }

    /// <summary>A skin's image at a size and scale, and where its corner lies from the area's; made on first use.</summary>
    /// <returns>Null for a skin that was baked at another size a moment ago: one that stretches is painted afresh.</returns>
    public SkinBake? ImageOf(SkinKey key, Painter painter)
    {
        key = key with { OnGpu = _gpu is not null };
        if (!_skins.TryGetValue(key, out var bake))
        {
            if (_skinBaked.TryGetValue(key.Skin, out var baked) && _frame - baked < RebakeFrames)
                return null;
            _skinBaked[key.Skin] = _frame;
            _skins[key] = bake = BakeSkin(key, painter);
        }
        bake.LastFrame = _frame;
        return bake;
    }

    SkinBake BakeSkin(SkinKey key, Painter painter)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(
            SKRect.Create(-LongestSide, -LongestSide, 3 * LongestSide, 3 * LongestSide),
            useRTree: true
        );
        canvas.Scale(key.Scale.X, key.Scale.Y);
        painter.PaintInto(canvas, key.Skin, SKRect.Create(key.Size));
        using var picture = recorder.EndRecording();

        // With an index, the picture knows what its strokes and glows reach beyond the area.
        var cull = picture.CullRect;
        var bounds = SKRectI.Create(
            (int)MathF.Floor(cull.Left),
            (int)MathF.Floor(cull.Top),
            (int)MathF.Ceiling(cull.Right) - (int)MathF.Floor(cull.Left),
            (int)MathF.Ceiling(cull.Bottom) - (int)MathF.Floor(cull.Top)
        );
        if (bounds.IsEmpty || bounds.Width * bounds.Height > LongestSide * LongestSide)
            return new(null, default);
        using var surface = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height));
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(picture);
        return new(Upload(surface.Snapshot()), bounds.Location);
    }

    SKImage Upload(SKImage pixels)
    {
        if (_gpu is null || pixels.ToTextureImage(_gpu) is not { } texture)
            return pixels;
        pixels.Dispose();
        return texture;
    }

    static float Limit(Sprite sprite, float scale)
    {
        var side = MathF.Max(sprite.Size.X, sprite.Size.Y);
        return Math.Clamp(scale, ShortestSide / side, LongestSide / side);
    }

    static SKImage Rasterise(Sprite sprite, SKPicture picture, float scale)
    {
        var width = Math.Max(1, (int)MathF.Round(sprite.Size.X * scale));
        var height = Math.Max(1, (int)MathF.Round(sprite.Size.Y * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        surface.Canvas.Translate(-sprite.Origin.X, -sprite.Origin.Y);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    sealed class Bake(SKImage image, float scale)
    {
        public SKImage Image => image;
        public float Scale => scale;
        public bool IsLarge { get; } = image.Width * image.Height > LargeArea;

        /// <summary>A texture cannot be drawn on the processor, nor pixels be drawn on the card without a new upload.</summary>
        public bool OnGpu { get; } = image.IsTextureBacked;
        public int LastFrame { get; set; }

        // Baking a whole map in the middle of a zoom would stutter, so big images are stretched further.
        public bool Serves(float wanted) =>
            IsLarge ? scale / wanted is >= 0.7f and <= 2 : scale / wanted is >= 0.9f and <= 1.5f;
    }
}

/// <summary>
/// What a stamp is a picture of, such as one pose of one figure: equal keys must paint the same. <c>Look</c> and
/// <c>Step</c> of <c>StepLength</c> tell its looks apart, <c>Outline</c> gives the width of an outline made of one,
/// and <c>Colours</c> the filter that is baked into it: filtering as it is drawn costs the processor several times what
/// a copy does.
/// </summary>
readonly record struct StampKey(
    object Owner,
    object? Look,
    int Step,
    float StepLength,
    float Outline = 0,
    FilterKey Colours = default
);

/// <summary>A picture baked once and copied wherever it is drawn, over the area that it was baked for.</summary>
sealed class Stamp(SKImage image, float scale, SKRect area)
{
    /// <summary>A stamp stretches a little while its figure flinches, and shrinks while it springs up.</summary>
    const float MostStretch = 1.25f;
    const float MostShrink = 2.5f;

    public SKImage Image => image;
    public float Scale => scale;
    public SKRect Area => area;
    public bool OnGpu { get; } = image.IsTextureBacked;
    public int LastFrame { get; set; }

    public bool Serves(float wanted) => scale / wanted is >= 1 / MostStretch and <= MostShrink;

    /// <summary>Whether it suits a scale better than another: the smallest that needs no stretching, else the largest.</summary>
    public bool Suits(float wanted, Stamp other) =>
        (scale >= wanted, other.Scale >= wanted) switch
        {
            (true, true) => scale < other.Scale,
            (false, false) => scale > other.Scale,
            var (enough, _) => enough,
        };
}

/// <summary>What a skin's image depends on: its size, the scale it is shown at, and where it is drawn.</summary>
readonly record struct SkinKey(Skin Skin, SKSize Size, Vector2 Scale, bool OnGpu = false);

/// <summary>A baked skin; <c>Offset</c> leads from the area's corner to the image's, in pixels.</summary>
sealed class SkinBake(SKImage? image, SKPointI offset)
{
    const int LargeArea = 512 * 512;

    public SKImage? Image => image;
    public SKPointI Offset => offset;
    public bool IsLarge { get; } = image is not null && image.Width * image.Height > LargeArea;
    public int LastFrame { get; set; }
}
