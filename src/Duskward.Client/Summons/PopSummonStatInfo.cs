/*
 * Lists a summon type's stat rows by level and, on opening, scrolls to the one for the player's
 * present level.
 */
namespace Duskward.Client.Summons;

/// <summary>The lasting stats that a summon's levels grant, and which of them are in force.</summary>
public sealed class PopSummonStatInfo : Popup<PopSummonStatInfo>
{
    const float ListHeight = 560;

    readonly ListView<SummonStatRow, SummonStatSlot> _list = Kit.List<SummonStatRow, SummonStatSlot>(
        SummonStatSlot.RowHeight,
        () => new(),
        (slot, row) => slot.UpdateData(row)
    );

    public void OpenPopup(int type)
    {
        int level = Static_Summon.GetPlayerLv(type);
        var rows = Static_Summon.GetSummonStatsWithType(type).OrderBy(row => row.summon_level).ToList();
        Open();
        _list.SetItems(rows);
        // Needs the items set first. With rows for levels 5, 10 and 15, a player at 10 gets index
        // 1; at 7 no row matches, and FindIndex's -1 becomes 0, the top of the list.
        _list.ScrollToItem(Math.Max(0, rows.FindIndex(row => row.summon_level == level)), Align.Center);
    }

    protected override void OnRegistered()
    {
        var frame = Kit.Window(
            "btn_stats",
            "summon_stats",
            () => Close(),
            Kit.Note("summon_stats_note"),
            _list.Grow(0).Tall(ListHeight)
        );
        Node.AddChild(new Layer("summon-stats", Theme.Layers.Popup, frame));
        Active(false);
    }
}
