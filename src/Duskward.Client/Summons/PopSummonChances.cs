/*
 * Shows one summon's chances and lets the player step through its levels. OpenPopup and the
 * stepper both go through ViewPercent, which keeps title, list, arrows and Browsed in step.
 * OnRegistered has to run first, because it creates the stepper that ViewPercent uses.
 */
namespace Duskward.Client.Summons;

/// <summary>A summon's chances, level by level.</summary>
public sealed class PopSummonChances : Popup<PopSummonChances>
{
    readonly Label _title = Kit.Value(Styles.RowTitle).Centered().Named("level");
    readonly ChanceList _chances = new();

    Stepper _stepper = null!;
    SummonStanding _summon;
    int _level;

    /// <summary>The level now shown.</summary>
    public event Action<int>? Browsed;

    public void OpenPopup(SummonStanding summon)
    {
        _summon = summon;
        ViewPercent(summon.Level);
        Open();
    }

    protected override void OnRegistered()
    {
        // Clamped to 0 through MaxLevel: a step of -1 at level 0 stays at 0, yet still raises
        // Browsed.
        _stepper = new(_title, step => ViewPercent(Math.Clamp(_level + step, 0, _summon.MaxLevel)));
        var frame = Kit.Window("ui_dice", "summon_chances", () => Close(), _stepper, _chances);
        Node.AddChild(new Layer("summon-chances", Theme.Layers.Popup, frame));
        Active(false);
    }

    void ViewPercent(int level)
    {
        _level = level;
        SummonLevelLine.Title(_title, _summon.Kind.NameKey, level);
        _chances.Show(_summon.RowAt(level));
        _stepper.Allow(level > 0, level < _summon.MaxLevel);
        Browsed?.Invoke(level);
    }
}
