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

    readonly Dictionary<Sprite, List<Bake>> _bakes = [];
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
