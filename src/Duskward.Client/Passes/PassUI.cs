/*
 * Shows one PassBoard under three tabs, with a red dot on each tab whose passes have something to
 * take. Choosing a tab points the board at that kind. RefreshPassRedDot, which PassProgress raises
 * after a claim or a new pass list, leads to Refresh.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Passes;

/// <summary>The pass page: the level, stage and mixed passes under three tabs. Their premium comes from the shop.</summary>
public sealed class PassUI() : Page<PassUI>(MainPage.Pass, "pass")
{
    const string Icon = "btn_pass";

    /// <summary>
    /// Runs parallel to TabKeys: an index means the same tab in both, so reorder or extend them
    /// together.
    /// </summary>
    static readonly PassType[] Kinds = [PassType.level, PassType.stage, PassType.mixed];
    static readonly string[] TabKeys = ["lvpass", "stagepass", "mixpass"];

    readonly PassBoard _board = new();
    TabBar _tabs = null!;

    /// <summary>The main screen's red dot, over the three kinds.</summary>
    public static bool IsRedDot() => Static_Pass.IsRedDot();

    protected override Frame Build()
    {
        _tabs = Kit.Tabs().OnSelect(index => _board.Show(Kinds[Math.Max(0, index)]));
        foreach (string key in TabKeys)
            _tabs.Tab(key);
        return Kit.Page(Icon, "pass_title", Close, _tabs, _board.Named("board").Grow());
    }

    protected override void Register()
    {
        HudEntry entry = new("pass", Icon, "pass_title", Toggle) { HasNews = IsRedDot };
        MainCenterUI.Instance.Right.Add(entry, mainStagesOnly: true, lightsGroup: false);
        Listen(GameEvent.RefreshPassRedDot, Refresh);
    }

    /// <summary>
    /// Keeps the tab chosen before; a negative index becomes 0, the first tab.
    /// </summary>
    protected override void OnOpened(MainPage asked) => _tabs.Select(Math.Max(0, _tabs.Index));

    void Refresh()
    {
        // The tab dots below are updated even while the page is closed; only the board's redraw
        // waits for an open page.
        if (IsOpen)
            _board.Redraw();
        for (int index = 0; index < Kinds.Length; index++)
            _tabs[index].Dot.Active = PassBoard.HasNews(Kinds[index]);
    }
}
