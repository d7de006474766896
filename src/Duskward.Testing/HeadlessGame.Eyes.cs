using Duskward.Engine.Drawing;
using SkiaSharp;

namespace Duskward.Testing;

// What a player sees.
public sealed partial class HeadlessGame
{
    public Widget Find(string path) => Screen.Current.Find(path) ?? throw new GameFailure($"There is no \"{path}\".");

    public bool IsShown(string path) => Screen.Current.Find(path)?.IsShown == true;

    /// <summary>The shown texts in and under a widget, without their tags and joined by spaces.</summary>
    public string TextOf(string path) => string.Join(' ', TextsIn(Find(path)));

    /// <summary>Whether any label on the screen shows this text.</summary>
    public bool Shows(string text) =>
        Screen.Current.Layers.SelectMany(TextsIn).Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Draws the current frame.</summary>
    public SKImage Capture(int width = (int)Letterbox.CanvasWidth)
    {
        var image = Renderer.Capture(width, (int)(width * Letterbox.CanvasHeight / Letterbox.CanvasWidth));
        CheckLog();
        return image;
    }

    public void SaveScreenshot(string path, int width = (int)Letterbox.CanvasWidth)
    {
        using var image = Capture(width);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        AtomicFile.Write(path, png.AsSpan());
    }

    static IEnumerable<string> TextsIn(Widget widget) =>
        widget
            .Branch()
            .OfType<Label>()
            .Where(label => label.IsShown && label.Text != "")
            .Select(label => label.PlainText);
}
