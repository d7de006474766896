using System.Runtime.InteropServices;
using Duskward.Engine.Widgets;
using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>
/// Turns sprites into images at the size they are shown, and forgets those that are no longer drawn. On a graphics
/// card an image lives only as a texture: the processor's copy of its pixels would double what it costs.
/// </summary>
/// <param name="atlasChanging">Called before the atlas is drawn on, while what it held can still be drawn.</param>
sealed class Bakery(Action atlasChanging)
{
    const float LongestSide = 3072;
    const float ShortestSide = 16;
    const int LargeArea = 512 * 512;
    const int IdleFrames = 900;
    const int RebakeFrames = 30;

    /// <summary>Stamps are baked on a ladder of sizes, so that a crowd at one zoom shares one image of each look.</summary>
    const int StampStepsPerDoubling = 16;

    /// <summary>
    /// Bytes of pixels that poses may hold before those not drawn lately are let go. A crowd shows hundreds of poses a
    /// second: each figure's loop at each step of the size ladder, and every fade and flinch, most of them seen once.
    /// Kept for as long as other images, a battle's came to twice this in a minute, and to more the larger the crowd and
    /// the window: in a 972 x 1728 window, the poses drawn within four seconds came to 61 MB, and a boss's fight to 138.
    /// </summary>
    const long StampBudget = 32L << 20;

    /// <summary>Frames without being drawn after which a pose may go: a figure's loops come round within two seconds.</summary>
    const int StampIdleFrames = 240;

    /// <summary>
    /// While poses hold more than their budget, those drawn longest ago go first, but none drawn within this many frames,
    /// whatever they hold: the next frames are likely to want them again.
    /// </summary>
    const int StampLeastIdleFrames = 30;

    /// <summary>
    /// Bytes of pixels that small images, such as icons and captions' plates, may hold before those not drawn for a
    /// minute are let go; until then they stay until the scene changes. Each page brings its own at the sizes it shows
    /// them, and a tour of every page left 31 MB of them in a 972 x 1728 window.
    /// </summary>
    const long SmallBudget = 16L << 20;

    const int SmallIdleFrames = 3600;

    readonly Dictionary<Sprite, List<Bake>> _bakes = [];
    readonly Dictionary<StampKey, List<Stamp>> _stamps = [];
    readonly Dictionary<SkinKey, SkinBake> _skins = [];
    readonly Dictionary<Skin, int> _skinBaked = [];
    readonly Dictionary<SKImage, Loan> _loans = [];
    readonly Dictionary<MaskKey, Loan> _masks = [];
    readonly Dictionary<PillKey, Loan> _pills = [];
    readonly Atlas _atlas = new(atlasChanging);
    GRContext? _gpu;
    int _frame;
    int _sweepAt = -1;
    long _stampBytes;
    long _smallBytes;

    /// <summary>Whether the frame is drawn by a graphics card.</summary>
    public bool OnGpu => _gpu is not null;

    /// <param name="gpu">Where the frame is drawn; null for the processor.</param>
    public void NextFrame(GRRecordingContext? gpu)
    {
        _gpu = gpu as GRContext;
        if (++_frame == _sweepAt)
            Forget(drawnBefore: _frame - 1, smallDrawnBefore: _frame - 1);
        if (_frame % IdleFrames == 0)
            Forget(
                drawnBefore: _frame - IdleFrames,
                smallDrawnBefore: _smallBytes > SmallBudget ? _frame - SmallIdleFrames : int.MinValue
            );
        if (_frame % StampLeastIdleFrames == 0 && _stampBytes > StampBudget)
            KeepStampsToBudget();
    }

    /// <summary>
    /// Forgets every image that the next frame does not draw, small ones too: what a scene change leaves behind. The
    /// frame before the change still showed the old scene, as a loading screen lies over it: swept then, a large
    /// window's title art stayed another half minute, some 40 MB of it.
    /// </summary>
    public void ForgetUnseen() => _sweepAt = _frame + 2;

