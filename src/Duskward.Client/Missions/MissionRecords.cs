namespace Duskward.Client.Missions;

/// <summary>A mission's progress and <see cref="ClaimState"/> as the server last reported them.</summary>
public sealed record MissionInfo(int Value, int Rewarded);

/// <summary>What the server has recorded for one kind of mission, and which of them count as cleared.</summary>
public abstract class MissionRecords<TKind>
{
    protected static Dictionary<int, MissionInfo> Records => GameState.Get<Data>().Records;

    /// <summary>The result of the last check, not a live view: it outlasts the records from a reset until they return.</summary>
    protected static HashSet<int> Cleared => GameState.Get<Data>().Cleared;

    public static MissionInfo? GetMissionInfo(int id) => Records.GetValueOrDefault(id);

    public static int GetRewardable(int id) => GetMissionInfo(id)?.Rewarded ?? ClaimState.NoRecord;

    public static void SetRewardable(int id, int rewarded) => Records[id] = new(Progress(id), rewarded);

    public static bool IsMarkedCleared(int id) => Cleared.Contains(id);

    public static bool IsClaimable(int id) => IsMarkedCleared(id) && GetRewardable(id) == ClaimState.Unclaimed;

    public static void MarkCleared(int id, bool cleared) => Cleared.Keep(id, cleared);

    protected static int Progress(int id) => GetMissionInfo(id)?.Value ?? 0;

    protected static void SetProgress(int id, int value) =>
        Records[id] = new(value, GetMissionInfo(id)?.Rewarded ?? ClaimState.Unclaimed);

    sealed class Data : IPlayerState
    {
        public readonly Dictionary<int, MissionInfo> Records = [];
        public readonly HashSet<int> Cleared = [];
    }
}
