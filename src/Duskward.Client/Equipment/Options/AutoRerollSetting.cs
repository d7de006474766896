/*
 * Lets the player choose a tier and stats, then passes them on as a RerollGoal when the start
 * button is pressed. Show rebuilds the checkboxes from the holder's possible options, and each box
 * updates _wanted through Want.
 */
namespace Duskward.Client.Equipment.Options;

/// <summary>Asks what an automatic re-roll should look for.</summary>
sealed class AutoRerollSetting : InventoryDisplay
{
    const int LowestTier = 4;

    readonly TabBar _tiers = Kit.Tabs().Tab("Tier4").Tab("Tier5").Named("tiers");
    readonly Grid _stats = Kit.Grid(2).Named("stats");
    readonly List<int> _wanted = [];

    public AutoRerollSetting(Action<RerollGoal> start)
        : base("auto-reroll", Theme.Layers.Popup)
    {
        AddChild(
            Kit.Window(
                "btn_auto",
                "options_auto",
                Close,
                Kit.Section("options_auto_tier"),
                _tiers,
                Kit.Section("options_auto_stats"),
                Kit.Well(_stats),
                Kit.Note("options_auto_hint"),
                Kit.GoldButton("options_start", Start).Named("start")
            )
        );

        void Start()
        {
            Close();
            // Tab 0 gives tier 4. Ticking every stat is passed on as an empty list, which
            // RerollGoal takes as any stat, just like ticking none.
            start(new(LowestTier + _tiers.Index, _wanted.Count == _stats.Children.Count ? [] : [.. _wanted]));
        }
    }

    public void Show(OptionHolder holder)
    {
        _tiers.Select(0);
        _wanted.Clear();
        _stats.DestroyChildren();
        foreach (int stat in holder.Possible.Select(option => option.statID))
            _stats.AddChild(Kit.Checkbox(EnumStat.GetKey(stat), on => Want(stat, on)).Named($"{stat}"));
        Open();
    }

    void Want(int stat, bool wanted)
    {
        // Removing first keeps a stat from being listed twice, which would upset the count
        // compared in Start.
        _wanted.Remove(stat);
        if (wanted)
            _wanted.Add(stat);
    }
}
