/*
 * Deals up to three random rewards from one random held box, lets one be chosen, and asks the
 * server for it. The order is Deal, Show, Choose, Take: Deal fixes the box and clears the choice,
 * Show sets up manual or automatic use, and Take needs a choice to exist. The player goes through
 * the cards and the get button, while RewardSelectBox calls the same methods directly during a run
 * and may leave out Show.
 */
namespace Duskward.Client.Dialogs.SelectBoxes;

/// <summary>Offers up to three rewards of a select box, to the player or to the automatic opening.</summary>
sealed class SelectBoxForm : DialogForm
{
    const int CardCount = 3;

    readonly ChoiceCard[] _cards = new ChoiceCard[CardCount];
    readonly Label _hint = Kit.Paragraph().Named("hint");
    readonly Label _remaining = Kit.Value(Styles.Level).Centered().Named("remaining");
    readonly PlateButton _get;
    readonly PlateButton _stop;
    string _boxID = "";

    // Not among the popups: once the offer is seen, backing out would be a free redraw.
    public SelectBoxForm()
        : base("select-box", Theme.Layers.Popup - 1)
    {
        var cards = Kit.Row().Packed(Align.Center);
        // Each pass of foreach has its own index for the click handler to capture; a for loop's
        // shared variable would have reached 3 by the time of a click.
        foreach (int index in Enumerable.Range(0, CardCount))
            _cards[index] = cards.AddChild(
                new ChoiceCard().Named($"{index}").Wide(182).Aligned(Anchor.Fill).OnClick(() => Choose(index))
            );
        _get = Kit.GoldButton("select_box_get", () => CloseAnd(() => Take(ShowTaken))).Named("get");
        _stop = Kit.Button("reward_stop_auto", () => RewardSelectBox.Instance.StopAutoOpen()).Named("stop");
        AddChild(Kit.Popup("select_box_title", _hint, cards, _remaining, _get, _stop));
    }

    public override ToastMessageType Type => ToastMessageType.RewardSelectBox;

    public ChoiceCard? Chosen { get; private set; }

    /// <summary>
    /// Deal fills the cards from the front, so a position in this list is also the index that
    /// Choose expects.
    /// </summary>
    public List<CommonItemData> Offers => [.. _cards.Where(card => card.Active).Select(card => card.Offer)];

    /// <summary>Draws the offers of one of the held boxes; false if there is none.</summary>
    public bool Deal()
    {
        var held = Static_Box.GetSelectBoxList();
        if (held.Count == 0)
        {
            ToastManager.ShowKey("RewardSelectBox_NotHold");
            return false;
        }

        _boxID = Chance.Game.Pick(held).boxID;
        List<RewardRow> rows = [.. Static_Reward.GetRewardList(Static_Box.GetRewardGroup01(_boxID))];
        rows.Shuffle();
        foreach (var (index, card) in _cards.Index())
        {
            // With two rewards the third card is hidden; with five, the shuffle has decided which
            // three are offered.
            card.Active = index < rows.Count;
            if (card.Active)
                card.Show(rows[index]);
        }

        (Chosen, _get.Interactable) = (null, false);
        _remaining.Text = $"{Strings.Get("Selectbox_auto_remain")} : {Static_Box.GetSelectBoxTotalCount()}";
        // Also false for a box without reward rows, where there would be nothing to choose.
        return rows.Count > 0;
    }

    public void Show(string hint, bool isAutomatic)
    {
        (_hint.Text, _get.Active, _stop.Active) = (hint, !isAutomatic, isAutomatic);
        foreach (var card in _cards)
            card.Interactable = !isAutomatic;
        // During a run the form stays open from box to box, so it is opened only when not yet on
        // screen.
        if (!Active)
            Open();
    }

    public void Choose(int index)
    {
        (Chosen, _get.Interactable) = (_cards[index], true);
        foreach (var card in _cards)
            card.SetSelect(card == Chosen);
    }

    /// <summary>Asks for the chosen reward and grants it. <paramref name="done"/> gets it, or null on a refusal.</summary>
    public void Take(Action<CommonItemData?> done)
    {
        // Read before the request, so that the reply grants what was asked for even if the choice
        // has changed since.
        var offer = Chosen!.Offer;
        NetworkManager.RewardSelectBox(
            _boxID,
            offer.Id,
            reply =>
            {
                // Granting comes before done, because an automatic run reads the remaining count
                // there to decide whether to go on.
                if (reply.IsAccepted)
                    Grant(reply.Answer, offer);
                done(reply.IsAccepted ? offer : null);
            }
        );
    }

    static void ShowTaken(CommonItemData? taken) =>
        Events.Send(GameEvent.GetPopup, Define.RewardFormType.RewardSelectBox);

    static void Grant(BoxOpened opened, CommonItemData offer)
    {
        const Define.MissionType Mission = Define.MissionType.mission_HeroBox_Use;
        string id = offer.Type == Define.ItemType.skill ? $"{RewardHelper.SkillNumber(offer.Id)}" : offer.Id;
        Static_Box.AddHoldCount(opened.Id, -opened.Count);
        Reward.SetRewardForm(new(offer.Type, id, offer.Count, Define.RewardFormType.RewardSelectBox), overlap: true);
        if (GuideQuest.GetGuideQuestType() == Mission)
            GuideQuestHelper.UseHeroBox = true;
        DailyMission.SetServerMissionValue(Mission, 1);
        Events.Raise(GameEvent.GuideQuestRefresh, GameEvent.RefreshRedDot);
    }
}
