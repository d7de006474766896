using System.Numerics;
using Duskward.Engine.Drawing;

namespace Duskward.Engine.Tests.Drawing;

/// <summary>Reads what a drawn frame shows.</summary>
static class Frame
{
    public static string Svg(string body, string attributes = "", int size = 80) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size} {size}" {attributes}>{body}</svg>""";

    /// <summary>The colour, as #RRGGBB, at a point of the world.</summary>
    public static string At(float x, float y, int width = 180, int height = 320)
    {
        using var image = Renderer.Capture(width, height);
        using var pixels = image.PeekPixels();
        var point = Letterbox.Fit(width, height).ToWindow(Camera.Main.WorldToCanvas(new Vector2(x, y)));
        return Color.Rgb((uint)pixels.GetPixelColor((int)point.X, (int)point.Y)).ToString();
    }
}
