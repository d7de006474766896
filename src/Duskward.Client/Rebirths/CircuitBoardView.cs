/*
 * Draws one circuit group at a time and lets the player open cards in the group now being worked
 * on. Static_Circuit holds the player's progress; the view keeps only the group shown, the chosen
 * circuit and whether a card is under way. Open, Move and the end of a flip lead to Redraw, which
 * fills the board and then the deck. A card runs from OnCard through a confirmation to Send,
 * OnOpened and the flip, and ends in AfterFlip, which redraws or, when the group is complete,
 * fetches the next state and starts again through Open.
 */
namespace Duskward.Client.Rebirths;

/// <summary>
/// The circuit board: the groups in order, each with up to nine circuits. A circuit's deck is opened card by card with
/// circuit tickets, and the first success connects it.
/// </summary>
sealed class CircuitBoardView : Column
{
    const float CellSize = 120;
    const int Across = 3;
    const float FoldSeconds = 0.4f;
    const float UnfoldSeconds = 0.2f;

    readonly Label _tier = Kit.Value(Styles.Heading).Centered().Named("tier");
    readonly Label _effect1 = Kit.Value().Named("effect1");
    readonly Label _effect2 = Kit.Value().Named("effect2");
    readonly Label _tickets = Kit.Value().Named("tickets");
    readonly Label _lock = Kit.Value(Styles.Heading).Centered().Named("lock");
    readonly PlateButton _previous;
    readonly PlateButton _next;
    readonly PlateButton[] _positions = new PlateButton[CircuitGroupRow.SLOT_COUNT];
    readonly Label _circuitName = Kit.Value(Styles.Heading).Named("name");
    readonly Label _circuitStat = Kit.Value().Named("stat");
    readonly Row _cards = Kit.Row().Named("cards");
    readonly Label _cardsNote = Kit.Note().Centered().Wrapped().Named("cards-note");
    /// <summary>
    /// One button for each card of the largest deck in the tables, made once; ShowDeck hides those
    /// a smaller deck does not need.
    /// </summary>
    readonly List<PlateButton> _cardButtons = [];
    readonly Column _deck;
    /// <summary>
    /// The circuit whose deck is shown; null hides the deck. It must belong to the group shown, so
    /// it is cleared whenever the group changes.
    /// </summary>
    CircuitRow? _shown;
    /// <summary>
    /// Held from Send until a refusal or AfterFlip. It therefore covers the flip as well as the
    /// request, and no second card can be sent while the first is still turning.
    /// </summary>
    bool _sending;

    public CircuitBoardView()
        : base(Theme.Gap)
    {
        var board = Kit.Grid(Across).Named("board");
        // Slots are named from 1 and indexed from 0: slot "1" is _positions[0].
        for (int i = 0; i < _positions.Length; i++)
            _positions[i] = board.AddChild(Kit.Button(null, null).Named($"{i + 1}").Sized(CellSize, CellSize));
        // The cast to int? makes Max give null for an empty table, where a plain int would throw.
        int mostCards = GameState.Get<GameTables>().Circuits.Max(row => (int?)row.deckcount) ?? 0;
        for (int k = 0; k < mostCards; k++)
            _cardButtons.Add(_cards.AddChild(Kit.Button(null, null).Named($"{k + 1}").Grow()));
        _deck = Kit.Card(_circuitName, _circuitStat, _cardsNote, _cards).Named("deck");
        this.With(
            Kit.Row(
                _previous = Kit.IconButton("ui_arrow_right", () => Move(-1)).Named("previous"),
                _tier.Grow(),
                _next = Kit.IconButton("ui_arrow_right", () => Move(+1)).Named("next")
            ),
            Kit.Card(_effect1, _effect2),
            Kit.Row(Kit.Icon("ico_cticket", 32), _tickets),
            _lock,
            board.Aligned(Anchor.Center),
            _deck
        );
        this.Named("circuit");
        // Both buttons use the arrow that points right, so this one is mirrored.
        _previous.Scale = new(-1, 1);
    }

    /// <summary>Raised once a card has been opened.</summary>
    public event Action? Changed;

    /// <summary>The group shown; never past the last, even once the last is finished.</summary>
    public int SelectCircuitGroup { get; private set; } = 1;

    static int GroupCount => Static_Circuit.GetInfoList().Count;

    /// <summary>
    /// With 5 groups, 6 becomes 5 and 0 becomes 1. The inner Max keeps the upper bound at 1 for an
    /// empty table, as Math.Clamp throws when the upper bound is below the lower.
    /// </summary>
    static int ClampGroup(int group) => Math.Clamp(group, 1, Math.Max(1, GroupCount));

    public void Open()
    {
        SelectCircuitGroup = ClampGroup(Static_Circuit.GetCircuitGroup());
        _shown = null;
        Redraw();
    }

