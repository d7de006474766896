using Duskward.Rules.Stations;
using Shown = Duskward.Client.Stations.Static_Position.PlayerPositionDisplayData;

namespace Duskward.Client.Stations;

/// <summary>The stations of the current station's line, one cell each; a cell makes its station current.</summary>
sealed class StationLine : Row
{
    /// <summary>The most stations that one line shows.</summary>
    const int CellCount = 8;

    readonly StationCell[] _cells;

    public StationLine(StationsUI page)
        : base(Theme.Gap)
    {
        _cells = [.. Enumerable.Range(0, CellCount).Select(index => new StationCell(page).Named($"{index}"))];
        this.With([.. _cells]).Named("line");
    }

    public void SetUI(Shown station)
    {
        foreach (var cell in _cells)
            cell.Active = false;
        var ids = Static_Position_Sector.GetStationIdsByLineNo(
            Static_Position_Sector.GetLineNoByStationId(station.BaseData.StationKey)
        );
        foreach (var (cell, key) in _cells.Zip(ids))
        {
            if (Static_Position.GetPlayerPositionDisplayData(key) is not { } shown)
                continue;
            cell.Active = true;
            cell.SetData(shown);
            cell.IsSelected = shown.BaseData.StationKey == station.BaseData.StationKey;
        }
    }

    /// <summary>Whether any cell's station has something whole to collect, for its red dot.</summary>
    public void CheckRedDots()
    {
        foreach (var cell in _cells)
            if (cell.Active)
                cell.CheckRedDot();
    }
}

/// <summary>One station of the line: its number in the line's colour, its lock and its red dot.</summary>
sealed class StationCell : PlateButton
{
    readonly StationsUI _page;
    Shown? _shown;

    public StationCell(StationsUI page)
        : base(ButtonKind.Dark)
    {
        _page = page;
        this.Sized(72, 64);
        SetClick(OnSelect);
    }

    public bool IsSelected
    {
        set =>
            Kind =
                value ? ButtonKind.Gold
                : _shown is { IsOwned: true } ? ButtonKind.Dark
                : ButtonKind.Off;
    }

    public void SetData(Shown station)
    {
        _shown = station;
        Label.Text = $"{station.BaseData.StationKey}";
        Label.Color = PositionHelper.GetLineColor(
            Static_Position_Sector.GetLineNoByStationId(station.BaseData.StationKey)
        );
        Label.Alpha = station.IsOwned ? 1 : 0.5f;
        CheckRedDot();
    }

    public void CheckRedDot()
    {
        if (_shown is null)
            return;
        // Checked every second: an active station's dot, without building its display.
        this.Dot.Active = Static_Position.HasRewardAvailable(_shown.BaseData.StationKey);
    }

    void OnSelect()
    {
        if (_shown is not null && Static_Position.GetPlayerPositionDisplayData(_shown.BaseData.StationKey) is { } fresh)
            _page.OnStationSlotSelected(fresh);
    }
}
