/*
 * Shows one score ranking at a time and switches between kinds by tabs. OnRegistered builds the
 * window closed and listens for the open event; the tabs send that same event, so a first opening
 * and a switch both go through OnOpen. OnOpen asks IntegrationRankingManager for the list, and its
 * answer sets the title, opens the window if needed and has UpdateUI fill the rows.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Rankings;

/// <summary>One score ranking, with the player's own place below it and a strip of tabs for the others.</summary>
public sealed class PopIntegrationRankingUI : Popup<PopIntegrationRankingUI>
{
    const float ListHeight = 640;
    /// <summary>
    /// Added both as padding under the tabs and to the strip's height, so the thumb gets its own
    /// room below the buttons.
    /// </summary>
    const float StripThumbRoom = 12;

    /// <summary>
    /// Taken from the enum, so a new kind gets a tab by itself but also needs a text under its
    /// TitleKey.
    /// </summary>
    static readonly IntegrationRankingType[] Kinds =
    [
        .. Enum.GetValues<IntegrationRankingType>().Where(kind => kind != IntegrationRankingType.None),
    ];

    readonly List<PopIntegrationRankingData> _listData = [];
    readonly PopIntegrationRankingSlot _myRanking = new PopIntegrationRankingSlot().Named("mine");
    readonly Dictionary<IntegrationRankingType, PlateButton> _tabs = [];
    readonly Label _error = Kit.Text("ranking_error", Styles.Note.Colored(Theme.Lack)).Centered().Named("error");
    readonly Label _empty = Kit.Note("ranking_scores_empty").Centered().Named("empty");
    ListView<PopIntegrationRankingData, PopIntegrationRankingSlot> _scroll = null!;
    ScrollArea _strip = null!;
    Label _title = null!;

    /// <summary>The kind now shown.</summary>
    public IntegrationRankingType Shown { get; private set; }

    protected override PopupStacking Stacking => PopupStacking.ChildPopup;

    /// <summary>
    /// Needs a kind from Kinds, as None has no tab to look up. The tab colours change at once,
    /// while title and rows wait for the answer, which a fresh cached list gives within this call.
    /// </summary>
    public void OnOpen(IntegrationRankingType kind)
    {
        Shown = kind;
        foreach (var (tabKind, tab) in _tabs)
            tab.Kind = tabKind == kind ? ButtonKind.Blue : ButtonKind.Dark;
        Centre(_tabs[kind]);
        IntegrationRankingManager.Instance.Get(
            kind,
            (ok, list) =>
            {
                // A ranking that cannot be read keeps its last rows, under a word of why they are old.
                _error.Active = !ok;
                if (!ok)
                {
                    // The label is seen only in an open window; after a failed first read the
                    // window stays closed, and the toast alone tells the player.
                    ToastManager.ShowKey("ranking_error");
                    return;
                }
                _title.Follow(() =>
                    StringManager.GetLocalizedStringFormat(
                        "rank_group_title",
                        StringManager.GetLocalizedString(TitleKey(kind)),
                        Player.GetGroupID()
                    )
                );
                if (!IsOpen)
                    Open();
                Centre(_tabs[kind]); // Again once open: a closed strip has no width to centre in.
                UpdateUI(list);
            },
            immediate: false
        );
    }

    /// <summary>
    /// Built from the enum member's name, as in Rebirth_Count_Ranktitle, so renaming a member
    /// changes the text key.
    /// </summary>
    public static string TitleKey(IntegrationRankingType kind) => $"{kind}_Ranktitle";

    protected override void OnRegistered()
    {
        var strip = Kit.Row(Theme.SmallGap);
        foreach (var kind in Kinds)
        {
            var tab = Kit.Button(TitleKey(kind), () => Events.Send(GameEvent.OpenIntegrationRankingUI, kind))
                .Small()
                .Named($"{(int)kind}");
            strip.With(tab);
            _tabs[kind] = tab;
        }
        // The thumb under the tabs says that the strip goes on past its edges.
        _strip = new ScrollArea(Axis.Horizontal, strip.Padded(0, 0, 0, StripThumbRoom))
        {
            ThumbColor = Theme.Line,
        }.Named("tabs");
        _scroll = Kit.List<PopIntegrationRankingData, PopIntegrationRankingSlot>(
            PopIntegrationRankingSlot.RowHeight,
            () => new(),
            (view, row) => view.UpdateData(row)
        );
        var frame = Kit.Window(
            "btn_ranking",
            "Rank_Title",
            () => Close(),
            _strip.Tall(Theme.SmallButtonHeight + StripThumbRoom),
            Kit.Stack(_scroll, _empty).Grow(0).Tall(ListHeight),
            _error,
            _myRanking.Tall(PopIntegrationRankingSlot.RowHeight)
        );
        _title = frame.Title!;
        _error.Active = false;
        Node.AddChild(new Layer("ranking-scores", Theme.Layers.ChildPopup, frame));
        Active(false);
        // OnOpen uses the tabs, strip and title, so they are built before the event can arrive.
        Listen<IntegrationRankingType>(GameEvent.OpenIntegrationRankingUI, OnOpen);
    }

    /// <summary>Scrolls the chosen tab to the middle of the strip, so that its neighbours show on both sides.</summary>
    void Centre(Widget tab) => _strip.ScrollTo(_strip.Offset + tab.Rect.Center.X - _strip.Rect.Center.X);

    void UpdateUI(List<IntRankingListParam> list)
    {
        _listData.Clear();
        // Stays at -1 when the player is not in the list, which makes the row below show the
        // unranked text.
        var mine = new PopIntegrationRankingData(-1, null);
        // The place is the position in the list as received: the third row gets place 2 and shows
        // 3. The order must therefore be kept.
        foreach (var (place, row) in list.Index())
        {
            var data = new PopIntegrationRankingData(place, row);
            _listData.Add(data);
            if (row.idx == Player.GetIDX())
                mine = data;
        }
        _scroll.SetItems(_listData);
        _empty.Active = _listData.Count == 0;
        // The list view is shared by the kinds, so a new ranking starts from its top.
        _scroll.ScrollToItem(0);
        _myRanking.UpdateData(mine);
    }
}
