// This folder is the drones. Their types keep the shorter dron names that the tables and other code call them by.
using Duskward.Rules.Drones;

namespace Duskward.Client.Drones;

/// <summary>
/// The pet page's drone tab: a card for one of them, with its stats, its share on stations and its copies against the next level,
/// over every drone of the table, owned or not.
/// </summary>
public sealed class DronUI : Column
{
    const int Columns = 5;

    readonly ItemCell _cell = new ItemCell(CellForm.Showcase).Named("cell");
    readonly Label _name = Kit.Value(Styles.ItemName).Named("name");
    readonly Label _level = Kit.Value(Styles.Level).Named("level");
    readonly Label _stat1 = Kit.Value(Styles.Body).Named("stat1");
    readonly Label _stat2 = Kit.Value(Styles.Body).Named("stat2");
    readonly Label _synergy = Kit.Value(Styles.Body).Named("synergy");
    readonly Bar _gauge = Kit.CountBar().Named("gauge");
    readonly PlateButton _upgrade;
    readonly ListView<string, ItemCell> _list;
    bool _awaitsAnswer;

    public DronUI()
        : base(Theme.Gap)
    {
        _upgrade = Kit.GoldButton("Upgrade", OnClickUpgrade).Named("upgrade");
        _list = Kit.CellGrid<string, ItemCell>(Columns, Theme.CellHeight, () => new(CellForm.Card), ShowRow);
        this.With(
                Kit.Card(
                    Kit.Row(_cell, Kit.Column(2, _name, _level, _stat1, _stat2, _synergy).Grow()),
                    Kit.Row(_gauge.Grow(), _upgrade)
                ),
                _list
            )
            .Named("drones")
            .Grow();
        Active = false;
    }

    /// <summary>The drone in the card.</summary>
    public string Selected { get; private set; } = "";

    public IReadOnlyList<string> Listed => _list.Items;

    /// <summary>Some owned drone has the copies for its next level.</summary>
    public static bool IsRedDot() =>
        UnlockTable.IsOpen(Define.UnlockContentType.dron)
        && Static_Dron.GetPlayerDronDisplayList(onlyOwned: true).Any(CanUpgrade);

    /// <summary>Every selection of the tab starts at the first owned drone.</summary>
    public void SetData()
    {
        Selected = Static_Dron.GetFirstAvailablePlayerHoldDronID();
        Refresh();
    }

    /// <summary>New copies, or a level: the card keeps its drone.</summary>
    public void Refresh()
    {
        if (!Active)
            return;
        SetTopUI(Selected);
        _list.SetItems(Static_Dron.GetPlayerDronDisplayList(onlyOwned: false).Select(drone => drone.HoldInfo.DronID));
    }

    static bool CanUpgrade(Static_Dron.PlayerDronDisplayData drone) =>
        drone.IsOwned && drone.BaseData.CanLevelUp(drone.HoldInfo.DronLevel, drone.HoldInfo.DronCount);

    void SetTopUI(string droneId)
    {
        Selected = droneId;
        if (Static_Dron.GetPlayerDronDisplayData(droneId) is not { } drone)
        {
            _name.SetKey("position_no_dron");
            _upgrade.Interactable = false;
            return;
        }
        var (row, held) = (drone.BaseData, drone.HoldInfo);
        ShowCell(_cell, drone);
        _name.SetKey(droneId);
        _name.Color = Theme.TierColor(row.Grade);
        _level.SetKey("LevelFormat", held.DronLevel);
        _stat1.Text = StatText(row.Stat1, row.Stat1Value);
        _stat2.Text = row.Stat2 > 0 ? StatText(row.Stat2, row.Stat2Value) : "";
        float share = row.SynergyValue * 100;
        _synergy.Text =
            share > 0 ? Strings.Fill(Strings.Get("position_dron_synergy"), PositionHelper.FormatFloatSmart(share)) : "";

        int copies = Math.Max(0, held.DronCount);
        int needed = row.UpgradeItemQty;
        bool atTop = held.DronLevel >= row.MaxLevel;
        if (atTop)
        {
            _gauge.Fraction = 1;
            _gauge.Label.SetKey("MaxLevel");
            _upgrade.Label.SetKey("MaxLevel");
            _upgrade.Interactable = false;
            _upgrade.Dot.Active = false;
            return;
        }
        _gauge.Fraction = needed < 1 ? 0 : Math.Clamp(copies / (float)needed, 0, 1);
        _gauge.Label.Text = copies < needed ? $"<color=red>{copies}</color> / {needed}" : $"{copies} / {needed}";
        _upgrade.Label.SetKey("Upgrade");
        bool ready = drone.IsOwned && copies >= needed;
        _upgrade.Interactable = ready;
        _upgrade.IsAvailable = ready;
        _upgrade.Dot.Active = ready;
    }

    static string StatText(int stat, int value) =>
        $"{EnumStat.GetName(stat)} {value}{(EnumStat.GetNote(stat).Contains('%') ? "%" : "")}";

    /// <summary>A row's card shows the copies against the next level on its foot bar; the showcase, as a count.</summary>
    static void ShowCell(ItemCell cell, Static_Dron.PlayerDronDisplayData drone, bool onBar = false)
    {
        var (row, held) = (drone.BaseData, drone.HoldInfo);
        cell.Show(
            RewardHelper.GetRewardRes(held.DronID, Define.ItemType.dron),
            row.Grade,
            held.DronCount >= 0 && !onBar ? $"{held.DronCount}" : ""
        );
        cell.ShowLevel(drone.IsOwned ? held.DronLevel : null);
        if (!onBar)
            return;
        cell.Bar.Active = drone.IsOwned;
        if (held.DronLevel >= row.MaxLevel)
        {
            cell.Bar.Fraction = 1;
            cell.Bar.Label.SetKey("MaxLevel");
        }
        else
            cell.Bar.Set(Math.Max(0, held.DronCount), row.UpgradeItemQty);
    }

    void ShowRow(ItemCell cell, string droneId)
    {
        if (Static_Dron.GetPlayerDronDisplayData(droneId) is not { } drone)
            return;
        ShowCell(cell, drone, onBar: true);
        // The ring is the drone in the card; the tick, as everywhere, is one at work on a station.
        cell.IsSelected = droneId == Selected;
        cell.IsEquipped = Static_Position.IsDronEquipped(droneId);
        cell.Dot.Active = CanUpgrade(drone);
        cell.SetClick(() =>
        {
            SetTopUI(droneId);
            _list.Rebind();
        });
    }

    void OnClickUpgrade()
    {
        if (_awaitsAnswer || Selected == "")
            return;
        _awaitsAnswer = true;
        string droneId = Selected;
        NetworkManager.ReqDronLevelUp(
            droneId,
            reply =>
            {
                _awaitsAnswer = false;
                if (!reply.IsAccepted)
                    return;
                Static_Dron.SetPlayerHoldDronLevelNCount(droneId, reply.Answer.Level, reply.Answer.Count);
                Accumulate.SetDronTotalStat();
                SetTopUI(Selected);
                _list.Rebind();
                Events.Raise(GameEvent.RefreshPetRedDot, GameEvent.RefreshRedDot, GameEvent.GuideQuestRefresh);
            }
        );
    }
}
