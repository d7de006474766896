namespace Duskward.Client;

/// <summary>What surrounds a page or a popup. It covers its layer; <see cref="Body"/> holds the content.</summary>
public sealed class Frame : Widget
{
    const float OpeningScale = 0.95f;
    const float OpeningSeconds = 0.2f;

    /// <summary>The panel itself, without the dim.</summary>
    public required Widget Box { get; init; }

    public required Column Body { get; init; }

    /// <summary>Null on a sheet, which has none.</summary>
    public Label? Title { get; init; }

    /// <summary>The room in the header, left of the close button; on a popup, the room above the ribbon.</summary>
    public required Row Header { get; init; }

    /// <summary>What darkens the screen behind a window or popup.</summary>
    public Button? Dim { get; init; }

    /// <summary>Puts amounts or buttons into the <see cref="Header"/>.</summary>
    public Frame WithHeader(params ReadOnlySpan<Widget> widgets)
    {
        Header.With(widgets);
        return this;
    }

    /// <summary>Fixes the panel's height, which a body with a growing list needs.</summary>
    public Frame WithHeight(float height)
    {
        Box.Height = height;
        return this;
    }

    /// <summary>Lays rays behind the upper edge: for rewards.</summary>
    public Frame WithRays()
    {
        const float Diameter = 900;
        var rays = new Rays().Sized(Diameter).At(Anchor.Top, 0, -Diameter / 2 - 60);
        Box.AddChild(rays).SiblingIndex = 0;
        // The glow and the picture above the ribbon belong to what the eye wants centred.
        Box.Margined(top: 200);
        return this;
    }

    public Frame OnDimTap(Action tapped)
    {
        Dim?.Clicked += tapped;
        return this;
    }

    /// <summary>The short swell with which pages and popups open.</summary>
    public void PlayOpening()
    {
        Box.KillTweens();
        Box.Scale = new(OpeningScale);
        Box.TweenScale(1, OpeningSeconds).RealTime();
    }
}
