using SkiaSharp;

namespace Duskward.Client.Startup;

/// <summary>The pieces that the screens before the main scene share.</summary>
static class TitleKit
{
    public static readonly TextStyle Status = Styles.Heading.OverArt();

    const float FootHeight = 300;
    const float FootMargin = 90;
    const float EmblemSize = 96;
    const float DialogMargin = 56;

    /// <summary>Darkens the foot of the screen, so that what stands there can be read over any picture.</summary>
    public static Widget Shade() => new Widget().Tall(FootHeight).At(Anchor.BottomEdge).Skinned(PaintShade);

    /// <summary>The place of progress lines and buttons.</summary>
    public static Column Foot(params ReadOnlySpan<Widget> content) =>
        Kit.Column(Theme.Padding, content).Padded(FootMargin, 0).At(Anchor.BottomEdge, 0, FootMargin);

    /// <summary>A question on the way in. It sits low and dims nothing, so that the title stays in sight.</summary>
    public static Frame Dialog(string titleKey, params ReadOnlySpan<Widget> content)
    {
        var frame = Kit.Popup(titleKey, content);
        frame.Dim?.Skin = null;
        frame.Box.At(Anchor.Bottom, 0, DialogMargin);
        return frame;
    }

    /// <summary>The picture at the head of a panel.</summary>
    public static Widget Emblem(string icon) => Kit.Row(Kit.Icon(icon, EmblemSize)).Packed(Align.Center);

    static void PaintShade(Painter painter, SKRect area) =>
        painter.Canvas.DrawRect(area, painter.Gradient(Theme.Dim.WithAlpha(0), Theme.Dim, area.Top, area.Bottom));
}
