namespace Duskward.Client.Grades;

/// <summary>Queues "license/mission/set" with these missions; a newer request replaces one that still waits.</summary>
public delegate void GradeProgressSender(
    IReadOnlyList<(int Id, int Value)> missions,
    ReplyHandler<GradeReports> answered
);

public static partial class GradeMission
{
    /// <summary>Takes the "license_mission" array of the home data; an empty one has the server create the records.</summary>
    public static void SetServerData(IReadOnlyList<GradeMissionState> missions, GradeProgressSender? send = null)
    {
        if (missions.Count == 0)
            InitializeServerData(send);
        foreach (var mission in missions)
            SetMissionInfo(mission.Id, mission.Value, mission.Rewarded, mission.MissionDate);
        // Yesterday's counts go first, or they would take the catch-up with them.
        CheckAndClearIfNeeded();
        SyncMissionClearCount(CountClaims(missions));
    }

    /// <summary>
    /// The claims in a list of the server's records that the mission of claims counts. Its own claim is not among
    /// them: claiming it counts nothing here either, so a sign-in must not raise it past what play showed.
    /// </summary>
    public static int CountClaims(IReadOnlyList<GradeMissionState> missions) =>
        missions.Count(mission =>
            mission.Rewarded == ClaimState.Claimed
            && Missions.FirstOrDefault(row => row.grademission_id == mission.Id)?.mission_type != ClearCount
        );

    public static void InitializeServerData(GradeProgressSender? send = null)
    {
        send ??= NetworkManager.ReqSetLicenseMissionInfo;
        if (Missions.Count > 0)
            send([.. MissionIds().Select(id => (id, 0))], ResSyncToServer);
    }

    /// <summary>Sends the progress that the server lacks, then calls back whatever its answer was.</summary>
    public static void SyncToServer(Action? onSyncCompleted = null) =>
        SyncToServer(NetworkManager.ReqSetLicenseMissionInfo, onSyncCompleted);

    /// <inheritdoc cref="SyncToServer(Action)"/>
    public static void SyncToServer(GradeProgressSender send, Action? onSyncCompleted = null)
    {
        List<(int Id, int Value)> unsent = [.. MissionIds().Where(IsUnsent).Select(id => (id, GetLocalData(id)))];
        if (unsent.Count == 0)
        {
            onSyncCompleted?.Invoke();
            return;
        }
        // The callback waits here, not with the request, which the next sync may replace.
        State.WaitingForSync += onSyncCompleted;
        send(unsent, ResSyncToServer);
    }

    /// <summary>Takes the server's confirmation, which overrules this device's counts, even downwards.</summary>
    public static void ResSyncToServer(Reply<GradeReports> reply)
    {
        if (reply.IsAccepted)
        {
            foreach (var (id, value) in reply.Answer.Missions)
            {
                SetProgress(id, value);
                RecordOf(id).ServerValue = value;
            }
            Events.Raise(GameEvent.GradeMissionRefresh);
        }
        var waiting = State.WaitingForSync;
        State.WaitingForSync = null;
        waiting?.Invoke();
    }

    static bool IsUnsent(int id) => !IsClaimed(id) && GetLocalData(id) > (GetMissionInfo(id)?.ServerValue ?? 0);
}
