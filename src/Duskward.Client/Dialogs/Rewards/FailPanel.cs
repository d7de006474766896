namespace Duskward.Client.Dialogs.Rewards;

/// <summary>A lost run: why, and the ways to grow stronger.</summary>
sealed class FailPanel : ResultPanel
{
    static readonly string[] Ways = ["character", "inventory", "summon", "relics", "pet"];

    readonly Row _shortcuts = Kit.Row().Packed(Align.Center);
    readonly Column _advice;

    public FailPanel(Action leave, Action dismiss)
        : base("fail", "result_fail", Theme.Lack)
    {
        foreach (string name in Ways)
            _shortcuts.AddChild(Kit.HudButton($"tab_{name}", $"result_way_{name}", () => Follow(name)).Named(name));
        _advice = Kit.Well(Kit.Note("result_advice").Centered(), _shortcuts);
        Frame.Body.With(Reason, _advice, Kit.Button("dialog_close", dismiss).Named("close"));

        void Follow(string tab)
        {
            MainBottomUI.Instance.FindTab(tab)?.Enter();
            leave();
        }
    }

    public Label Reason { get; } = Kit.Paragraph().Named("reason");

    public void Show(string caption)
    {
        foreach (var shortcut in _shortcuts.Children.Cast<HudButton>())
        {
            var tab = MainBottomUI.Instance.FindTab(shortcut.Name);
            (shortcut.Active, shortcut.Dot.Active) = (tab?.IsUnlocked == true, tab?.ShowsDot == true);
        }
        _advice.Active = _shortcuts.Children.Any(shortcut => shortcut.Active);
        SlideIn(caption);
    }
}
