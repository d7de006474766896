using SkiaSharp;

namespace Duskward.Client;

/// <summary>The surfaces of the interface; any widget can wear one with <c>Skinned</c>.</summary>
public static class Skins
{
    /// <summary>A radius that rounds a shape fully.</summary>
    public const float Round = 999;

    public static Skin Flat(Color color, float radius = 0) => (painter, area) => painter.Plate(area, radius, color);

    public static void Blackout(Painter painter, SKRect area) => painter.Plate(area.Grown(1), 0, Color.Black);

    /// <summary>A card that is only an outline, for the sleep screen.</summary>
    public static void Unlit(Painter painter, SKRect area) => painter.Rim(area, Theme.CardRadius, Theme.Track, 2);

    public static void Dim(Painter painter, SKRect area) => painter.Plate(area.Grown(1), 0, Theme.Dim);

    /// <summary>The ground of the top bar and the bottom tabs.</summary>
    public static void Bar(Painter painter, SKRect area) => painter.Plate(area, 0, Theme.BarShade);

    public static void Page(Painter painter, SKRect area) => painter.Plate(area, 0, Theme.PanelShade);

    public static void Panel(Painter painter, SKRect area)
    {
        painter.Outline(area, Theme.PanelRadius, Theme.Ink, 3);
        painter.Plate(area, Theme.PanelRadius, Theme.PanelShade);
        painter.Rim(area, Theme.PanelRadius, Theme.Line, 2);
    }

    /// <summary>A panel whose lower corners lie out of sight, with a gold line and a stud on its upper edge.</summary>
    public static void Sheet(Painter painter, SKRect area)
    {
        const float Stud = 12;
        var whole = area with { Bottom = area.Bottom + Theme.PanelRadius };
        painter.Halo(whole, Theme.PanelRadius, Theme.Shadow, 22);
        Panel(painter, whole);
        painter.Save();
        painter.Translate(area.MidX, area.Top + 1);
        painter.Save();
        painter.Scale(area.Width * 0.44f, area.Width);
        painter.Canvas.DrawRect(
            -1,
            -1.5f / area.Width,
            2,
            3 / area.Width,
            painter.Radial(Theme.Gold, Theme.Gold.WithAlpha(0))
        );
        painter.Restore();
        painter.Rotate(45);
        var stud = SKRect.Create(-Stud / 2, -Stud / 2, Stud, Stud);
        painter.Plate(stud.Grown(2), 2, Theme.Ink);
        painter.Plate(stud, 1, Theme.Gold);
        painter.Restore();
    }

    public static void Popup(Painter painter, SKRect area)
    {
        const float InnerLine = 9;
        painter.Outline(area, Theme.PanelRadius, Theme.Ink, 3);
        painter.Plate(area, Theme.PanelRadius, Theme.PanelShade);
        painter.Rim(area, Theme.PanelRadius, Theme.GoldFrame, 3);
        painter.Rim(area.Grown(-InnerLine), Theme.PanelRadius - InnerLine + 1, Theme.Line.Faded(0.8f), 2);
    }

    public static void Card(Painter painter, SKRect area)
    {
        painter.Ledge(area, Theme.CardRadius, Theme.Shadow, 4);
        painter.Plate(area, Theme.CardRadius, Theme.CardShade);
        painter.Rim(area, Theme.CardRadius, Theme.Line, 2);
    }

    /// <summary>A card that is chosen, or ready to be claimed.</summary>
    public static void GoldCard(Painter painter, SKRect area)
    {
        painter.Halo(area, Theme.CardRadius, Theme.Gold.Faded(0.4f), 8);
        painter.Plate(area, Theme.CardRadius, Theme.CardShade);
        painter.Rim(area, Theme.CardRadius, Theme.Gold, 3);
    }

    /// <summary>A card that is locked or spent: it lies flat.</summary>
    public static void FlatCard(Painter painter, SKRect area)
    {
        painter.Plate(area, Theme.CardRadius, Theme.CardShade.Bottom.Faded(0.3f));
        painter.Rim(area, Theme.CardRadius, Theme.Line.Faded(0.55f), 2);
    }

    /// <summary>A dark, slightly clear plate for what floats over the battle.</summary>
    public static void Hud(Painter painter, SKRect area)
    {
        painter.Rim(area.Grown(2), Theme.CardRadius + 2, Theme.Ink, 3);
        painter.Plate(area, Theme.CardRadius, Theme.Night.Faded(0.92f));
        painter.Rim(area, Theme.CardRadius, Theme.Line, 2);
    }

    /// <summary>A golden glow around a <see cref="Hud"/> plate that wants a tap.</summary>
    public static void Beckoning(Painter painter, SKRect area)
    {
        painter.Rim(area.Grown(6), Theme.CardRadius + 6, Theme.Gold.Faded(0.3f), 7);
        painter.Rim(area, Theme.CardRadius, Theme.Gold, 3);
    }

    /// <summary>A light plate under dark text: cream for what is won.</summary>
    public static void Parchment(Painter painter, SKRect area)
    {
        painter.Plate(area, Theme.ControlRadius, Theme.Cream);
        painter.Rim(area, Theme.ControlRadius, Theme.Trim, 2);
    }

    /// <summary>A light plate under dark text, paler and cooler than <see cref="Parchment"/>: for what lies ahead.</summary>
    public static void Slate(Painter painter, SKRect area) => painter.Plate(area, Theme.ControlRadius, Theme.Slate);

    public static void Well(Painter painter, SKRect area) => Sunken(painter, area, Theme.CardRadius - 2);

    public static void SmallWell(Painter painter, SKRect area) => Sunken(painter, area, Theme.ControlRadius + 2);

    /// <summary>A quiet band behind one line of facts.</summary>
    public static void Strip(Painter painter, SKRect area) =>
        painter.Plate(area, Theme.ControlRadius, Theme.Well.Faded(0.62f));

    public static void Sunken(Painter painter, SKRect area, float radius)
    {
        painter.Ledge(area, radius, Theme.Line.Faded(0.6f), 2);
        painter.Plate(area, radius, Theme.Well);
    }
}
