/*
 * Poses a figure's parts and paints them. Place turns the current poses into a matrix and an alpha
 * for each part, in a stack span that lasts for one call. Draw hands these to the stamped path
 * when a step is set, and otherwise paints the outline and then the body through DrawParts.
 * JointOf reads a joint from the same placing without painting.
 */
using Duskward.Engine.Drawing;
using SkiaSharp;

namespace Duskward.Engine.Figures;

public sealed partial class Figure
{
    const int OutlineCopies = 8;

    /// <summary>Draws it in the SVG's pixels, y down, with its foot on the origin.</summary>
    public void Draw(Painter painter, Color tint, bool grey = false)
    {
        if (Model is not { } model)
            return;

        var step = IsStamped ? StampStepOf(painter, tint) : 0;
        Span<Placement> placements = stackalloc Placement[model.Parts.Length];
        Place(model, placements, out var rootAlpha, step);
        var opacity = tint.A * rootAlpha;
        // A false result from DrawStamped falls through to painting the parts, still in the
        // stepped pose.
        if (opacity <= 0 || step > 0 && DrawStamped(painter, model, placements, opacity, tint, grey, step))
            return;

        // Faded part by part, a body would show its own joints.
        if (opacity * painter.Opacity < 1)
            painter.SaveLayer(BoundsOf(model, placements), opacity);
        else
            painter.Save();

        for (var i = 0; Outline.A > 0 && i < OutlineCopies; i++)
        {
            // The copies lie 45 degrees apart. For i = 2, sin is 1 and cos is 0, so the shift is
            // (0, OutlineWidth), straight down.
            var (sin, cos) = float.SinCosPi(2f * i / OutlineCopies);
            DrawParts(
                painter,
                model,
                placements,
                new Vector2(cos, sin) * OutlineWidth,
                SpriteStyle.Silhouette(Outline)
            );
        }
        // Painted last, to cover the inside of the outline copies. The tint's alpha is already in
        // the opacity, so it is set to 1 here, or it would count twice.
        DrawParts(painter, model, placements, default, new(tint.WithAlpha(1)) { Flash = Flash, Grey = grey });
        painter.Restore();
    }

    /// <summary>Where a part's joint is now, from the foot, in the SVG's pixels; the foot itself for an unknown part.</summary>
    public Vector2 JointOf(string part)
    {
        if (Model is not { } model || model.IndexOf(part) is not (>= 0 and var index))
            return default;

        Span<Placement> placements = stackalloc Placement[model.Parts.Length];
        Place(model, placements, out _, step: 0);
        return placements[index].Matrix.Translation;
    }

    /// <param name="step">Poses the figure at the nearest time of this many seconds' steps; 0 for its exact time.</param>
    void Place(FigureModel model, Span<Placement> placements, out float rootAlpha, float step)
    {
        var root = PoseOf(model.Parts[0], step);
        rootAlpha = root.Alpha;
        // The root's alpha goes out separately and its placement gets 1, so the caller can fade
        // the whole body once and the children do not inherit it again.
        placements[0] = new(root.At(Vector2.Zero), 1);
        foreach (var index in model.ParentsFirst.AsSpan(1))
        {
            var part = model.Parts[index];
            var (pose, parent) = (PoseOf(part, step), placements[part.Parent]);
            // The left matrix applies first: the part's own pose, then its parent's, which must be
            // filled by now. Alphas multiply down the tree, so 0.5 under 0.5 gives 0.25.
            placements[index] = new(
                pose.At(part.Pivot - model.Parts[part.Parent].Pivot) * parent.Matrix,
                pose.Alpha * parent.Alpha
            );
        }
    }

    PartPose PoseOf(Part part, float step)
    {
        var pose = PartPose.Rest(part.RestAlpha);
        // Overlay works on the pose that Main leaves, so the order of these calls matters.
        Main.Apply(part.Name, ref pose, step);
        Overlay.Apply(part.Name, ref pose, step);
        if (_swaps.TryGetValue(part.Name, out var swapped))
            pose = pose with { Scale = pose.Scale * swapped.Scale };
        return pose;
    }

    /// <summary>
    /// A swap's sprite is returned without falling back to the part's own; null makes painting and
    /// bounds skip the part.
    /// </summary>
    Sprite? SpriteOf(Part part) => _swaps.TryGetValue(part.Name, out var swapped) ? swapped.Sprite : part.Sprite;

    void DrawParts(
        Painter painter,
        FigureModel model,
        ReadOnlySpan<Placement> placements,
        Vector2 shift,
        in SpriteStyle style
    )
    {
        var scale = painter.PixelScale;
        // Painting follows the order of Parts, not the parents-first order used for placing.
        for (var i = 0; i < placements.Length; i++)
        {
            if (placements[i].Alpha <= 0 || SpriteOf(model.Parts[i]) is not { } sprite)
                continue;

            var matrix = placements[i].Matrix;
            // Added after the part's own matrix, so the shift is in the figure's space and a
            // turned limb does not turn it.
            matrix.Translation += shift;
            painter.Save();
            painter.Transform(matrix);
            painter.Fade(placements[i].Alpha);
            painter.Draw(sprite, model.Sheet, scale, style);
            painter.Restore();
        }
    }

    SKRect BoundsOf(FigureModel model, ReadOnlySpan<Placement> placements)
    {
        var bounds = SKRect.Empty;
        for (var i = 0; i < placements.Length; i++)
            if (SpriteOf(model.Parts[i]) is { } sprite)
                bounds.Union(Painter.ToSkia(placements[i].Matrix).MapRect(sprite.Bounds));
        // Makes room for the outline copies, which reach this far beyond the sprites.
        bounds.Inflate(OutlineWidth, OutlineWidth);
        return bounds;
    }

    /// <summary>The matrix leads from around a part's pivot to around the foot.</summary>
    readonly record struct Placement(Matrix3x2 Matrix, float Alpha);
}
