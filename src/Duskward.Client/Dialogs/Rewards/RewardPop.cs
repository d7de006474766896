using static Duskward.Rules.Define;

namespace Duskward.Client.Dialogs.Rewards;

/// <summary>Shows what the player has just received, and offers the offline reward once more for an ad.</summary>
public sealed class RewardPop : SceneSingleton<RewardPop>
{
    const int MostTiles = 25;
    const int MostLargeTiles = 16;

    // Five lines of small tiles show at a time; a long run of boxes scrolls below them.
    const float SmallTilesHeight = 5 * 96 + 4 * Theme.Gap;
    const float TapDelay = 0.5f;

    readonly RewardGrid _largeTiles = new(columns: 4, Theme.TileSize);
    readonly RewardGrid _smallTiles = new(columns: 5, tileSize: 96);
    readonly Widget _smallTilesView;
    readonly List<RewardForm> _boxRun = [];
    readonly List<(string BoxId, int Count)> _boxesRun = [];
    readonly Label _headline = Kit.Value(Styles.Heading).Centered().Named("headline");
    readonly Label _note = Kit.Note().Centered().Named("note");
    readonly Label _boostsNote = Kit.Note().Centered().Named("boosts-note");
    readonly Sparkles _sparkles = new Sparkles(count: 16, reach: new(300, 200), starSize: 46).At(Anchor.Center);
    readonly Image _adMark = Kit.Icon("ui_ad", 64).At(Anchor.BottomRight, -10, 30).Named("ad-mark");
    readonly PlateButton _oneMore;
    readonly PlateButton _stopAuto;
    readonly Frame _frame;
    readonly Layer _layer;
    double _tapsCloseFrom;

    public RewardPop()
    {
        _oneMore = Kit.GoldButton("reward_one_more", OnOneMore).WithIcon("ui_ad").Named("one-more").Inactive();
        _stopAuto = Kit.GoldButton("reward_stop_auto", () => IsAutoOpening = false).Named("stop-auto").Inactive();
        _smallTilesView = Kit.Scroll(_smallTiles).Tall(SmallTilesHeight).Named("small-rewards");
        _frame = Kit.Popup(
                null,
                Kit.Column(2, _headline, _note, _boostsNote),
                Kit.Well(_largeTiles, _smallTilesView),
                Kit.Even(Kit.Button("dialog_close", ForceClose).Named("close"), _oneMore, _stopAuto)
            )
            .WithHeader(Treasure().With(_adMark, _sparkles))
            .WithRays()
            .OnDimTap(CloseGetItem);
        _layer = new Layer("reward", Theme.Layers.Popup, _frame).Inactive();
        _layer.Add(new Hooks(this));
    }

    /// <summary>On while the inventory opens box after box. Its button, or closing the popup, switches it off.</summary>
    public bool IsAutoOpening
    {
        get => _stopAuto.Active;
        set => _stopAuto.Active = value;
    }

    /// <summary>Asks for a shower of stars at the next showing.</summary>
    public bool IsPopEffect { get; set; }

    /// <summary>
    /// Begins a run of box openings. Until the next begins, every batch's showing lists all that the run has
    /// opened and given, so that the last batch of an automatic run ends on the whole of it.
    /// </summary>
    public void BeginBoxes()
    {
        _boxRun.Clear();
        _boxesRun.Clear();
    }

    /// <summary>Counts a batch of boxes into the run, for the headline of its showing.</summary>
    public void CountBoxes(string boxId, int count)
    {
        int kind = _boxesRun.FindIndex(opened => opened.BoxId == boxId);
        if (kind < 0)
            _boxesRun.Add((boxId, count));
        else
            _boxesRun[kind] = (boxId, _boxesRun[kind].Count + count);
    }

    public bool GetGetItemDisplayState() => _layer.Active;

    /// <summary>Takes the pending lines of a form and shows them. With none, nothing changes.</summary>
    public void ViewRewardItem(RewardFormType form)
    {
        var lines = Reward.GetRewardForm(form);
        if (lines.Count == 0)
            return;

        if (Static_Event.GetOngoingEvent(EventType.ROULETTE_SQUARE) is null)
            lines.RemoveAll(line => line.type == ItemType.@event);
        if (form == RewardFormType.OpenBox)
        {
            _boxRun.AddRange(lines);
            lines = [.. Merged(_boxRun).OrderBy(line => line.type)];
        }
        else if (lines.Count > MostTiles)
            lines = [.. Merged(lines)];

        Describe(form);
        (_largeTiles.Active, _smallTilesView.Active) = (lines.Count <= MostLargeTiles, lines.Count > MostLargeTiles);
        var tiles = _largeTiles.Active ? _largeTiles : _smallTiles;
        tiles.Show(lines.Select(CommonItemData.Of));
        if (!_layer.Active)
            _frame.PlayOpening();
        PopupManager.AddPopup(_layer);

        tiles.Pop();
        if (IsPopEffect)
            _sparkles.Burst(Theme.Gold);
        (IsPopEffect, _tapsCloseFrom) = (false, Time.Real + TapDelay);
        SoundManager.PlaySFX(SFX_Type.UI_Pop, "stage_clear_reward");
    }

