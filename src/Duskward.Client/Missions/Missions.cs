namespace Duskward.Client.Missions;

/// <summary>The missions of one kind: their rows, the player's records, and the reports that advance them.</summary>
public abstract partial class Missions<TKind> : MissionRecords<TKind>
    where TKind : IMissionKind
{
    public const int NoMission = -99;

    public static MissionRow GetInfo(int id) => TKind.Table[id];

    public static List<MissionRow> GetInfoList(Define.MissionDisplayType group) =>
        [.. TKind.Table.Where(row => group == Define.MissionDisplayType.All || row.Group == group)];

    /// <summary>A mission's target.</summary>
    public static int GetMissionValue(int id) => GetInfo(id).Mission_value;

    public static List<int> GetMissionIDList(Define.MissionType type) =>
        [.. TKind.Table.Where(row => row.Mission_type == type).Select(row => row.Id)];

    public static int GetMissionID(Define.MissionType type) => GetMissionIDList(type).FirstOrDefault(NoMission);

    /// <summary>A mission's progress as the server last confirmed it.</summary>
    public static int GetValue(int id) => Progress(id);

    public static bool IsReached(int id) => GetValue(id) >= GetMissionValue(id);

    public static bool IsAnyClaimable(Define.MissionDisplayType group) => ClearedIn(group).Any(IsClaimable);

    public static bool IsAllClaimed() =>
        GetInfoList(Define.MissionDisplayType.Base)
            .All(row => IsReached(row.Id) && GetRewardable(row.Id) == ClaimState.Claimed);

    public static IEnumerable<int> ClearedIn(Define.MissionDisplayType group) =>
        Cleared.Where(id => MissionRow.GroupOf(id) == group);

    /// <summary>Stores a whole record from the server.</summary>
    public static void SetMissionInfo(int id, int value, int rewarded = ClaimState.Unclaimed) =>
        Records[id] = new(value, rewarded);

    /// <summary>Stores the progress that the server has confirmed. A claimed mission stays claimed.</summary>
    public static void SetValue(int id, int value)
    {
        SetProgress(id, value);
        if (Reports.Unconfirmed.GetValueOrDefault(id) <= value)
            Reports.Unconfirmed.Remove(id);
    }

    /// <summary>Forgets the records at the daily reset. Reports wait until <see cref="CheckAll"/> finds them back.</summary>
    public static void Reset()
    {
        Records.Clear();
        HoldReports();
    }

    /// <summary>Once the records have arrived, marks the cleared missions and has the server create the missing ones.</summary>
    public static void CheckAll()
    {
        foreach (MissionRow row in TKind.Table)
        {
            if (GetMissionInfo(row.Id) is null)
                Send([row.Id], [0]);
            MarkCleared(row.Id, IsReached(row.Id));
        }
        ReleaseReports();
    }
}