    public void Redraw()
    {
        // The group shown is compared with the current one throughout: below it is finished, equal
        // to it is open for cards, above it is locked.
        int group = SelectCircuitGroup;
        int current = Static_Circuit.GetCircuitGroup();
        if (Static_Circuit.GetInfo(group) is not { } row)
            return;
        _tier.Text = GradeText(row);
        _effect1.Text = EffectText(row.rewardstatid_01, row.rewardstatvalue_01);
        _effect2.Text = EffectText(row.rewardstatid_02, row.rewardstatvalue_02);
        // The group's effects stand at full strength only once the player has moved past the
        // group; until then they are dimmed.
        _effect1.Alpha = _effect2.Alpha = group < current ? 1 : 0.55f;
        _previous.Visible = group > 1;
        _next.Visible = group < GroupCount;
        _tickets.Text = $"{Static_Circuit.GetTicket()}";
        _lock.Active = group > current;
        // Names the group just before the one shown, not the current one: with group 2 current,
        // group 4 asks for group 3.
        if (group > current && Static_Circuit.GetInfo(group - 1) is { } before)
            _lock.SetKey("circuit_needs", GradeText(before));
        // All positions are hidden first, or slots used by the group shown before would remain on
        // the board.
        foreach (var position in _positions)
            position.Visible = false;
        // Both the circuit number and the slot it is given count from 1, hence the two
        // subtractions. With circuit_slot 5, 1, 9, circuit 2 reads the second entry and lands on
        // _positions[0].
        foreach (int number in row.Circuits)
            if (Static_Circuit.GetInfo_Table(group, number) is { } circuit)
                ShowPosition(_positions[row.circuit_slot[number - 1] - 1], circuit);
        if (_shown is { } shown && shown.circuitgroup_id != group)
            _shown = null;
        ShowDeck();
    }

    static string GradeText(CircuitGroupRow row) =>
        StringManager.GetLocalizedStringFormat($"Tier{row.circuitgroup_tier}_Grade", row.circuitgroup_grade);

    static string EffectText(int stat, int value) => $"{EnumStat.GetName(stat)} +{value}{EnumStat.GetUnit(stat)}";

    static bool IsConnected(CircuitRow circuit) =>
        Static_Circuit.GetSlotStatus(circuit.circuitgroup_id, circuit.circuit_no) == CircuitSlotStatus.Connected;

    void Move(int step)
    {
        SelectCircuitGroup = ClampGroup(SelectCircuitGroup + step);
        _shown = null;
        Redraw();
    }

    void ShowPosition(PlateButton position, CircuitRow circuit)
    {
        bool connected = IsConnected(circuit);
        position.Visible = true;
        position.WithIcon(connected ? circuit.slot_icon : $"{circuit.slot_icon}_inactive", CellSize * 0.6f);
        // Only a connected circuit looks available, yet each circuit shown gets a click, which is
        // how the deck of an unconnected one is reached.
        position.IsAvailable = connected;
        // The dot marks a circuit that can be worked on now: unconnected, in the current group,
        // and with tickets for at least one card. Tickets equal to the price are enough.
        position.Dot.Active =
            !connected
            && circuit.circuitgroup_id == Static_Circuit.GetCircuitGroup()
            && circuit.deckopen <= Static_Circuit.GetTicket();
        // Set anew at each Redraw, because the same button stands for another circuit once the
        // group changes.
        position.SetClick(() =>
        {
            _shown = circuit;
            ShowDeck();
        });
    }

    /// <summary>The chosen circuit's effect, and its cards while it is still to be connected in the current group.</summary>
    void ShowDeck()
    {
        _deck.Active = _shown is not null;
        if (_shown is not { } circuit)
            return;
        _circuitName.SetKey(circuit.slot_name);
        _circuitStat.Text = EffectText(circuit.stat_id, circuit.stat_value);
        // A circuit of another group shows its name and effect only; its cards stay hidden.
        bool open = circuit.circuitgroup_id == Static_Circuit.GetCircuitGroup();
        _cards.Active = open;
        _cardsNote.Active = open && !IsConnected(circuit);
        if (!open)
            return;
        bool canPay = Static_Circuit.GetTicket() >= circuit.deckopen;
        string price = $"{circuit.deckopen:N0}";
        _cardsNote.SetKey("circuit_cards_note", canPay ? price : Markup.Colored(price, Theme.Lack), circuit.deckcount);
        for (int k = 0; k < _cardButtons.Count; k++)
        {
            // The click handler needs its own copy. The loop has a single k, and by the time of a
            // click it would equal the number of buttons.
            int deckIndex = k;
            var card = _cardButtons[k];
            card.Active = k < circuit.deckcount;
            if (!card.Active)
                continue;
            var status = Static_Circuit.GetCardStatus(circuit.circuit_no, k);
            card.SetClick(() => OnCard(circuit, deckIndex));
            card.Kind = status == CircuitCardStatus.Success ? ButtonKind.Gold : ButtonKind.Blue;
            card.Label.SetKey(
                status switch
                {
                    CircuitCardStatus.Success => "circuit_card_success",
                    CircuitCardStatus.Fail => "circuit_card_fail",
                    _ => "circuit_card_closed",
                }
            );
            // Once a circuit is connected, its closed cards have nothing left to give.
            card.IsAvailable =
                status == CircuitCardStatus.Success
                || status == CircuitCardStatus.NotOpened && !IsConnected(circuit) && canPay;
        }
    }