    /// <param name="smallDrawnBefore">The same for the small images baked from sprites, which are kept longer.</param>
    void Forget(int drawnBefore, int smallDrawnBefore)
    {
        // Skins come in many sizes, so even a small one is forgotten once it has not been drawn for a while.
        foreach (var (key, bake) in _skins)
            if (bake.LastFrame < drawnBefore)
            {
                bake.Piece?.Dispose();
                _skins.Remove(key);
            }
        foreach (var (skin, baked) in _skinBaked)
            if (baked < drawnBefore)
                _skinBaked.Remove(skin);
        ForgetStamps(drawnBefore);
        foreach (var bakes in _bakes.Values)
            for (var i = bakes.Count - 1; i >= 0; i--)
                if (bakes[i].LastFrame < (bakes[i].IsLarge ? drawnBefore : smallDrawnBefore))
                {
                    if (!bakes[i].IsLarge)
                        _smallBytes -= bakes[i].Bytes;
                    bakes[i].Piece.Dispose();
                    bakes.RemoveAt(i);
                }
        // A number that has gone by is seldom shown again at the same size, nor a spark in the same colour.
        var idle = Math.Max(drawnBefore, _frame - IdleFrames);
        Forget(_loans, idle);
        Forget(_masks, idle);
        Forget(_pills, idle);
    }

    /// <summary>Forgets the poses drawn longest ago until the rest fit the budget, and any not drawn for a while.</summary>
    void KeepStampsToBudget()
    {
        Span<long> bytesByIdleFrames = stackalloc long[StampIdleFrames + 1];
        foreach (var stamps in _stamps.Values)
        foreach (var stamp in stamps)
            bytesByIdleFrames[Math.Min(_frame - stamp.LastFrame, StampIdleFrames)] += stamp.Bytes;
        var (kept, idle) = (0L, 0);
        while (idle < StampIdleFrames && (idle < StampLeastIdleFrames || kept + bytesByIdleFrames[idle] <= StampBudget))
            kept += bytesByIdleFrames[idle++];
        ForgetStamps(drawnBefore: _frame - idle + 1);
    }

    // A stamp is one look of many, and a crowd that has moved on never shows it again.
    void ForgetStamps(int drawnBefore)
    {
        foreach (var (key, stamps) in _stamps)
        {
            for (var i = stamps.Count - 1; i >= 0; i--)
                if (stamps[i].LastFrame < drawnBefore)
                {
                    _stampBytes -= stamps[i].Bytes;
                    stamps[i].Piece.Dispose();
                    stamps.RemoveAt(i);
                }
            if (stamps.Count == 0)
                _stamps.Remove(key);
        }
    }

    static void Forget<TKey>(Dictionary<TKey, Loan> loans, int drawnBefore)
        where TKey : notnull
    {
        foreach (var (key, loan) in loans)
            if (loan.LastFrame < drawnBefore)
            {
                loan.Piece.Dispose();
                loans.Remove(key);
            }
    }

    /// <summary>An image with about <paramref name="scale"/> pixels per sprite pixel; null if the sprite is broken.</summary>
    public Piece? ImageOf(Sprite sprite, float scale) => ImageOf(sprite, scale, FilterKey.Plain, null);

