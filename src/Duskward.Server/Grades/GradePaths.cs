using Duskward.Rules.Grades;
using Duskward.Rules.Shop;
using Duskward.Server.Mail;
using Duskward.Server.Quests;

namespace Duskward.Server.Grades;

/// <summary>The grade ladder: rising on it, its daily missions and its growth boosts.</summary>
static class GradePaths
{
    public static IEnumerable<object> DescribeMissions(Account account) =>
        from row in account.Tables.GradeMissionsByGrade[account.Grades.Grade]
        let record = account.Grades.Missions.GetValueOrDefault(row.grademission_id) ?? new()
        select new
        {
            id = row.grademission_id,
            value = record.Value,
            rewarded = record.Claimed.ToFlag(),
            mission_date = account.Calendar.LastReset,
        };

    /// <summary>Rises one grade. The client shows the grade's reward but adds nothing, so it goes out by mail.</summary>
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("license/upgrade")]
    static object Upgrade(Request request, Account account)
    {
        GradeProgress grades = account.Grades;
        request.RefusalData = new { license = grades.Grade };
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
        return new { license = grades.Grade };
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("license/mission/get")]
    static object LoadMissions(Request request, Account account) => new { license_mission = DescribeMissions(account) };

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("license/mission/set")]
    static object ReportMissions(Request request, Account account)
    {
        List<object> missions = [];
        foreach (var (row, value) in MissionRecord.ReadReports(request.Body["missions"], request.Tables.GradeMissions))
        {
            MissionRecord record = account.Grades.Missions.Open(row.grademission_id);
            record.Advance(value, row.mission_value);
            missions.Add(new { id = row.grademission_id, value = record.Value });
        }
        return new { missions };
    }

    /// <summary>Pays the missions of the present grade that are done. The count of claims is the client's to report.</summary>
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("license/mission/reward")]
    static object ClaimMissions(Request request, Account account)
    {
        GradeProgress grades = account.Grades;
        var paid = Claims.Pay(
            request.Body["ids"].Ids(),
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
        return new { ids = paid.Id, reward = paid.Reward };
    }

    /// <summary>Marks growth boosts as claimed; the stats they give are the client's to add up.</summary>
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("license/level/reward")]
    static object ClaimBoosts(Request request, Account account)
    {
        GradeProgress grades = account.Grades;
        List<int> ids = [];
        ErrorCode refused = ErrorCode.BadRequest;
        foreach (int id in request.Body["ids"].Ids())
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
        return new { ids };
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("license/level/get")]
    static object LoadBoosts(Request request, Account account)
    {
        var ids = request.Tables.LevelRewards.Select(row => row.levelreward_id);
        return new { license_level_reward = Flags(account.Grades.ClaimedBoosts, ids, firstId: 0) };
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("license/dungeun/get")]
    static object LoadDungeonRewards(Request request, Account account)
    {
        var ids = request.Tables.DungeonRewards.Select(row => row.dungeonreward_id);
        return new { license_dungeun_reward = Flags(account.Grades.ClaimedDungeonRewards, ids, firstId: 1) };
    }

    static string Flags(HashSet<int> claimed, IEnumerable<int> ids, int firstId) =>
        Json.ToText(
            Enumerable
                .Range(firstId, ids.DefaultIfEmpty().Max() - firstId + 1)
                .Select(id => claimed.Contains(id).ToFlag())
        );
}
