namespace Duskward.Client.Grades;

/// <summary>The daily missions of the player's grade. Progress is counted on this device and sent now and then.</summary>
public static partial class GradeMission
{
    const Define.MissionType ClearCount = Define.MissionType.mission_grademission_clear;

    static Data State => GameState.Get<Data>();
    static IReadOnlyList<GradeMissionRow> Missions => Static_GradeMission.GetMissionsByGrade(Player.GetLicense());

    public static MissionInfo? GetMissionInfo(int id) => State.Records.GetValueOrDefault(id);

    /// <summary>Stores a record as the server sent it.</summary>
    public static void SetMissionInfo(int id, int value, int rewarded, string missionDate) =>
        State.Records[id] = new()
        {
            Value = value,
            ServerValue = value,
            Rewarded = rewarded,
            MissionDate = missionDate,
        };

    /// <summary>The progress to show: the record's or this device's, whichever is further.</summary>
    public static int GetValue(int id) => Math.Max(GetMissionInfo(id)?.Value ?? 0, GetLocalData(id));

    public static void SetValue(int id, int value) => RecordOf(id).Value = value;

    public static int GetRewardable(int id) => GetMissionInfo(id)?.Rewarded ?? ClaimState.NoRecord;

    /// <summary>Marks a claim, which itself counts towards the mission of clearing missions.</summary>
    public static void SetRewardable(int id, int flag)
    {
        bool wasClaimed = IsClaimed(id);
        SetRewardedDirectly(id, flag);
        if (!wasClaimed && IsClaimed(id))
            AddMissionProgress(ClearCount, 1);
    }

    public static void SetRewardedDirectly(int id, int flag) => RecordOf(id).Rewarded = flag;

    public static void AddMissionProgress(Define.MissionType type, int amount)
    {
        // This runs on every kill, hence the plain loop.
        var missions = Missions;
        for (int i = 0; i < missions.Count; i++)
        {
            int id = missions[i].grademission_id;
            if (missions[i].mission_type == type && !IsClaimed(id))
                SaveLocalData(id, Math.Min(GetLocalData(id) + amount, missions[i].mission_value));
        }
        Events.Raise(GameEvent.GradeMissionRefresh);
    }

    public static List<int> GetReceivableRewardIds() =>
        [
            .. Missions
                .Where(mission => GetValue(mission.grademission_id) >= mission.mission_value)
                .Select(mission => mission.grademission_id)
                .Where(id => !IsClaimed(id)),
        ];

    /// <summary>Raises the mission of clearing missions to the number of claims that the server knows of.</summary>
    public static void SyncMissionClearCount(int completedCount)
    {
        if (
            Missions.FirstOrDefault(mission => mission.mission_type == ClearCount)?.grademission_id is { } id
            && GetValue(id) < completedCount
        )
            SetProgress(id, completedCount);
    }

    /// <summary>The missions of the grade claimed today.</summary>
    public static int GetClaimedCount() => Missions.Count(mission => IsClaimed(mission.grademission_id));

    public static void Reset() => State.Records.Clear();

    static bool IsClaimed(int id) => GetRewardable(id) == ClaimState.Claimed;

    static MissionInfo RecordOf(int id) => GetMissionInfo(id) ?? (State.Records[id] = new());

    static void SetProgress(int id, int value)
    {
        SetValue(id, value);
        SaveLocalData(id, value);
    }

    /// <summary>The record of one mission.</summary>
    public sealed class MissionInfo
    {
        public int Value;

        /// <summary>The progress that the server last confirmed.</summary>
        public int ServerValue;
        public int Rewarded;

        // Nothing calls this: the server dates each grade mission, and none of this game's pages shows the date.
        public string MissionDate = "";
    }

    sealed class Data : IPlayerState
    {
        public readonly Dictionary<int, MissionInfo> Records = [];
        public Action? WaitingForSync;
    }
}
