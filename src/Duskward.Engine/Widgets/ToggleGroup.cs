namespace Duskward.Engine.Widgets;

/// <summary>Toggles of which at most one is on. The old one goes off before the new one tells of going on.</summary>
public sealed class ToggleGroup
{
    readonly List<Toggle> _toggles = [];

    /// <summary>Whether clicking the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; init; }

    public T Add<T>(T toggle)
        where T : Toggle
    {
        toggle.Group = this;
        _toggles.Add(toggle);
        return toggle;
    }

    internal void SwitchOffAllBut(Toggle kept, bool notify)
    {
        foreach (var toggle in _toggles.ToArray())
            if (toggle != kept)
                toggle.Set(false, notify);
    }
}
