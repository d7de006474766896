using Duskward.Server.Quests;

namespace Duskward.Server.Grades;

/// <summary>The grade ladder's loads, and the progress of its missions.</summary>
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

    [GamePath("license/mission/get")]
    static object LoadMissions(Request request, Account account) => new { license_mission = DescribeMissions(account) };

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

    [GamePath("license/level/get")]
    static object LoadBoosts(Request request, Account account)
    {
        var ids = request.Tables.LevelRewards.Select(row => row.levelreward_id);
        return new { license_level_reward = Flags(account.Grades.ClaimedBoosts, ids, firstId: 0) };
    }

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
