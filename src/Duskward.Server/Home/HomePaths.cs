using Duskward.Rules.Home;
using Duskward.Server.Buffs;
using Duskward.Server.Grades;
using Duskward.Server.Guilds;
using Duskward.Server.Heroes;
using Duskward.Server.Hosting;
using Duskward.Server.Quests;
using Duskward.Server.Rebirths;
using Duskward.Server.Shop;
using Duskward.Server.Skills;
using Duskward.Server.Stages;
using Duskward.Server.Summons;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Server.Home;

/// <summary>The answer that a signed-in client builds its state from, and the turn of the day.</summary>
static class HomePaths
{
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("home/get")]
    static object Load(Request request, Account account)
    {
        DailyReset.CatchUp(request, account);

        // Before any balance is read: the client shows these lines without adding them.
        List<RewardLine> offline = OfflineReward.Settle(request, account);
        GameTables tables = request.Tables;
        return new
        {
            User = new[] { new { tCreate = account.Calendar.Created } },
            Player = new[] { DescribePlayer(request, account) },
            Skill = new[] { SkillAnswers.Levels(account) },
            SkillSlot = SkillAnswers.Loadouts(account),
            buff = BuffPaths.DescribeAll(account),
            StatLv = HeroPaths.DescribeStats(tables.LevelStats, account.Hero.LevelStats),
            StatGold = HeroPaths.DescribeStats(tables.GoldStats, account.Hero.GoldStats),
            Stage = StageNumbers.OfCurrentStage(request, account),
            mission_daily = MissionPaths.Describe(tables.DailyMissions, account.Missions.Daily),
            mission_dailyClear = MilestonePaths.Describe(account),
            mission_weekly = MissionPaths.Describe(tables.WeeklyMissions, account.Missions.Weekly),
            mission_repeat = MissionPaths.Describe(tables.RepeatMissions, account.Missions.Repeat),
            license_mission = GradePaths.DescribeMissions(account),
            schedule = RebirthPaths.DescribeSchedule(request, account),
            // Also when nothing is paid, so that the client can say why a short absence earned nothing.
            OffLineDate = account.LastSeen,
            OffLineReward = offline.Count > 0 ? offline : null,
            adSchedule = SummonPaths.DescribeAdsLeft(account),
            monthlyPackage = ShopPaths.DescribeMonthly(account),
        };
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("home/reset")]
    static DayReset Reset(Request request, Account account)
    {
        DailyReset.CatchUp(request, account);
        return new() { Result = 0, LastReset = ResetTime(request, account) };
    }

    /// <summary>Never dated after today, even if the clock was turned back: the client would ask again without end.</summary>
    public static DateTime ResetTime(Request request, Account account) =>
        account.Calendar.LastReset < request.Now ? account.Calendar.LastReset : request.Now;

    static object DescribePlayer(Request request, Account account)
    {
        Wallet wallet = account.Wallet;
        return new
        {
            IDX = $"{account.Id}",
            NickName = account.Name,
            server = ServerInfo.ServerName,
            serverID = ServerInfo.ServerId,
            groupID = ServerInfo.GroupId,
            profileImg = "0",
            guildname = GuildNames.Of(request.Accounts.Database, account.Id),
            level = account.Hero.Level,
            levelpoint = account.Hero.LevelPoints,
            slot = account.Hero.Preset,
            license = account.Grades.Grade,
            currentstage = account.Stages.Current,
            endstage = account.Stages.EndStage,
            tReward = account.Calendar.LastTimeBox,
            exp = wallet[ITEM_EXP],
            gold = wallet[ITEM_GOLD],
            dia = wallet[ITEM_DIA],
            dia_paid = wallet[ITEM_DIA_PAID],
            upgradestone = wallet[ITEM_UPGRADESTONE],
            optionstone = wallet[ITEM_OPTIONSTONE],
            skillstone = wallet[ITEM_SKILLSTONE],
            rebirthstone = wallet[ITEM_REBIRTHSTONE],
            freecoin = wallet[ITEM_FREECOIN],
            mileage = wallet[ITEM_MIILEAGE],
            bpoint = 0,
            cpoint = 0,
            dpoint = 0,
        };
    }
}
