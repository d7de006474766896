using System.Runtime.InteropServices;
using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>Culls, sorts and draws the running world renderers.</summary>
sealed class WorldView
{
    readonly List<WorldRenderer> _renderers = [];
    readonly List<Entry> _seen = [];
    long _serial;

    public long NextSerial() => _serial++;

    public void Add(WorldRenderer renderer)
    {
        renderer.Slot = _renderers.Count;
        _renderers.Add(renderer);
    }

    public void Remove(WorldRenderer renderer)
    {
        var last = _renderers[^1];
        (_renderers[renderer.Slot], last.Slot) = (last, renderer.Slot);
        _renderers.RemoveAt(_renderers.Count - 1);
    }

    /// <summary>
    /// Draws the world above the foot of the canvas that the interface covers. The interface's own part of that foot
    /// goes to the driver with the crowd, the busiest layer: the crowd is drawn tile by tile around the hero, and the
    /// foot, which the world never touches, keeps the rest of the driver's cores busy meanwhile.
    /// </summary>
    /// <returns>Whether the interface's part of the foot was drawn.</returns>
    public bool Draw(Painter painter, Camera camera, float covered, IOverlay? foot)
    {
        var center = camera.ViewCenter + camera.Shake;
        Collect(camera, center);
        CollectionsMarshal.AsSpan(_seen).Sort();

        var outer = painter.Depth;
        var (pending, footDrawn) = (covered > 0 ? foot : null, false);
        LookThrough(painter, camera, center, covered);
        painter.Canvas.DrawColor(camera.Background);
        var depth = painter.Depth;
        WorldLayer? layer = null;
        foreach (var entry in _seen)
        {
            // Each layer goes to the driver once it is painted, so that a crowd is drawn while its effects are painted.
            // The last goes with the interface.
            if (entry.Renderer.Layer != layer)
            {
                if (layer is not null)
                    painter.SendAhead();
                if (pending is not null && layer >= WorldLayer.Actors)
                {
                    painter.RestoreTo(outer);
                    DrawFoot(painter, covered, pending);
                    (pending, footDrawn) = (null, true);
                    LookThrough(painter, camera, center, covered);
                }
                layer = entry.Renderer.Layer;
            }
            painter.Save();
            painter.Transform(entry.Renderer.Node.WorldMatrix);
            Log.Guard(static call => call.Renderer.Draw(call.painter), (entry.Renderer, painter));
            painter.RestoreTo(depth);
        }
        painter.Restore();
        DrawVignette(painter, camera);
        painter.RestoreTo(outer);
        return footDrawn;
    }

    /// <summary>Clips to what the interface leaves of the world, and turns to the camera's units.</summary>
    static void LookThrough(Painter painter, Camera camera, Vector2 center, float covered)
    {
        painter.Save();
        painter.ClipAbove(covered);
        painter.Save();
        painter.Translate(Letterbox.CanvasSize / 2);
        painter.Scale(camera.Zoom, -camera.Zoom);
        painter.Translate(-center);
    }

    static void DrawFoot(Painter painter, float covered, IOverlay foot)
    {
        painter.Save();
        painter.Clip(SKRect.Create(0, Letterbox.CanvasHeight - covered, Letterbox.CanvasWidth, covered));
        Log.Guard(static call => call.foot.Draw(call.painter, foot: true), (foot, painter));
        painter.Restore();
    }

    void Collect(Camera camera, Vector2 center)
    {
        _seen.Clear();
        foreach (var renderer in _renderers)
        {
            if (!renderer.Visible || renderer.Color.A <= 0 || !camera.Shows(renderer.Layer))
                continue;

            var position = renderer.Node.WorldPosition;
            var scale = Vector2.Abs(renderer.Node.WorldScale);
            var beyond = Vector2.Abs(position - center) - camera.HalfSize;
            if (MathF.Max(beyond.X, beyond.Y) <= renderer.Reach * MathF.Max(scale.X, scale.Y))
                _seen.Add(new(renderer, (renderer.SortAnchor?.WorldPosition ?? position).Y));
        }
    }

    static void DrawVignette(Painter painter, Camera camera)
    {
        if (camera.VignetteIntensity <= 0)
            return;

        // One shader serves every intensity: a stronger vignette is the same ring, drawn tighter.
        const float Core = 0.45f;
        var intensity = MathF.Min(camera.VignetteIntensity, 1);
        var radii = Letterbox.CanvasSize / 2 * float.Lerp(1.9f, 0.9f, intensity);
        var color = camera.VignetteColor;
        painter.Save();
        painter.Translate(Letterbox.CanvasSize / 2);
        painter.Scale(radii.X, radii.Y);
        painter.Canvas.DrawPaint(painter.Radial(color.WithAlpha(0), color, Core, intensity));
        painter.Restore();
    }

    readonly record struct Entry(WorldRenderer Renderer, float Y) : IComparable<Entry>
    {
        (int, int, float, long) Key => ((int)Renderer.Layer, Renderer.Order, -Y, Renderer.Serial);

        public int CompareTo(Entry other) => Key.CompareTo(other.Key);
    }
}