    void OnCard(CircuitRow circuit, int deckIndex)
    {
        // The status is read again at the click, so a card already opened is ignored, as is a
        // click while another card is under way.
        if (_sending || Static_Circuit.GetCardStatus(circuit.circuit_no, deckIndex) != CircuitCardStatus.NotOpened)
            return;
        if (IsConnected(circuit))
        {
            ToastManager.ShowKey("circuit_toast_already");
            return;
        }

        ToastManager.Show(
            StringManager.GetLocalizedStringFormat("circuit_open_confirm", circuit.deckopen),
            ToastMessageType.Select,
            () => Send(circuit, deckIndex)
        );
    }

    /// <summary>The server decides whether the tickets suffice; they are taken here only once it has agreed.</summary>
    void Send(CircuitRow circuit, int deckIndex)
    {
        // Checked again because the confirmation may be answered after another card has been sent.
        if (_sending)
            return;
        _sending = true;
        // The server counts cards from 1, so index 0 goes out as 1, and OnOpened takes the 1 off
        // again.
        NetworkManager.ReqOpenCircuit(circuit.circuit_no, deckIndex + 1, data => OnOpened(data, circuit));
    }

    void OnOpened(Reply<CircuitCardOpened> reply, CircuitRow circuit)
    {
        if (!reply.IsAccepted)
        {
            _sending = false;
            return;
        }
        var status = (CircuitCardStatus)reply.Answer.OpenStatus;
        int deckIndex = reply.Answer.DeckIndex - 1;
        // Status and tickets are stored before the flip starts, since the Redraw in its middle
        // reads both to draw the new face.
        Static_Circuit.SetCardStatus(reply.Answer.Slot, deckIndex, status);
        Static_Circuit.SetTicket(Static_Circuit.GetTicket() - circuit.deckopen);
        // Raised at once, when the tickets have changed, and again after the flip, so listeners
        // must bear more than one call for a single card.
        Changed?.Invoke();
        // An index without a button has nothing to turn; going straight to AfterFlip still clears
        // _sending.
        if (deckIndex < 0 || deckIndex >= _cardButtons.Count)
        {
            AfterFlip(status);
            return;
        }
        // The card turns over on the real clock: it folds to its edge, shows its new face and unfolds.
        var card = _cardButtons[deckIndex];
        // Only the width shrinks, over 0.4 seconds, and grows back over 0.2. The face is changed
        // between the two, while the card has no width to be seen.
        card.TweenScale(new Vector2(0, 1), FoldSeconds)
            .Ease(Ease.OutQuad)
            .RealTime()
            .Owner(this)
            .OnComplete(() =>
            {
                Redraw();
                card.TweenScale(Vector2.One, UnfoldSeconds)
                    .Ease(Ease.InOutBack)
                    .RealTime()
                    .Owner(this)
                    .OnComplete(() => AfterFlip(status));
            });
    }

    /// <summary>A finished group fetches the next; otherwise the connection counts at once.</summary>
    void AfterFlip(CircuitCardStatus status)
    {
        _sending = false;
        if (Static_Circuit.GetGroupStatus(Static_Circuit.GetCircuitGroup()) == CircuitGroupStatus.Completed)
        {
            ToastManager.ShowKey("circuit_toast_all_connected");
            _shown = null;
            NetworkManager.ReqGetCircuit(Reply.IfAccepted<CircuitState>(Finished));
        }
        else
        {
            // The stat is set again here, before the redraw; for a completed group this branch is
            // skipped and the fetched state takes over.
            Accumulate.SetRebirthCircuitStat();
            if (status == CircuitCardStatus.Success)
                ToastManager.ShowKey("circuit_toast_connect");
            Redraw();
        }
        Changed?.Invoke();
    }

    void Finished(CircuitState state)
    {
        // Must come before Open, which reads the current group from this state to choose the group
        // to show.
        Static_Circuit.SetPlayerCircuitInfo(state.Circuit);
        Open();
        Changed?.Invoke();
    }
}
