/*
 * Shows the server's ranking and keeps the last accepted answer in _rankingListData, which the
 * list, the podium and Rows share. Both OnStarted and Show ask for the standings, so opening first
 * draws the rows already held and GetRankingReceive draws again when the new ones come. SetRanking
 * does the drawing for opening, for a new answer and for a change of the checkbox. The choice of
 * view lives only in Settings, so it must be written there before SetRanking runs.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Rankings;

/// <summary>
/// The players of the server by best stage, the player's own place below, and the first three in their costumes, or
/// every row dressed as the player prefers. It also leads to the score rankings.
/// </summary>
public sealed class RankingUI() : Page<RankingUI>(MainPage.Ranking, "ranking")
{
    public enum RankingViewType
    {
        Top3Skin = 0,
        AllSkin = 1,
    }

    const string AllSkinKey = "RankingAllSkinView";
    const float TopPreview = 150;

    readonly List<RankingListData> _rankingListData = [];
    /// <summary>
    /// The index is the place less one: hero0 and name0 belong to the first of the list.
    /// </summary>
    readonly HeroPreview[] _playerTexture =
    [
        .. Enumerable.Range(0, 3).Select(place => new HeroPreview().Named($"hero{place}")),
    ];
    readonly Label[] _txtRankerName =
    [
        .. Enumerable
            .Range(0, 3)
            .Select(place => Kit.Value(Styles.Caption).Verbatim().Centered().Named($"name{place}")),
    ];
    readonly RankingList _myRanking = new RankingList().Named("mine");
    readonly Label _error = Kit.Text("ranking_error", Styles.Note.Colored(Theme.Lack)).Centered().Named("error");
    ListView<RankingListData, RankingList> _scroll = null!;
    Widget _objTop3Skin = null!;
    Checkbox _allSkin = null!;

    /// <summary>The player's own place in the last answer; 0 before any.</summary>
    public int myRank { get; private set; }

    public IReadOnlyList<RankingListData> Rows => _rankingListData;

    /// <summary>
    /// Read from Settings at each use, with 0 (Top3Skin) as the fallback, so no field has to be
    /// kept in step with it.
    /// </summary>
    RankingViewType ViewType => (RankingViewType)Settings.GetInt(AllSkinKey, 0);

    public void Show()
    {
        Toggle();
        NetworkManager.GetRanking(GetRankingReceive);
    }

    protected override Frame Build()
    {
        var places = Enumerable
            .Range(0, 3)
            .Select(place =>
                (Widget)Kit.Column(4, _playerTexture[place].Sized(TopPreview), _txtRankerName[place]).Grow()
            );
        _objTop3Skin = Kit.Row([.. places]).Named("top3");
        _allSkin = Kit.Checkbox("ranking_all_skins", Button_AllSkinView).Named("allskins");
        // The row asks for ViewType when it is filled, not when the list is built, so setting the
        // items again is enough to dress or undress the rows.
        _scroll = Kit.List<RankingListData, RankingList>(
            RankingList.RowHeight,
            () => new(),
            (view, row) => view.UpdateData(row, ViewType == RankingViewType.AllSkin)
        );
        var scores = Kit.Button(
                "ranking_scores",
                () => Events.Send(GameEvent.OpenIntegrationRankingUI, IntegrationRankingType.Dungeon_Reinforce)
            )
            .Small()
            .Named("scores");
        // The own row stays hidden until the first accepted answer, as it has no rank to show
        // before that.
        _myRanking.Active = false;
        _error.Active = false;
        return Kit.Page(
            "btn_ranking",
            "Rank_Title",
            Close,
            Kit.Row(_allSkin.Grow(), scores),
            _objTop3Skin,
            _scroll,
            _error,
            _myRanking.Tall(RankingList.RowHeight)
        );
    }

    protected override void Register()
    {
        MenuUI.Instance.Add(MenuType.Ranking, new("ranking", "btn_ranking", "Rank_Title", Show));
        // Build must have run by now, since _allSkin is null until then. The stored choice is set
        // without passing through Button_AllSkinView, which would write it back and redraw.
        _allSkin.SetSilently(ViewType == RankingViewType.AllSkin);
    }

    protected override void OnStarted() => NetworkManager.GetRanking(GetRankingReceive);

    protected override void OnOpened(MainPage asked) => SetRanking();

    void Button_AllSkinView(bool on)
    {
        Settings.SetInt(AllSkinKey, on ? 1 : 0);
        SetRanking();
    }

    void GetRankingReceive(Reply<StageStandings> reply)
    {
        // A refusal or a lost answer keeps the rows that were shown, under a word of why they are old.
        _error.Active = !reply.IsAccepted;
        if (!reply.IsAccepted)
            return;
        var stages = GameState.Get<GameTables>().Stages;
        _rankingListData.Clear();
        // OfType drops the rows for which Read gave null. Podium places are indexes into the rows
        // that remain, so if the second of three is dropped, the third moves up to index 1.
        _rankingListData.AddRange(
            reply.Answer.Rankers.Select(row => RankingListData.Read(row, stages.ContainsKey)).OfType<RankingListData>()
        );
        // The rank comes as text, and whatever is not a whole number from 1 up becomes 0: "17"
        // gives 17, "-1" gives 0.
        myRank = int.TryParse(reply.Answer.MyRank, out int mine) && mine >= 1 ? mine : 0;
        // Only the rank is taken from the answer; level, name, best stage and costume come from
        // the client's own state.
        var own = new RankingListData(
            0,
            myRank,
            $"{Player.GetLevel()}",
            Player.GetName(),
            "",
            Player.GetEndStage(),
            "",
            Static_Item.AppearanceInfo.armor,
            Static_Item.AppearanceInfo.weapon
        );
        _myRanking.UpdateData(own, withPreview: true);
        _myRanking.Active = true;
        // A closed page needs no drawing, because OnOpened draws the stored rows.
        if (IsOpen)
            SetRanking();
    }

    void SetRanking()
    {
        bool all = ViewType == RankingViewType.AllSkin;
        // Set again even when only the view has changed, since filling the rows is what applies
        // it.
        _scroll.SetItems(_rankingListData);
        _scroll.ScrollToItem(0);
        _objTop3Skin.Active = !all;
        for (int place = 0; place < _playerTexture.Length; place++)
        {
            // A place that no one holds yet stands empty on the podium.
            bool held = place < _rankingListData.Count;
            _playerTexture[place].Visible = held;
            _txtRankerName[place].Text = held ? _rankingListData[place].Nickname : "";
            if (held)
                _playerTexture[place].Dress(new(_rankingListData[place].carmor, _rankingListData[place].cweapon));
        }
    }
}
