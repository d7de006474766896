using SkiaSharp;

namespace Duskward.Client;

/// <summary>The rounded shapes that all skins are made of.</summary>
public static class Plates
{
    const int HaloSteps = 6;

    public static SKRect Grown(this SKRect rect, float by) => SKRect.Inflate(rect, by, by);

    public static SKRect Lowered(this SKRect rect, float by) =>
        rect with
        {
            Top = rect.Top + by,
            Bottom = rect.Bottom + by,
        };

    extension(Painter painter)
    {
        public void Plate(SKRect rect, float radius, Color color) => painter.Round(rect, radius, painter.Fill(color));

        public void Plate(SKRect rect, float radius, Shade shade)
        {
            painter.Save();
            painter.Translate(rect.Left, rect.Top);
            painter.Round(SKRect.Create(rect.Size), radius, painter.Gradient(shade.Top, shade.Bottom, 0, rect.Height));
            painter.Restore();
        }

        /// <summary>A line just inside the edge of a rounded rectangle.</summary>
        public void Rim(SKRect rect, float radius, Color color, float width) =>
            painter.Round(rect.Grown(-width / 2), radius - width / 2, painter.Stroke(color, width));

        /// <summary>A line around a plate that is yet to be painted. It reaches under the plate, so that no seam shows.</summary>
        public void Outline(SKRect rect, float radius, Color color, float width) =>
            painter.Rim(rect.Grown(width), radius + width, color, 2 * width);

        /// <summary>What shows of a lowered copy under a plate that is yet to be painted.</summary>
        public void Ledge(SKRect rect, float radius, Color color, float drop)
        {
            var copy = rect.Lowered(drop);
            painter.PlatePart(copy, radius, color, copy.Grown(1) with { Top = rect.Bottom - radius });
        }

        /// <summary>A soft glow around a rounded rectangle. A few strokes cost far less than a blur.</summary>
        public void Halo(SKRect rect, float radius, Color color, float reach)
        {
            for (int step = 1; step <= HaloSteps; step++)
            {
                float width = reach * step * step / (HaloSteps * HaloSteps);
                painter.Rim(rect.Grown(width), radius + width, color.Faded(1f / HaloSteps), width);
            }
        }

        /// <summary>Paints only the part of a plate that lies inside <paramref name="part"/>.</summary>
        public void PlatePart(SKRect rect, float radius, Color color, SKRect part)
        {
            painter.Save();
            painter.Clip(part);
            painter.Plate(rect, radius, color);
            painter.Restore();
        }

        void Round(SKRect rect, float radius, SKPaint paint)
        {
            radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
            painter.Canvas.DrawRoundRect(rect, radius, radius, paint);
        }
    }
}
