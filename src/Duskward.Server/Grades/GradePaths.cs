using Duskward.Rules.Grades;
using Duskward.Rules.Quests;
using Duskward.Rules.Shop;
using Duskward.Server.Mail;
using Duskward.Server.Quests;

namespace Duskward.Server.Grades;

/// <summary>The grade ladder: rising on it, its daily missions and its growth boosts.</summary>
static class GradePaths
{
    public static List<GradeMissionState> DescribeMissions(Account account) =>
        [
            .. from row in account.Tables.GradeMissionsByGrade[account.Grades.Grade]
            let record = account.Grades.Missions.GetValueOrDefault(row.grademission_id) ?? new()
            select new GradeMissionState
            {
                Id = row.grademission_id,
                Value = record.Value,
                Rewarded = record.Claimed.ToFlag(),
                MissionDate = ServerTime.Format(account.Calendar.LastReset),
            },
        ];

    /// <summary>Rises one grade. The client shows the grade's reward but adds nothing, so it goes out by mail.</summary>
    [GamePath("license/upgrade")]
    public static GradeReached Upgrade(Request request, Account account)
    {
        GradeProgress grades = account.Grades;
        request.RefusalData = new GradeReached { License = grades.Grade };
        MyGradeRow next = request.Tables.Grades.Find(grades.Grade + 1) ?? throw Refusal.AtLimit();
        var progress = new SavedProgress(account);
        int reached = GradeRules.Measure(
            next.Check,
            progress.EndStage,
            progress.RebirthCount,
            progress.LastClearedStage
        );
        Refusal.Unless(reached >= next.checkvalue, ErrorCode.NotCompleted);
        grades.Grade = next.mygrade;
        if (next.Reward is { Type: not Define.ItemType.None } reward && reward.Count > 0)
            account.SendMail(PostType.PostType5, next.grade_name, request.Now, [reward]);
        return new() { License = grades.Grade };
    }

    [GamePath("license/mission/get")]
    public static GradeMissions LoadMissions(Request request, Account account) =>
        new() { Missions = DescribeMissions(account) };

    [GamePath("license/mission/set")]
    public static GradeReports ReportMissions(Request request, Account account, GradeReports body)
    {
        List<MissionReport> missions = [];
        foreach (var (row, value) in MissionRecord.ReadReports(body.Missions, request.Tables.GradeMissions))
        {
            // Counted as the other missions count: what the server saw, or what the time since allows.
            MissionRecord record = account.Grades.Missions.Open(row.grademission_id);
            var counting = MissionPaths.DayStart(account);
            record.Advance(
                MissionPace.Accept(account, record, row.mission_type, value, counting, request.Now),
                row.mission_value
            );
            missions.Add(new(row.grademission_id, record.Value));
        }
        return new(missions);
    }

    /// <summary>Pays the missions of the present grade that are done, and counts the claims for the mission of claims.</summary>
    [GamePath("license/mission/reward")]
    public static GradeMissionsPaid ClaimMissions(Request request, Account account, GradeClaim body)
    {
        GradeProgress grades = account.Grades;
        var paid = Claims.Pay(
            body.Ids,
            account,
            request.Tables.GradeMissions,
            row =>
            {
                Refusal.Unless(row.mygrade == grades.Grade, ErrorCode.Locked);
                return Claims.Once(
                    grades.Missions.GetValueOrDefault(row.grademission_id),
                    row.mission_value,
                    row.Reward
                );
            }
        );
        MissionPace.Witness(account, Define.MissionType.mission_grademission_clear, paid.Id.Count);
        return new() { Ids = paid.Id, Reward = paid.Reward };
    }

    /// <summary>Marks growth boosts as claimed; the stats they give are the client's to add up.</summary>
    [GamePath("license/level/reward")]
    public static GradeClaim ClaimBoosts(Request request, Account account, GradeClaim body)
    {
        GradeProgress grades = account.Grades;
        List<int> ids = [];
        ErrorCode refused = ErrorCode.BadRequest;
        Refusal.Unless(body.Ids.Count > 0, ErrorCode.BadRequest);
        // Each id is taken once however often it is listed.
        foreach (int id in body.Ids.Distinct())
        {
            LevelRewardRow row = request.Tables.LevelRewards.Find(id) ?? throw Refusal.UnknownId();
            // A claim-all may be a little stale: it is refused only if nothing in it is due.
            if (!row.IsReached(grades.Grade, account.Hero.Level))
                refused = ErrorCode.NotCompleted;
            else if (!grades.ClaimedBoosts.Add(id))
                refused = ErrorCode.AlreadyClaimed;
            else
                ids.Add(id);
        }
        Refusal.Unless(ids.Count > 0, refused);
        return new(ids);
    }

    [GamePath("license/level/get")]
    public static GradeBoosts LoadBoosts(Request request, Account account)
    {
        var ids = request.Tables.LevelRewards.Select(row => row.levelreward_id);
        return new() { Claimed = Flags(account.Grades.ClaimedBoosts, ids, firstId: 0) };
    }

    [GamePath("license/dungeun/get")]
    public static GradeDungeonRewards LoadDungeonRewards(Request request, Account account)
    {
        var ids = request.Tables.DungeonRewards.Select(row => row.dungeonreward_id);
        return new() { Claimed = Flags(account.Grades.ClaimedDungeonRewards, ids, firstId: 1) };
    }

    static string Flags(HashSet<int> claimed, IEnumerable<int> ids, int firstId) =>
        Json.ToText(
            Enumerable
                .Range(firstId, ids.DefaultIfEmpty().Max() - firstId + 1)
                .Select(id => claimed.Contains(id).ToFlag())
        );
}
