/*
 * Draws the laid-out text in two ways. Draw groups letters into runs whose text blobs are kept
 * between frames, while DrawStamped places baked images letter by letter and builds no runs. Both
 * make sure that Fit has run before they read the lines and the scale. Fit in turn calls
 * ForgetRuns whenever it lays the text out again, so the runs always match the lines.
 */
using System.Runtime.InteropServices;
using Duskward.Engine.Drawing;
using SkiaSharp;

namespace Duskward.Engine.Text;

public sealed partial class TextLayout
{
    const float OutlineDrop = 1;
    const float UnderlineDrop = 0.14f;
    const float UnderlineWidth = 0.07f;

    readonly List<Run> _runs = [];
    bool _hasRuns;

    /// <summary>Draws the text with its top left corner at a point.</summary>
    public void Draw(Painter painter, Vector2 topLeft)
    {
        BuildRuns();
        // The outlines of all runs go down before any face; otherwise a run's outline would cover
        // the edge of its left neighbour.
        if (Style.Outline > 0)
            foreach (var run in _runs)
                if (run.Blob is { } blob)
                {
                    // The face is widened by the same thickening, so adding it here keeps the
                    // visible outline at its full width.
                    var stroke = painter.TextStroke(Style.OutlineColor, Style.Outline + Style.ThickeningAt(run.Size));
                    painter.DrawText(blob, topLeft.X + run.Origin.X, topLeft.Y + run.Origin.Y + OutlineDrop, stroke);
                }
        foreach (var run in _runs)
        {
            painter.Save();
            // Moving the canvas to the baseline lets DrawFace give the gradient, underline and
            // picture in coordinates of the run itself.
            painter.Translate(topLeft + run.Origin);
            DrawFace(painter, run);
            painter.Restore();
        }
    }

    /// <summary>Draws the text centred on the origin.</summary>
    public void DrawCentered(Painter painter) => Draw(painter, -Size / 2);

    /// <summary>Draws one line centred on the origin from baked glyphs: for numbers that swell, shrink and change often.</summary>
    public void DrawStamped(Painter painter)
    {
        // Reading Size runs Fit, which fills _lines with at least one line, so the index below is
        // valid.
        var origin = -Size / 2;
        origin.Y += BaselineOf(_lines[0]);
        if (Style.Outline > 0)
            Stamp(painter, origin + new Vector2(0, OutlineDrop), outline: true);
        Stamp(painter, origin, outline: false);
    }

    void Stamp(Painter painter, Vector2 pen, bool outline)
    {
        var stamps = Typesetter.Current.Stamps;
        foreach (ref var letter in Shape()[.._lines[0].End])
        {
            // Pictures are drawn in the fill pass only. In the outline pass they have no face, so
            // they just move the pen.
            if (letter.Sprite is not null && !outline)
                DrawPicture(painter, letter.Sprite, pen, letter.Size * _scale);
            else if (letter is { Glyph.Face: not null, IsBlank: false })
            {
                var stamp = stamps[new(letter.Glyph, letter.Size * _scale, letter.Color, Style)];
                var target = stamp.Bounds;
                // The rectangle is a copied struct, so this leaves the stamp's own Bounds alone.
                target.Offset(pen.X, pen.Y);
                painter.Draw(outline ? stamp.Outline : stamp.Fill, target);
            }
            pen.X += letter.Advance * _scale;
        }
    }

    void DrawFace(Painter painter, in Run run)
    {
        // The first letter can speak for the whole run, because Letter.Continues only joins
        // letters of equal face, colour, size and underline.
        ref var first = ref Shape()[run.First];
        if (first.Sprite is not null)
            DrawPicture(painter, first.Sprite, Vector2.Zero, run.Size);
        if (run.Blob is null)
            return;

        var paint =
            first.Color is null && Style.GradientTo is { } bottom
                ? painter.TextGradient(Style.Color, bottom, -run.Size * TextStyle.CapHeight, 0)
                : painter.TextFill(first.Color ?? Style.Color);
        // This comes before the paint is given a stroke, which would thicken the bar as well.
        if (first.Underlined)
            painter.Canvas.DrawRect(0, run.Size * UnderlineDrop, run.Width, run.Size * UnderlineWidth, paint);
        if (Style.ThickeningAt(run.Size) is > 0 and var thickening)
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, thickening);
        painter.DrawText(run.Blob, 0, 0, paint);
    }

    static void DrawPicture(Painter painter, string key, Vector2 pen, float size)
    {
        float side = size * PictureSize;
        // Centres the picture on the middle of the capitals. At size 100 the side is 120 and the
        // top is -(72.7 + 120) / 2 = -96.35, so the centre lies 36.35 above the baseline. An
        // unknown key draws nothing but keeps its room.
        if (Sprite.Find(key) is { } sprite)
            painter.Draw(sprite, SKRect.Create(pen.X, pen.Y - (size * TextStyle.CapHeight + side) / 2, side, side));
    }

    /// <summary>
    /// The runs own their blobs, which hold native memory, so they are disposed before the list is
    /// cleared.
    /// </summary>
    void ForgetRuns()
    {
        foreach (var run in _runs)
            run.Blob?.Dispose();
        _runs.Clear();
        _hasRuns = false;
    }

    void BuildRuns()
    {
        // Must come before the check, since a new fit clears _hasRuns.
        Fit();
        if (_hasRuns)
            return;
        _hasRuns = true;
        var letters = CollectionsMarshal.AsSpan(_letters);
        float top = 0;
        foreach (var line in _lines)
        {
            var pen = new Vector2(Indent(line), top + BaselineOf(line));
            for (int start = line.Start, end; start < line.End; start = end)
            {
                // A run takes at least one letter, and a letter without a face, such as a picture,
                // stays alone because Continues is false for it.
                for (end = start + 1; end < line.End && letters[end].Continues(letters[start]); )
                    end++;
                _runs.Add(BuildRun(start, letters[start..end], pen));
                pen.X += _runs[^1].Width;
            }
            top += HeightOf(line);
        }
    }

    Run BuildRun(int first, ReadOnlySpan<Letter> letters, Vector2 origin)
    {
        float size = letters[0].Size * _scale;
        // Without a face there is nothing to put in a blob, but the run keeps its width so that
        // the next one starts in the right place.
        if (letters[0].Glyph.Face is not { } face)
            return new(first, origin, size, letters[0].Advance * _scale, null);

        var typesetter = Typesetter.Current;
        var buffer = typesetter.Blobs.AllocateRawHorizontalRun(typesetter.FontOf(face, size), letters.Length, 0);
        float width = 0;
        // Positions are running sums of the advances, which already include kerning and
        // thickening, so the blob keeps the spacing that the line breaker measured.
        for (int i = 0; i < letters.Length; i++)
        {
            (buffer.Glyphs[i], buffer.Positions[i]) = (letters[i].Glyph.Id, width);
            width += letters[i].Advance * _scale;
        }
        // Build hands over the finished blob and empties the shared builder for the next run.
        return new(first, origin, size, width, typesetter.Blobs.Build());
    }

    /// <summary>Neighbouring letters that are drawn in one call; <c>Origin</c> lies on the baseline.</summary>
    readonly record struct Run(int First, Vector2 Origin, float Size, float Width, SKTextBlob? Blob);
}
