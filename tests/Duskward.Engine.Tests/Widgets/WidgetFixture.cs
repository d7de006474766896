/*
 * Gives widget tests their sandbox, a text style, a list of heard events, and helpers that show
 * widgets and work the pointer.
 */
using System.Numerics;
using Duskward.Engine.Drawing;
using Duskward.Engine.Scenes;
using Duskward.Engine.Text;
using Duskward.Engine.Widgets;

namespace Duskward.Engine.Tests.Widgets;

/// <summary>A bare game with a pointer, and a record of what the widgets said.</summary>
public abstract class WidgetFixture : IDisposable
{
    protected static readonly TextStyle Style = new(20, Color.White);

    protected Sandbox Sandbox { get; } = new();

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Sandbox.Dispose();
        // Checked after the sandbox is disposed, so whatever the teardown logs fails the test too.
        Assert.Empty(Sandbox.Entries);
    }

    protected static Layer Show(Widget widget, int order = 0, string name = "page") =>
        SceneManager.Active.AddChild(new Layer(name, order, widget));

    /// <summary>
    /// Sends no move between press and release, so the release alone must carry the whole distance.
    /// With no distance it is a click.
    /// </summary>
    protected static void Drag(Widget widget, Vector2 by = default)
    {
        var start = widget.Rect.Center;
        Input.Current.PointerDown(start);
        Input.Current.PointerUp(start + by);
    }

    protected static void Click(Widget widget) => Drag(widget);

    protected Button Listened(string name)
    {
        var button = new Button().Named(name).Sized(100).OnClick(() => Heard.Add($"click {name}"));
        button.PointerUp += _ => Heard.Add($"up {name}");
        return button;
    }
}
