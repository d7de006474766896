/*
 * Lists the player's drones that fit a station's tier and passes the tapped one to the shared
 * DroneConfirmPopup. Open keeps the station and fills the grid; after a confirmed change
 * RefreshData redraws the marks and runs OnDronUICallBack. RefreshPositionData replaces the kept
 * station while the popup stays open.
 */
using Shown = Duskward.Client.Stations.Static_Position.PlayerPositionDisplayData;

namespace Duskward.Client.Stations;

/// <summary>The drones that fit the current station, those already at work elsewhere too; a choice asks to confirm.</summary>
public sealed class DroneEquipPopup : StackedWindow
{
    const int Columns = 4;

    readonly ListView<string, ItemCell> _grid;
    readonly Label _empty = Kit.Paragraph().Named("empty");
    readonly Frame _frame;
    /// <summary>
    /// A snapshot: changes store new station records, so this one keeps its old drone until
    /// RefreshPositionData replaces it, and taps are judged by it.
    /// </summary>
    Shown? _station;

    public DroneEquipPopup()
        : base("station-drones", Theme.Layers.Window)
    {
        _grid = Kit.CellGrid<string, ItemCell>(
            Columns,
            Theme.CellHeight,
            () => new ItemCell(CellForm.Card).WithoutBar(),
            ShowDrone
        );
        _frame = AddChild(
            Kit.Window(
                "tab_stations",
                "position_dron_select",
                Close,
                _empty,
                _grid.Grow(0).Tall(2 * Theme.CellHeight + 60)
            )
        );
    }

    public Action? OnDronUICallBack { get; set; }

    public IReadOnlyList<string> Listed => _grid.Items;

    public void Open(Shown station)
    {
        _station = station;
        Present(_frame);
        var fitting = Static_Dron.GetOwnedDronIDsByMinGrade(station.BaseData.StationTier);
        _empty.Active = fitting.Count == 0;
        _empty.SetKey(
            "position_dron_notequip",
            Strings.Get(station.BaseData.StationName),
            $"<color={Theme.TierColor(station.BaseData.StationTier)}>{Strings.Get($"Tier{station.BaseData.StationTier}")}</color>"
        );
        _grid.SetItems(fitting);
        _grid.ScrollToItem(0);
    }

    /// <summary>After a placement: the marks again, and the whole page. The popup stays open.</summary>
    public void RefreshData()
    {
        // Draws the same ids again, since a placement changes the marks and not which drones are
        // owned.
        _grid.Rebind();
        OnDronUICallBack?.Invoke();
    }

    public void RefreshPositionData(Shown station) => _station = station;

    void ShowDrone(ItemCell cell, string droneId)
    {
        cell.Show(RewardHelper.GetRewardRes(droneId, Define.ItemType.dron), Static_Dron.GetGradeWithID(droneId));
        cell.ShowLevel(Static_Dron.GetPlayerDronDisplayData(droneId)?.HoldInfo.DronLevel);
        cell.IsEquipped = Static_Position.IsDronEquipped(droneId);
        // Set at each bind, so that a cell reused for another drone opens that one.
        cell.SetClick(() => OpenPopDronSelectConfirm(droneId));
    }

    void OpenPopDronSelectConfirm(string droneId)
    {
        if (_station is not { } station)
            return;
        // May be "" or "Empty" on a vacant station; HasDron goes along to Open, which then does
        // not compare this id.
        string current = station.HoldInfo.DronID;
        var confirm = StationsUI.Instance.ConfirmPopup;
        confirm.OnComplete = RefreshData;
        confirm.Open(station.HoldInfo.HasDron, station.BaseData.StationKey, droneId, current);
    }
}
