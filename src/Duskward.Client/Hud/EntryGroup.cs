namespace Duskward.Client.Hud;

/// <summary>Keeps the buttons of some <see cref="HudEntry"/>s in order, with their red dots up to date.</summary>
sealed class EntryGroup : GameComponent
{
    readonly List<(HudEntry Entry, Button Button, bool LightsGroup)> _members = [];
    bool _stale = true;

    public required Widget Holder { get; init; }

    /// <summary>Told whether any of the buttons shows its dot.</summary>
    public Action<bool>? ShowGroupDot { get; init; }

    public HudEntry? Find(string name) => _members.Find(member => member.Entry.Name == name).Entry;

    /// <summary>Whether the entry's red dot counts towards the group's.</summary>
    public bool Lights(string name) => _members.Find(member => member.Entry.Name == name).LightsGroup;

    public T Add<T>(HudEntry entry, T button, Action<bool> showLocked, bool lightsGroup = true)
        where T : Button
    {
        Holder.AddChild(button.Named(entry.Name)).SiblingIndex = _members.Count(m => m.Entry.Order <= entry.Order);
        _members.Add((entry, button, lightsGroup));
        ContentUnlock.Watch(this, entry.Content, showLocked);
        _stale = true;
        return button;
    }

    public HudButton Add(HudEntry entry, bool lightsGroup = true)
    {
        var button = Kit.HudButton(entry.Icon, entry.TextKey, entry.Enter);
        return Add(entry, button, locked => button.IsLocked = locked, lightsGroup);
    }

    protected override void OnStarted()
    {
        Listen(GameEvent.RefreshRedDot, MarkStale);
        Listen(GameEvent.RefreshDungeonMainCenterUIRedDot, MarkStale);
        Listen(GameEvent.RefreshPlayerCurrency, MarkStale);
    }

    // One reply raises these events many times over, so the dots are worked out once, at the end of the frame.
    protected override void OnLateFrame()
    {
        if (!_stale)
            return;
        _stale = false;
        bool any = false;
        foreach (var (entry, button, lightsGroup) in _members)
            any |= (button.Dot.Active = entry.ShowsDot) && lightsGroup;
        ShowGroupDot?.Invoke(any);
    }

    void MarkStale() => _stale = true;
}
