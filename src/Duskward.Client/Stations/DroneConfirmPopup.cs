// This folder is the stations, where drones are placed. Its state keeps the position names that the tables and other
// code call it by.
namespace Duskward.Client.Stations;

/// <summary>Places a drone on an empty station, swaps it for the station's drone, or takes the station's own off.</summary>
public sealed class DroneConfirmPopup : StackedWindow
{
    public enum PopupType
    {
        Equip,
        Remove,
        Change,
    }

    readonly ItemCell[] _slots =
    [
        new ItemCell(CellForm.Card).WithoutBar().Named("0"),
        new ItemCell(CellForm.Card).WithoutBar().Named("1"),
    ];
    readonly Label[] _synergies = [Kit.Value(Styles.Caption), Kit.Value(Styles.Caption)];
    readonly Label _description = Kit.Paragraph().Named("description");
    readonly Widget _rewardNotice = Kit.Note("position_reward_notice").Named("notice");
    readonly Frame _frame;
    Routine? _checkHandle;

    public DroneConfirmPopup()
        : base("station-confirm", Theme.Layers.Window)
    {
        _frame = AddChild(
            Kit.Window(
                "tab_stations",
                "position_dron_title",
                Close,
                _description,
                Kit.Row(
                        Kit.Column(2, _slots[0], _synergies[0]),
                        Kit.Icon("ui_arrow_right", 36),
                        Kit.Column(2, _slots[1], _synergies[1])
                    )
                    .Aligned(Anchor.Center),
                _rewardNotice,
                Kit.Even(
                    Kit.Button("position_cancel", Close, ButtonKind.Dark).Named("cancel"),
                    Kit.Button("position_confirm", Confirm, ButtonKind.Gold).Named("confirm")
                )
            )
        );
    }

    public PopupType Type { get; private set; }

    public string DronID { get; private set; } = "";

    /// <summary>
    /// The station that Confirm sends the request for; Open sets it anew each time.
    /// </summary>
    public int StationKey { get; private set; }

    /// <summary>
    /// Stays set after closing, so an opener that needs another action must set it before calling
    /// Open.
    /// </summary>
    public Action? OnComplete { get; set; }

    public void Open(bool isEquip, int stationKey, string droneId, string originId)
    {
        (StationKey, DronID) = (stationKey, droneId);
        // isEquip says that the station already has a drone. With A on the station, choosing A
        // gives Remove and choosing B gives Change; an empty station gives Equip, whatever
        // originId holds.
        Type =
            !isEquip ? PopupType.Equip
            : originId == droneId ? PopupType.Remove
            : PopupType.Change;
        Present(_frame);
        _description.SetKey(
            Type switch
            {
                PopupType.Change => "position_swap_dron",
                PopupType.Remove => "position_remove_dron",
                _ => "postion_set_dron",
            }
        );
        // A swap reads from left to right, the present drone and then the new one. The other types
        // use the left slot alone, and null hides the right.
        ShowSlot(0, Type == PopupType.Change ? originId : droneId);
        ShowSlot(1, Type == PopupType.Change ? droneId : null);
        // Opening again while shown keeps the running routine instead of starting a second.
        _checkHandle ??= Routine.Start(CoCheckRewardButton());
    }

    protected override void OnClosed()
    {
        _checkHandle?.Stop();
        // Cleared so that the next Open starts a new routine; with ??= a stopped handle left here
        // would block it.
        _checkHandle = null;
    }

    void ShowSlot(int index, string? droneId)
    {
        var (slot, synergy) = (_slots[index], _synergies[index]);
        // The parent is the column from the constructor, so the synergy label hides together with
        // its cell.
        slot.Parent!.Active = droneId is not null;
        if (droneId is null)
            return;
        slot.Show(RewardHelper.GetRewardRes(droneId, Define.ItemType.dron), Static_Dron.GetGradeWithID(droneId));
        var drone = Static_Dron.GetPlayerDronDisplayData(droneId);
        slot.ShowLevel(drone?.HoldInfo.DronLevel);
        // When equipping, no mark is shown even if the drone works at another station; in a swap
        // both drones are checked.
        slot.IsEquipped = Type != PopupType.Equip && Static_Position.IsDronEquipped(droneId);
        // Without player data for the drone the share counts as 0 and its label hides; a share of
        // 0.12 reads "+12%".
        float value = drone is null ? 0 : GameState.Get<GameTables>().SynergyOf(droneId, drone.HoldInfo.DronLevel);
        synergy.Active = value > 0;
        synergy.Text = value > 0 ? PositionHelper.GetSynergyColoredText(value) : "";
    }

    /// <summary>While shown: whether collecting first would be worth it, since a swap restarts the count.</summary>
    IEnumerator<Wait> CoCheckRewardButton()
    {
        while (true)
        {
            CheckReward();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Looks at every unlocked station, not just the one being changed.
    /// </summary>
    void CheckReward() => _rewardNotice.Active = Type != PopupType.Equip && Static_Position.HasRewardAvailable();

    void Confirm()
    {
        // Fixed before sending, so that the reply handles the drone that was asked for even if
        // Open has changed DronID since.
        string sent = Type == PopupType.Remove ? "" : DronID;
        StationsUI.Instance.Ask<StationsChanged>(
            reply => NetworkManager.ReqSetPositionDronEquip(StationKey, sent, reply),
            data =>
            {
                // Must come before the answer is stored. If B moves from station 2 to 5, this
                // empties station 2 locally; run afterwards, it could take B off station 5 again.
                if (sent != "")
                    Static_Position.UnequipDronByDronId(sent);
                PositionHelper.ParseMyPosition(data);
                // Runs after the stations are stored, because DroneEquipPopup's RefreshData
                // redraws its marks from them.
                OnComplete?.Invoke();
                CheckReward();
                Close();
                Events.Raise(GameEvent.GuideQuestRefresh);
            }
        );
    }
}
