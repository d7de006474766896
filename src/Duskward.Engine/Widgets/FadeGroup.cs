using Duskward.Engine.Drawing;

namespace Duskward.Engine.Widgets;

/// <summary>Fades its children as one picture by <see cref="Widget.Alpha"/>, so that overlaps do not show through.</summary>
public class FadeGroup(params ReadOnlySpan<Widget> children) : Widget(children)
{
    private protected override void BeginBranch(Painter painter)
    {
        if (Alpha < 1)
            painter.SaveLayer(PaintedArea(), Alpha);
        else
            base.BeginBranch(painter);
    }
}
