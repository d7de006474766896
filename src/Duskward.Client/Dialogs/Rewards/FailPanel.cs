namespace Duskward.Client.Dialogs.Rewards;

/// <summary>A lost run: why, and the ways to grow stronger.</summary>
sealed class FailPanel : ResultPanel
{
    /// <summary>
    /// Each shortcut's name, its bottom tab, which says whether it is open, and the place that it leads to.
    /// </summary>
    static readonly (string Name, string Tab, UIType Place)[] Ways =
    [
        ("character", "character", UIType.Character_Growth),
        ("inventory", "inventory", UIType.Inventory),
        ("summon", "summon", UIType.Summon_Weapon),
        ("relics", "relics", UIType.Relic),
        ("pet", "pets", UIType.Pet),
    ];

    // Narrower than a side button and closer together, so that all five fit the panel once they have all opened.
    const float ShortcutWidth = 104;
    const float ShortcutGap = 4;

    readonly Row _shortcuts = Kit.Row(ShortcutGap).Packed(Align.Center);
    readonly Column _advice;

    public FailPanel(Action leave, Action dismiss)
        : base("fail", "result_fail", Theme.Lack)
    {
        foreach (var (name, _, place) in Ways)
            _shortcuts.AddChild(
                Kit.HudButton($"tab_{name}", $"result_way_{name}", () => Follow(place)).Wide(ShortcutWidth).Named(name)
            );
        _advice = Kit.Well(Kit.Note("result_advice").Centered(), _shortcuts);
        Frame.Body.With(Reason, _advice, Kit.Button("dialog_close", dismiss).Named("close"));

        // A tab would close its page if that page were open; the place opens whatever is open now.
        void Follow(UIType place)
        {
            UIManager.Instance.ViewUI(place);
            leave();
        }
    }

    public Label Reason { get; } = Kit.Paragraph().Named("reason");

    public void Show(string caption)
    {
        foreach (var shortcut in _shortcuts.Children.Cast<HudButton>())
        {
            var (_, tabName, place) = Ways.First(way => way.Name == shortcut.Name);
            var tab = MainBottomUI.Instance.FindTab(tabName);
            shortcut.Active = tab?.IsUnlocked == true && UIManager.Instance.CanView(place);
            shortcut.Dot.Active = tab?.ShowsDot == true;
        }
        _advice.Active = _shortcuts.Children.Any(shortcut => shortcut.Active);
        SlideIn(caption);
    }
}