    /// <summary>Closes as a tap does: not in the first moment, and not while the ad bonus is on offer.</summary>
    public void CloseGetItem()
    {
        if (Time.Real >= _tapsCloseFrom && !_oneMore.Active)
            ForceClose();
    }

    public void ForceClose() => PopupManager.RemovePopup(_layer);

    protected override void OnRegistered()
    {
        Node.AddChild(_layer);
        Listen<RewardFormType>(GameEvent.GetPopup, ViewRewardItem);
    }

    static Widget Treasure() =>
        Kit.Stack(
                Kit.Icon("box_gear", 200).At(Anchor.Bottom),
                Kit.Icon("ico_gold", 68).At(Anchor.BottomLeft, 20, 14),
                Kit.Icon("ico_gold", 44).At(Anchor.BottomLeft),
                Kit.Icon("ico_dia", 66).At(Anchor.BottomRight, 16, 14),
                Kit.Icon("ui_sparkle", 44).At(Anchor.TopLeft, 24, 20),
                Kit.Icon("ui_sparkle", 30).At(Anchor.TopRight, 36, 6)
            )
            .Sized(320, 190);

    static IEnumerable<RewardForm> Merged(List<RewardForm> lines) =>
        lines.GroupBy(line => (line.type, line.id)).Select(same => same.Aggregate((sum, line) => sum.Plus(line.count)));

    void Describe(RewardFormType form)
    {
        bool isOffline = form == RewardFormType.OffLine;
        var boxes = form == RewardFormType.OpenBox && _boxesRun.Count > 0 ? _boxesRun : null;
        (_oneMore.Active, _note.Active, _adMark.Active) = (isOffline, isOffline, form == RewardFormType.OffLineOnMore);
        // The server pays time away without the timed boosts; those that run for good still count.
        _boostsNote.Active = isOffline && !Static_Store.GetRemoveAds();
        // With the ads removed the second helping comes at once: no video plays, so none is promised.
        _oneMore.Label.SetKey(Static_Store.GetRemoveAds() ? "reward_one_more_free" : "reward_one_more");
        _oneMore.Icon.Active = !Static_Store.GetRemoveAds();
        _headline.Active = isOffline || form == RewardFormType.Breakthrough || boxes is not null;
        _frame.Title!.SetKey($"RewardForm_{form}");
        _note.SetKey("reward_offline_max");
        _boostsNote.SetKey("reward_offline_boosts");
        if (boxes is [var (box, count)])
            _headline.SetKey("reward_opened_boxes", Goods.Name(ItemType.box, box), count);
        else if (boxes is not null)
            _headline.SetKey("reward_opened_kinds", boxes.Sum(opened => opened.Count), boxes.Count);
        else if (isOffline)
            _headline.SetKey(
                "reward_time_away",
                SystemManager.GetDiffTime(Player.GetOffLineTime(), OFFLINE_MAX_HOURS, 1)
            );
        else // Where the jump put the hero, which may stand short of the best stage.
            _headline.SetKey("RewardStageText", Stage.ConvertStageText(Player.GetStageNow()));
    }

    void OnOneMore()
    {
        _oneMore.Active = false;
        RewardAdsManager.Instance.LoadRewardedAd(nameof(AD_BUFF_ID.REWARD_ONEMORE), ResultOfflineRewardAds);
    }

    void ResultOfflineRewardAds(string? result)
    {
        if (result is not null)
        {
            NetworkManager.OfflineRewardOneMore(ResultOfflineRewardOneMore);
            return;
        }
        ForceClose();
        ToastManager.ShowKey("offline_reward_fail");
    }

    void ResultOfflineRewardOneMore(Reply<OfflineBonus> reply)
    {
        const RewardFormType Form = RewardFormType.OffLineOnMore;
        if (!reply.IsAccepted)
        {
            ToastManager.ShowKey("offline_reward_fail");
            return;
        }

        Reward.InitRewardForm(Form);
        foreach (var line in reply.Answer.Reward.Select(line => RewardForm.Of(line, Form)))
            if (line.count != 0)
                Reward.SetRewardForm(line);
        Events.Send(GameEvent.GetPopup, Form);
    }

    sealed class Hooks(RewardPop popup) : Component, IPopupHooks
    {
        public void Click_Close() => popup.ForceClose();

        public void OnRemoved() => popup.IsAutoOpening = false;
    }
}
