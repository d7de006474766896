namespace Duskward.Engine.Widgets;

/// <summary>A widget that keeps some of its descendants folded away until a button of its own opens them.</summary>
public interface IFolding
{
    /// <summary>The button that would bring a folded descendant into view; null when it is not folded away.</summary>
    Widget? OpenerOf(Widget descendant);
}
