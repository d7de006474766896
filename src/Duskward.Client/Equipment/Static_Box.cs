namespace Duskward.Client.Equipment;

/// <summary>The boxes, and how many of each the player holds.</summary>
public static class Static_Box
{
    static GameTables Tables => GameState.Get<GameTables>();
    static Data State => GameState.Get<Data>();

    public static IReadOnlyList<BoxRow> GetBoxInfoList() => Tables.Boxes;

    public static BoxRow GetBoxData(string boxID) => Tables.Boxes[boxID];

    public static string GetRes(string boxID) => GetBoxData(boxID).Box_Res;

    public static string GetLanguage(string boxID) => GetBoxData(boxID).Box_Language;

    // Nothing calls this: the inventory reads a box's kind from its row; kept so that the table answers for each of its
    // columns.
    public static int GetType(string boxID) => GetBoxData(boxID).Box_type;

    public static int GetTier(string boxID) => GetBoxData(boxID).Tier;

    public static int GetGrade(string boxID) => GetBoxData(boxID).Grade;

    public static int GetRewardGroup01(string boxID) => GetBoxData(boxID).reward_group_01;

    public static bool GetShow(string boxID) => GetBoxData(boxID).IsShown;

    public static void InitServerData() => State.Counts.Clear();

    // Nothing calls this: kept for a list of the boxes, shown or held.
    /// <summary>With <paramref name="applyShow"/> the boxes that the inventory lists, held or not; else those held.</summary>
    public static List<HoldBoxData> GetHoldList(bool applyShow) =>
        Holdings(box => applyShow ? box.IsShown : GetHoldCount(box.BoxID) > 0);

    public static int GetHoldCount(string boxID) => State.Counts.GetValueOrDefault(boxID);

    /// <summary>A box that the table does not know is ignored.</summary>
    public static void SetHoldCount(string boxID, int count)
    {
        if (!Tables.Boxes.ContainsKey(boxID))
            return;
        State.Counts[boxID] = count;
        Events.Raise(GameEvent.RefreshRewardSelectBox);
    }

    public static void AddHoldCount(string boxID, int delta) => SetHoldCount(boxID, GetHoldCount(boxID) + delta);

    public static List<HoldBoxData> GetSelectBoxList() =>
        Holdings(box => box.IsSelectBox && GetHoldCount(box.BoxID) > 0);

    public static int GetSelectBoxTotalCount() => GetSelectBoxList().Sum(box => box.count);

    static List<HoldBoxData> Holdings(Func<BoxRow, bool> wanted) =>
        [.. Tables.Boxes.Where(wanted).Select(box => new HoldBoxData(box.BoxID, GetHoldCount(box.BoxID)))];

    /// <summary>How many of a box the player held when the list was made.</summary>
    public sealed record HoldBoxData(string boxID, int count);

    sealed class Data : IPlayerState
    {
        public readonly Dictionary<string, int> Counts = [];
    }
}
