namespace Duskward.Client.Network;

// The grade ladder: its missions, its dungeon rewards and its boosts.
public static partial class NetworkManager
{
    public static void ReqUpgradeLicense(ReplyHandler<GradeReached> onReply) =>
        Send(GradeWire.Upgrade, Empty.Value, onReply);

    public static void ReqGetLicenseMissionInfo(ReplyHandler<GradeMissions> onReply) =>
        Send(GradeWire.Missions, Empty.Value, onReply);

    public static void ReqSetLicenseMissionInfo(
        IReadOnlyList<(int Id, int Value)> missions,
        ReplyHandler<GradeReports> onReply
    )
    {
        if (missions.Count > 0)
            Send(
                GradeWire.Report,
                new GradeReports([.. missions.Select(mission => new MissionReport(mission.Id, mission.Value))]),
                onReply,
                Sending.Veiled
            );
    }

    public static void ReqGetLicenseMissionReward(IEnumerable<int> ids, ReplyHandler<GradeMissionsPaid> onReply) =>
        Send(GradeWire.ClaimMissions, new GradeClaim([.. ids]), onReply);

    public static void ReqGetLicenseDungeonInfo(ReplyHandler<GradeDungeonRewards> onReply) =>
        Send(GradeWire.DungeonRewards, Empty.Value, onReply);

    public static void ReqGetLicenseBoostInfo(ReplyHandler<GradeBoosts> onReply) =>
        Send(GradeWire.Boosts, Empty.Value, onReply);

    public static void ReqGetLicenseBoostReward(IEnumerable<int> ids, ReplyHandler<GradeClaim> onReply) =>
        Send(GradeWire.ClaimBoosts, new GradeClaim([.. ids]), onReply);

    // The sign-in's part: the game cannot be played without it.
    public static void LoadGrades()
    {
        ReqGetLicenseDungeonInfo(Needed<GradeDungeonRewards>(GradeAnswers.ApplyGradeDungeons));
        ReqGetLicenseBoostInfo(Needed<GradeBoosts>(GradeAnswers.ApplyGradeBoosts));
    }

    /// <summary>A new day starts the grade's missions again; a report of the old day's progress is dropped.</summary>
    public static void StartGradeDay()
    {
        GradeMission.Reset();
        GradeMission.ClearAllLocalData();
        Withdraw(GradeWire.Report.Path);
    }
}
