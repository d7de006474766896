using Duskward.Engine.Drawing;
using SkiaSharp;

namespace Duskward.Engine.Widgets;

/// <summary>The whole interface of one game: its layers, drawn over the world.</summary>
public sealed class Screen : IOverlay, ISystem
{
    readonly List<Layer> _layers = [];
    readonly List<Widget> _animating = [];

    public Screen() => Renderer.Current.Interface = this;

    public static Screen Current => Runtime.Get<Screen>();

    /// <summary>The active layers, back to front.</summary>
    public IReadOnlyList<Layer> Layers => _layers;

    float IOverlay.CoveredHeight => HeightCoveredFrom(0);

    /// <summary>
    /// Finds a widget by its name and those of some ancestors, outermost first: <c>"character/upgrade"</c>.
    /// A shown match wins over a hidden one, then the one that leaves out the fewest names, then the front layer's.
    /// </summary>
    public Widget? Find(string path)
    {
        UpdateLayout();
        return WidgetPath.Find([.. SceneManager.Loaded, SceneManager.Persistent], path);
    }

    /// <summary>The widget that a press at a canvas point would land on.</summary>
    public Widget? HitTest(Vector2 point)
    {
        UpdateLayout();
        for (int i = _layers.Count - 1; i >= 0; i--)
            if (_layers[i].IsShown && _layers[i].HitTest(point) is { } hit)
                return hit;
        return null;
    }

    /// <summary>One line for each shown widget that looks wrong: overflow, a missing glyph, a missing text.</summary>
    public IReadOnlyList<string> Faults()
    {
        UpdateLayout();
        return
        [
            .. _layers
                .SelectMany(layer => layer.Branch().OfType<Widget>())
                .Distinct()
                .Where(widget => widget.IsShown && widget.Fault is not null)
                .Select(widget => $"{widget.FullName} ({widget.GetType().Name}): {widget.Fault}"),
        ];
    }

    /// <summary>The labels on show, laid out.</summary>
    public IEnumerable<Label> Labels()
    {
        UpdateLayout();
        return _layers
            .SelectMany(layer => layer.Branch().OfType<Label>())
            .Distinct()
            .Where(label => label.IsShown && label.Text.Length > 0);
    }

    public void Draw(Painter painter) => Draw(painter, foot: null);

    void IOverlay.Draw(Painter painter, bool foot) => Draw(painter, foot);

    /// <param name="foot">
    /// True for only the foot of the canvas that covers the world, false for only what lies above it, null for all.
    /// </param>
    void Draw(Painter painter, bool? foot)
    {
        UpdateLayout();
        var covered = HeightCoveredFrom(0);
        for (int i = 0; i < _layers.Count; i++)
        {
            // Each layer is drawn only where no layer in front of it covers the canvas.
            var hidden = HeightCoveredFrom(i + 1);
            if (!_layers[i].IsShown || foot == true && hidden >= covered)
                continue;
            painter.Save();
            if (foot == true)
                painter.Clip(
                    SKRect.Create(0, Letterbox.CanvasHeight - covered, Letterbox.CanvasWidth, covered - hidden)
                );
            if (painter.ClipAbove(foot == false ? covered : hidden))
                _layers[i].Draw(painter);
            painter.Restore();
        }
    }

    void ISystem.OnFrame()
    {
        for (int i = _animating.Count - 1; i >= 0; i--)
        {
            var widget = _animating[i];
            _animating.RemoveAt(i);
            Log.Guard(Advance, widget);
        }

        static void Advance(Widget widget)
        {
            if (!widget.IsDestroyed && widget.Advance())
                Current.Animate(widget);
        }
    }

    internal void Animate(Widget widget)
    {
        if (!_animating.Contains(widget))
            _animating.Add(widget);
    }

    internal void List(Layer layer)
    {
        Unlist(layer);
        _layers.Insert(_layers.FindLastIndex(other => other.Order <= layer.Order) + 1, layer);
    }

    internal void Unlist(Layer layer) => _layers.Remove(layer);

    float HeightCoveredFrom(int firstLayer)
    {
        float height = 0;
        for (int i = firstLayer; i < _layers.Count; i++)
            height = MathF.Max(height, _layers[i].CoveredHeight);
        return height;
    }

    void UpdateLayout()
    {
        for (int i = 0; i < _layers.Count; i++)
            if (_layers[i].IsShown)
                _layers[i].UpdateLayout();
    }
}
