/*
 * Keeps a panel for each dungeon it handles and a row for those that the game tables hold. Row
 * buttons, sweeps and routed places all pass through Enter, which shows the reminder if the
 * loadout is empty, asks the server first for the pass dungeon, and otherwise opens the panel at
 * once. Build creates the panels, rows and popups; Register connects the page to the HUD, the
 * routes and the refresh events. ViewTicket redraws rows and open panels from the stored state, so
 * it must follow any change to that state.
 */
using Duskward.Client.Dungeons.Loadouts;
using Duskward.Client.Dungeons.Panels;
using Duskward.Client.Dungeons.Sweeps;
using static Duskward.Rules.Define;

namespace Duskward.Client.Dungeons;

/// <summary>The dungeon page: a row for each dungeon, leading to its panel, its sweep and its skills.</summary>
public sealed class DungeonUI() : Page<DungeonUI>(MainPage.Dungeon, "dungeon")
{
    const string Icon = "btn_dungeons";

    readonly List<DungeonList> _rows = [];
    readonly Dictionary<string, DungeonPanel> _panels = [];
    readonly DungeonEquipSkillUI _loadout = new();
    readonly DungeonCheckSkillUI _reminder = new();
    readonly SweepPanel _sweep = new();
    readonly DailyRewardPanel _daily = new();

    /// <summary>
    /// Lights both the HUD entry and the pass row's dot, so the two agree. Entries left in a
    /// dungeon that is still locked do not count.
    /// </summary>
    static bool HasPassEntries =>
        ContentUnlock.GetUnlock(DungeonListing.Pass.Content) && DungeonListing.Pass.Tickets > 0;

    /// <summary>Whether a dungeon's loadout holds a skill, without which it cannot be entered.</summary>
    public static bool CheckSkill(string dungeon) =>
        Enumerable.Range(0, Static_Dungeon.EQUIP_COUNT).Any(slot => Static_Dungeon.GetEquipSkill(dungeon, slot) > 0);

    /// <summary>Opens a dungeon shown elsewhere, or in its place the reminder to give it a skill first.</summary>
    public void EnterWithSkills(string dungeon, Action open)
    {
        // After the reminder the player lands in the loadout; open is not run later, so the
        // dungeon has to be entered again.
        if (CheckSkill(dungeon))
            open();
        else
            _reminder.Open(() => OpenEquipSkill(dungeon));
    }

    /// <summary>Opens the skill loadout of any dungeon, listed here or not.</summary>
    public void OpenEquipSkill(string dungeon) => _loadout.Open(dungeon);

    /// <summary>Redraws the rows and the open panel after tickets or stages have changed.</summary>
    public void ViewTicket()
    {
        // A closed page can skip this, because OnOpened calls it again.
        if (!IsOpen)
            return;
        foreach (var row in _rows)
        {
            row.SetInfo();
            row.Dot.Active = row.Dungeon == DungeonListing.Pass && HasPassEntries;
        }
        foreach (var panel in _panels.Values.Where(panel => panel.Active))
            panel.Redraw();
    }

    internal void OpenSweep(DungeonListing dungeon)
    {
        // Asked again although Sweep has asked already, since this method can also be called
        // directly.
        if (!dungeon.AdmitsSweep())
            return;
        // Pass entries are claimed through the daily panel, not swept by a chosen number of
        // tickets.
        if (dungeon == DungeonListing.Pass)
            _daily.Open();
        else
            _sweep.Open(dungeon);
    }

    protected override Frame Build()
    {
        DungeonPanel[] panels =
        [
            new ReinforcePanel(),
            new MoneyPanel(),
            new DronePanel(),
            new PassPanel(),
            new DungeonRebirthUI(),
        ];
        foreach (var panel in panels)
        {
            var dungeon = panel.Dungeon;
            // The panel is stored even when the tables lack the dungeon and no row is made, so
            // ShowPanel finds one for each dungeon that is routed here.
            _panels[dungeon.Id] = Node.AddChild(panel);
            if (GameState.Get<GameTables>().Dungeons.ContainsKey(dungeon.Id))
                _rows.Add(new(dungeon, () => Enter(dungeon), () => Sweep(dungeon), () => OpenEquipSkill(dungeon.Id)));
        }
        foreach (var popup in (DungeonPopup[])[_loadout, _reminder, _sweep, _daily])
            Node.AddChild(popup);
        return Kit.Page(Icon, "dungeon_page", Close, Kit.Scroll(Kit.Column([.. _rows])).Grow());
    }

    protected override void Register()
    {
        HudEntry entry = new("dungeon", Icon, "dungeon_page", Toggle)
        {
            Content = UnlockContentType.dungeon,
            HasNews = () => HasPassEntries,
        };
        MainCenterUI.Instance.Right.Add(entry, mainStagesOnly: true, lightsGroup: false);
        UIManager.Instance.Route(UIType.Dungeon, entry.Enter);
        Route(UIType.Dungeon_Reinforced, DungeonListing.Reinforce);
        Route(UIType.Dungeon_Money, DungeonListing.Money);
        Route(UIType.Dungeon_Pet, DungeonListing.Dron);
        Route(UIType.Dungeon_Pass, DungeonListing.Pass);
        // DungeonResults raises this event after a refill or a clear, once the new state is
        // stored.
        Listen(GameEvent.RefreshDungeonMainCenterUIRedDot, ViewTicket);
        Listen(Reward.TicketGranted, _ => ViewTicket());

        void Route(UIType place, DungeonListing dungeon) =>
            UIManager.Instance.Route(
                place,
                () =>
                {
                    // The page may stay closed after this, so IsOpen is read next. The dungeon's
                    // own unlock is asked separately, as it differs from the page's.
                    entry.Enter();
                    if (IsOpen && ContentUnlock.Admits(dungeon.Content))
                        Enter(dungeon);
                }
            );
    }

    /// <summary>
    /// Rows are built without their state, so the first opening depends on this call as much as
    /// later ones do.
    /// </summary>
    protected override void OnOpened(MainPage asked) => ViewTicket();

    protected override void OnClosed()
    {
        foreach (var popup in Node.Children.OfType<DungeonPopup>())
            popup.Close();
    }

    /// <param name="shown">Runs once the panel, or the reminder in its place, is on the screen.</param>
    void Enter(DungeonListing dungeon, Action? shown = null)
    {
        if (!CheckSkill(dungeon.Id))
        {
            _reminder.Open(() => OpenEquipSkill(dungeon.Id));
            shown?.Invoke();
        }
        else if (dungeon == DungeonListing.Pass)
        {
            // The panel waits for the entries that the server counts. If the answer is not
            // accepted, neither the panel nor shown follows.
            NetworkManager.GetPlayerDungeonInfo(dungeon.Id, Reply.IfAccepted<DungeonStanding>(OnPassInfo));
        }
        else
        {
            ShowPanel();
        }

        void OnPassInfo(DungeonStanding state)
        {
            DungeonResults.ApplyState(dungeon.Id, state);
            ViewTicket();
            // The page may have been closed while the answer was on its way. The state is stored
            // all the same, but no panel opens.
            if (IsOpen)
                ShowPanel();
        }

        void ShowPanel()
        {
            _panels[dungeon.Id].Open();
            shown?.Invoke();
        }
    }

    void Sweep(DungeonListing dungeon)
    {
        // Tested first, so that a dungeon with nothing cleared gives only the toast. The sweep
        // window opens from shown, after the panel, and so lies above it. An empty loadout does
        // not stop a sweep: the window then opens over the reminder.
        if (dungeon.AdmitsSweep())
            Enter(dungeon, () => OpenSweep(dungeon));
    }
}
