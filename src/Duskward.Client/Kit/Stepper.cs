namespace Duskward.Client;

/// <summary>Something to leaf through, between a "previous" and a "next" arrow.</summary>
public sealed class Stepper : Row
{
    readonly PlateButton _previous;
    readonly PlateButton _next;

    /// <param name="step">Told -1 or 1.</param>
    public Stepper(Widget content, Action<int> step)
        : base(Theme.Gap)
    {
        _previous = Kit.IconButton("ui_chevron_left", () => step(-1)).Named("previous");
        _next = Kit.IconButton("ui_chevron_right", () => step(1)).Named("next");
        this.With(_previous, content.Grow(), _next);
    }

    public void Allow(bool previous, bool next) => (_previous.Interactable, _next.Interactable) = (previous, next);
}
