namespace Duskward.Client.Hud;

/// <summary>A column of round buttons at one edge of the battle, which folds away under its top button.</summary>
public sealed class SideGroup
{
    const float Width = 132;

    readonly Column _buttons = Kit.Column(Theme.SmallGap).Named("buttons");
    readonly List<Widget> _mainStagesOnly = [];
    readonly PlateButton _fold;
    readonly EntryGroup _group;

    internal SideGroup(Node owner, string name, Anchor corner)
    {
        _fold = Kit.IconButton("ui_chevron_up", Toggle).Sized(62, 42).Aligned(Anchor.Top).Named("fold").Inactive();
        View = Kit.Column(Theme.Gap, _fold, _buttons)
            .Wide(Width)
            .At(corner, 0, Theme.TopBarHeight + Theme.Padding)
            .Named(name);
        _group = owner.Add(new EntryGroup { Holder = _buttons, ShowGroupDot = any => _fold.Dot.Active = any });
    }

    public bool IsOpen => _buttons.Active;

    internal Widget View { get; }

    /// <param name="mainStagesOnly">Hides the button in dungeons.</param>
    /// <param name="lightsGroup">Its red dot also shows on the fold button.</param>
    public HudButton Add(HudEntry entry, bool mainStagesOnly = false, bool lightsGroup = true)
    {
        var button = _group.Add(entry, lightsGroup);
        if (mainStagesOnly)
            _mainStagesOnly.Add(button);
        _fold.Active = true;
        return button;
    }

    public void Toggle()
    {
        _buttons.Active = !IsOpen;
        _fold.Icon.Key = IsOpen ? "ui_chevron_up" : "ui_chevron_down";
    }

    internal void ShowFor(bool mainStage) => _mainStagesOnly.ForEach(button => button.Active = mainStage);
}