    /// <summary>The same, with colours baked in by a filter of <paramref name="colours"/>, and as light if asked.</summary>
    public Piece? ImageOf(Sprite sprite, float scale, FilterKey colours, SKColorFilter? filter, bool light = false)
    {
        if (!float.IsFinite(scale) || sprite.Picture is not { } picture)
            return null;
        if (!_bakes.TryGetValue(sprite, out var bakes))
            _bakes[sprite] = bakes = [];

        scale = Limit(sprite, scale);
        Bake? best = null;
        var sized = false;
        foreach (var bake in bakes)
        {
            if (bake.Colours != colours || bake.Light != light || bake.Piece.Gpu != _gpu)
                continue;
            sized = true;
            if (bake.Serves(scale) && (best is null || bake.Scale < best.Scale))
                best = bake;
        }

        if (best is null)
        {
            // Most sprites only ever have one size, and get it exactly. One that grows climbs a ladder of few steps.
            if (sized)
                scale = Limit(sprite, MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * 2) / 2));
            var pixels = Rasterise(sprite, picture, scale, filter);
            bakes.Add(best = new Bake(Upload(light ? Lit(pixels) : pixels), scale, colours) { Light = light });
            if (!best.IsLarge)
                _smallBytes += best.Bytes;
        }
        best.LastFrame = _frame;
        return best.Piece;
    }

    /// <summary>
    /// Where an image that its caller bakes and keeps lies on the graphics card's atlas: placed there on first use, and
    /// forgotten once it has not been drawn for a while. Null on the processor, or when the atlas is full.
    /// </summary>
    public Piece? PieceOf(SKImage image)
    {
        if (_gpu is null || image.IsTextureBacked)
            return null;
        if (!_loans.TryGetValue(image, out var loan))
        {
            if (_atlas.Place(_gpu, image) is not { } piece)
                return null;
            _loans[image] = loan = new(piece);
        }
        loan.LastFrame = _frame;
        return loan.Piece;
    }

    /// <summary>A mask baked square, <paramref name="side"/> pixels wide.</summary>
    public Piece MaskOf(Mask mask, int side) =>
        Made(_masks, new(mask, side, null, false, _gpu), static key => key.Mask.Bake(key.Side));

    /// <summary>
    /// A mask baked in an opaque colour for the graphics card, where it shares a texture with the sprites; as light, see
    /// <see cref="Lit"/>.
    /// </summary>
    public Piece MaskOf(Mask mask, int side, SKColor color, bool light) =>
        Made(
            _masks,
            new(mask, side, color, light, _gpu),
            static key => key.Light ? Lit(key.Mask.Bake(key.Side, key.Color)) : key.Mask.Bake(key.Side, key.Color)
        );

    /// <summary>
    /// Pixels that add their light to what lies behind them when they are drawn over it as usual: their colours stay and
    /// their alpha is cleared, so that the usual blend keeps all that was behind. Light drawn this way goes out in one
    /// batch with the pictures around it, where a blend of its own would start a batch of its own. Only for the card: the
    /// processor may take such pixels for a mistake and mend them.
    /// </summary>
    static SKImage Lit(SKImage pixels)
    {
        using var bitmap = new SKBitmap(
            new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul)
        );
        pixels.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        pixels.Dispose();
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()))
            pixel &= 0x00FF_FFFF;
        return SKImage.FromPixelCopy(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
    }

    /// <summary>A bar with round ends in an opaque colour, of a size in pixels.</summary>
    public Piece PillOf(SKColor color, int width, int height) =>
        Made(_pills, new(color, width, height, _gpu), BakePill);

    Piece Made<TKey>(Dictionary<TKey, Loan> made, TKey key, Func<TKey, SKImage> bake)
        where TKey : notnull
    {
        if (!made.TryGetValue(key, out var loan))
            made[key] = loan = new(Upload(bake(key)));
        loan.LastFrame = _frame;
        return loan.Piece;
    }

    static SKImage BakePill(PillKey key)
    {
        using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height));
        using var paint = new SKPaint { IsAntialias = true, Color = key.Color };
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawRoundRect(0, 0, key.Width, key.Height, key.Height / 2f, key.Height / 2f, paint);
        return surface.Snapshot();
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
            if (stamp.Serves(scale) && stamp.Piece.Gpu == _gpu && (best is null || stamp.Suits(scale, best)))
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
        _stampBytes += stamp.Bytes;
        return stamp;
    }

    /// <summary>
    /// The smallest rectangle of a corner of a pixmap that holds every pixel that is not clear; the whole corner when
    /// all is clear.
    /// </summary>
    internal static SKRectI InkedBounds(SKPixmap pixmap, SKSizeI corner)
    {
        if (pixmap.BytesPerPixel != sizeof(uint))
            return SKRectI.Create(corner);

        var rows = pixmap.GetPixelSpan<uint>();
        var stride = pixmap.RowBytes / sizeof(uint);
        int left = corner.Width,
            top = corner.Height,
            right = -1,
            bottom = -1;
        for (var y = 0; y < corner.Height; y++)
        {
            var row = rows.Slice(y * stride, corner.Width);
            var first = row.IndexOfAnyInRange(1u << 24, uint.MaxValue);
            if (first < 0)
                continue;
            (top, bottom) = (Math.Min(top, y), y);
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyInRange(1u << 24, uint.MaxValue));
        }
        return right < 0 ? SKRectI.Create(corner) : new SKRectI(left, top, right + 1, bottom + 1);
    }

    /// <summary>A skin's image at a size and scale, and where its corner lies from the area's; made on first use.</summary>
    /// <returns>Null for a skin that was baked at another size a moment ago: one that stretches is painted afresh.</returns>
    public SkinBake? ImageOf(SkinKey key, Painter painter)
    {
        key = key with { Gpu = _gpu };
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

    /// <summary>Moves baked pixels to the graphics card, onto the atlas where they fit, and lets go of them.</summary>
    Piece Upload(SKImage pixels)
    {
        if (_gpu is null)
            return new(pixels, null);
        if (_atlas.Place(_gpu, pixels) is { } piece)
        {
            pixels.Dispose();
            return piece;
        }
        if (pixels.ToTextureImage(_gpu) is not { } texture)
            return new(pixels, null);
        pixels.Dispose();
        return new(texture, _gpu);
    }

    static float Limit(Sprite sprite, float scale)
    {
        var side = MathF.Max(sprite.Size.X, sprite.Size.Y);
        return Math.Clamp(scale, ShortestSide / side, LongestSide / side);
    }

    static SKImage Rasterise(Sprite sprite, SKPicture picture, float scale, SKColorFilter? filter)
    {
        var width = Math.Max(1, (int)MathF.Round(sprite.Size.X * scale));
        var height = Math.Max(1, (int)MathF.Round(sprite.Size.Y * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        surface.Canvas.Translate(-sprite.Origin.X, -sprite.Origin.Y);
        using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
        surface.Canvas.DrawPicture(picture, paint);
        return surface.Snapshot();
    }

    sealed class Bake(Piece piece, float scale, FilterKey colours)
    {
        public Piece Piece => piece;
        public FilterKey Colours => colours;
        public bool Light { get; init; }
        public float Scale => scale;
        public bool IsLarge { get; } = piece.Width * piece.Height > LargeArea;
        public long Bytes => (long)piece.Width * piece.Height * sizeof(uint);
        public int LastFrame { get; set; }

        // Baking a whole map in the middle of a zoom would stutter, so big images are stretched further.
        public bool Serves(float wanted) =>
            IsLarge ? scale / wanted is >= 0.7f and <= 2 : scale / wanted is >= 0.9f and <= 1.5f;
    }

    sealed class Loan(Piece piece)
    {
        public Piece Piece => piece;
        public int LastFrame { get; set; }
    }
}

/// <summary>
/// What a stamp is a picture of, such as one pose of one figure: equal keys must paint the same. <c>Look</c> and
/// <c>Step</c> of <c>StepLength</c> tell its looks apart, and for one look fading into another, <c>Before</c> at
/// <c>BeforeStep</c> is the look it fades from and <c>Fade</c> the steps of the fade gone by. <c>Outline</c> gives the
/// width of an outline made of one, and <c>Colours</c> the filter that is baked into it: filtering as it is drawn costs
/// the processor several times what a copy does.
/// </summary>
readonly record struct StampKey(
    object Owner,
    object? Look,
    int Step,
    float StepLength,
    object? Before = null,
    int BeforeStep = 0,
    int Fade = 0,
    float Outline = 0,
    FilterKey Colours = default
);

/// <summary>A picture baked once and copied wherever it is drawn, over the area that it was baked for.</summary>
sealed class Stamp(Piece piece, float scale, SKRect area)
{
    /// <summary>A stamp stretches a little while its figure flinches, and shrinks while it springs up.</summary>
    const float MostStretch = 1.25f;
    const float MostShrink = 2.5f;

    public Piece Piece => piece;
    public float Scale => scale;
    public SKRect Area => area;
    public int LastFrame { get; set; }

    /// <summary>What its pixels take, on the processor or the card.</summary>
    public long Bytes => (long)piece.Width * piece.Height * sizeof(uint);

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

readonly record struct MaskKey(Mask Mask, int Side, SKColor? Color, bool Light, GRContext? Gpu);

readonly record struct PillKey(SKColor Color, int Width, int Height, GRContext? Gpu);

/// <summary>What a skin's image depends on: its size, the scale it is shown at, and where it is drawn.</summary>
readonly record struct SkinKey(Skin Skin, SKSize Size, Vector2 Scale, GRContext? Gpu = null);

/// <summary>A baked skin; <c>Offset</c> leads from the area's corner to the image's, in pixels.</summary>
sealed class SkinBake(Piece? piece, SKPointI offset)
{
    const int LargeArea = 512 * 512;

    public Piece? Piece => piece;
    public SKPointI Offset => offset;
    public bool IsLarge { get; } = piece is not null && piece.Width * piece.Height > LargeArea;
    public int LastFrame { get; set; }
}
