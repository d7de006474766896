using Duskward.Engine.Drawing;
using SkiaSharp;

namespace Duskward.Engine.Widgets;

/// <summary>The direction in which an image appears as its fill amount rises. The radial ones start at the top.</summary>
public enum FillMode
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite by key, a skin, or both, shown whole or partly filled.</summary>
public class Image(string? key = null) : Widget, ITinted
{
    const float HalfTurn = 180;

    /// <summary>The sprite's key; null or empty shows none.</summary>
    public string? Key
    {
        get;
        set => SetForLayout(ref field, value);
    } = key;

    /// <summary>The tint of the sprite.</summary>
    public Color Color { get; set; } = Color.White;

    public bool Grey { get; set; }

    /// <summary>How far the picture is turned to white, from 0 to 1.</summary>
    public float Flash { get; set; }

    public bool Additive { get; set; }

    /// <summary>Fills the rectangle instead of keeping the sprite's proportions.</summary>
    public bool Stretches { get; set; }

    /// <summary>Above 0, a frame of so many sprite pixels keeps its size and only the middle stretches.</summary>
    public float SliceBorder { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set; } = 1;

    Sprite? Sprite => string.IsNullOrEmpty(Key) ? null : Sprite.Find(Key);

    protected override Vector2 MeasureContent(float maxWidth)
    {
        if (Sprite?.Size is not { } size)
            return base.MeasureContent(maxWidth);
        return size * (Height / size.Y ?? Width / size.X ?? Math.Min(1, maxWidth / size.X));
    }

    protected override void Paint(Painter painter)
    {
        if (FillAmount >= 1)
            PaintWhole(painter);
        else if (FillAmount > 0 && FillMode is FillMode.Clockwise or FillMode.CounterClockwise)
        {
            float degrees = FillAmount * 2 * HalfTurn;
            float start = FillMode == FillMode.Clockwise ? 0 : -degrees;
            PaintWedge(painter, start, Math.Min(degrees, HalfTurn));
            if (degrees > HalfTurn)
                PaintWedge(painter, start + HalfTurn, degrees - HalfTurn);
        }
        else if (FillAmount > 0)
        {
            painter.Save();
            painter.Clip(FilledArea());
            PaintWhole(painter);
            painter.Restore();
        }
    }

    SKRect FilledArea() =>
        FillMode switch
        {
            FillMode.Leftwards => Area with { Left = Size.X * (1 - FillAmount) },
            FillMode.Upwards => Area with { Top = Size.Y * (1 - FillAmount) },
            FillMode.Downwards => Area with { Bottom = Size.Y * FillAmount },
            _ => Area with { Right = Size.X * FillAmount },
        };

    // Two half planes make the wedge: unlike a path, they cost no allocation.
    void PaintWedge(Painter painter, float start, float sweep)
    {
        float reach = Size.Length();
        painter.Save();
        painter.Translate(Size / 2);
        painter.Rotate(start);
        painter.Clip(new(0, -reach, reach, reach));
        painter.Rotate(sweep);
        painter.Clip(new(-reach, -reach, 0, reach));
        painter.Rotate(-start - sweep);
        painter.Translate(-Size / 2);
        PaintWhole(painter);
        painter.Restore();
    }

    void PaintWhole(Painter painter)
    {
        base.Paint(painter);
        if (Sprite is not { } sprite)
            return;
        var style = new SpriteStyle(Color)
        {
            Grey = Grey,
            Flash = Flash,
            Additive = Additive,
        };
        var room = Padding.Shrink(Area);
        if (SliceBorder > 0)
            painter.DrawSliced(sprite, room, SliceBorder, style);
        else
            painter.Draw(sprite, Stretches ? room : sprite.FitInto(room), style);
    }
}
