/*
 * Sells relics in a loop of order, answer and reveal. Press checks the stones and sends the order,
 * ResultSummonItem books the answer and starts the reveal, and OnRevealed calls Press again when
 * the repeat is on. _awaitsAnswer allows one order at a time, _shown is the shelf on screen and
 * _lastCount the amount to repeat. Redraw derives the buttons and the showcase from this state, so
 * it has to run after each change to it.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Relics;

/// <summary>
/// The relic store: relics for rebirth stones, one or ten at a time, on shelves of rising tiers. A repeat orders the
/// same again after each reveal, until the stones run short.
/// </summary>
public sealed class RelicStoreUI() : Page<RelicStoreUI>(MainPage.RelicStore, "relicstore")
{
    const string Icon = "btn_relic_store";
    const string StoneIcon = "ico_rebirthstone";
    const int OneByOne = 36;
    const float GrandTail = 1.5f;
    const float Tail = 0.5f;
    const int StackedFrom = 100;

    static readonly int[] Counts = [1, 10];
    static readonly RevealPace Full = new(OneByOne, Gap: 0.03f, Rest: Tail, GrandRest: GrandTail, SkipsShow: true);
    /// <summary>
    /// Differs from Full in two values: the gap drops from 0.03 to 0.01 and the grand rest from 1.5
    /// to 0.5, the same as the normal rest.
    /// </summary>
    static readonly RevealPace Quick = new(OneByOne, Gap: 0.01f, Rest: Tail, GrandRest: Tail, SkipsShow: true);

    readonly TabBar _tabs = Kit.Tabs();
    readonly AmountPill _stones = Kit.Amount(StoneIcon).Named("stones");
    readonly SummonResults _results = new() { ShowsNames = true }; // Relics have no grade to tell them apart.
    readonly RelicStoreShowcase _showcase = new();
    readonly Dictionary<int, PriceButton> _buttons = [];
    /// <summary>
    /// Both switches are null until Build creates them inside its page expression.
    /// </summary>
    Switch _skip = null!;
    Switch _auto = null!;
    RelicStoreShelf _shown = new(0);
    /// <summary>
    /// The amount that the repeat orders again; null stops it even if the switch is on.
    /// </summary>
    int? _lastCount;
    bool _awaitsAnswer;

    /// <summary>An answer is awaited, or its relics are still turning over.</summary>
    public bool IsBusy => _awaitsAnswer || _results.IsPlaying;

    /// <summary>The main screen's dot: the stones pay for a relic of the first shelf.</summary>
    public static bool IsRedDot() => new RelicStoreShelf(0).CanAfford(1);

    public void TabManager(int tab)
    {
        _shown = new(tab);
        _tabs.Highlight(tab);
        _showcase.Show(_shown);
        OffAutoSummon();
        // Cleared before Redraw, which shows the showcase only while the results are inactive.
        _results.Clear();
        Redraw();
    }

    public void OffAutoSummon() => (_auto.IsOn, _lastCount) = (false, null);

    protected override Frame Build()
    {
        foreach (var shelf in RelicStoreShelf.All)
            _tabs.Tab(shelf.NameKey);
        _tabs.Allows = tab => ContentUnlock.Admits(new RelicStoreShelf(tab).Content);
        _tabs.OnSelect(TabManager);
        foreach (int count in Counts)
            _buttons[count] = Kit.PriceButton(null, StoneIcon, () => Press(count)).Wide(null).Named($"x{count}");

        return Kit.Page(
                Icon,
                "relicstore_title",
                Close,
                _tabs,
                Kit.Stack(_showcase.At(Anchor.Fill), _results).Grow(),
                Kit.Row(
                        Theme.Margin,
                        Kit.Button(
                                "relicstore_chances",
                                () => RelicStoreChances.Instance.OpenPopup(_shown),
                                ButtonKind.Dark
                            )
                            .Small()
                            .Named("chances"),
                        Kit.Spacer(),
                        _skip = Kit.Switch("summon_skip", _ => { }).Named("skip"),
                        _auto = Kit.Switch("summon_auto", _ => { }).Named("auto")
                    )
                    .Tall(Theme.SmallButtonHeight),
                Kit.Even([.. _buttons.Values])
            )
            .WithHeader(_stones);
    }

    protected override void Register()
    {
        var entry = new HudEntry("relicstore", Icon, "relicstore_title", Toggle)
        {
            Content = UnlockContentType.relic_store,
            HasNews = IsRedDot,
        };
        MainCenterUI.Instance.Right.Add(entry, mainStagesOnly: true, lightsGroup: true);
        foreach (var shelf in RelicStoreShelf.All)
            ContentUnlock.Watch(this, shelf.Content, locked => _tabs[shelf.Tab].IsLocked = locked);
        Node.AddChild(new Node(nameof(RelicStoreChances))).Add<RelicStoreChances>();
        Listen(GameEvent.TouchNetworkLoading, OffAutoSummon);
        Listen(GameEvent.RefreshPlayerCurrency, Redraw);
    }

    protected override void OnOpened(MainPage asked) => TabManager(0);

    protected override void OnClosed()
    {
        _results.Clear();
        RelicStoreChances.Instance.Close();
    }

    void Press(int count)
    {
        // Blocks a second order before the first is answered. A reveal still playing is not
        // checked here; Redraw holds taps off by making the buttons non-interactable while IsBusy.
        if (_awaitsAnswer)
            return;
        var shelf = _shown;
        if (!shelf.CanAfford(count))
        {
            ToastManager.ShowKey("NotEnoughtre_rebirthstone");
            OffAutoSummon();
            return;
        }
        _lastCount = count;
        _awaitsAnswer = true;
        Redraw();
        NetworkManager.SummonItem(shelf.Type, count, ResultSummonItem);
    }

    /// <summary>Books the relics and their price by the type that was summoned, whichever shelf shows now.</summary>
    void ResultSummonItem(Reply<SummonPulled> reply)
    {
        // Released before the reply is judged, so that a refusal also frees the buttons.
        _awaitsAnswer = false;
        if (!reply.IsAccepted)
        {
            OffAutoSummon();
            Redraw();
            return;
        }
        var haul = SummonHaul.Read(reply.Answer);
        // Reverses RelicStoreShelf.Type: a type of FirstRelicType + 2 gives tab 2.
        var shelf = new RelicStoreShelf(haul.Type - SummonRules.FirstRelicType);
        haul.Grant(RewardFormType.RelicStore);
        // The price follows the count paid for, while the quest below counts the pieces received.
        Player.AddRebirthStone(-shelf.Price(haul.Paid));
        if (GuideQuest.GetGuideQuestType() == MissionType.mission_Gacha_Relic)
        {
            GuideQuestHelper.AddRelicGachaacount(haul.Pieces);
            Events.Raise(GameEvent.GuideQuestRefresh);
        }
        Events.Raise(GameEvent.RefreshRedDot);

        // If the page was closed or another tab chosen meanwhile, the relics are already booked;
        // only the reveal is dropped, and the repeat ends with it.
        if (IsOpen && shelf == _shown)
            _results.Play(haul.Rows(StackedFrom), _skip.IsOn ? Quick : Full, OnRevealed);
        else
            OffAutoSummon();
        Redraw();
    }

    void OnRevealed()
    {
        // Press ends the repeat itself when the stones run short, so no price check is needed
        // here.
        if (_auto.IsOn && IsOpen && _lastCount is { } count)
            Press(count);
        Redraw();
    }

    void Redraw()
    {
        if (!IsOpen)
            return;
        _stones.Set(Player.GetRebirthStone());
        _showcase.Active = !_results.Active;
        foreach (var (count, button) in _buttons)
        {
            button.Label.SetKey("summon_btn_times", count);
            button.SetPrice($"{_shown.Price(count):N0}", _shown.CanAfford(count));
            button.Interactable = !IsBusy;
        }
    }
}
