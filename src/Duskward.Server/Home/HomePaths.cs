/*
 * Answers two calls of a signed-in client: one loads its whole home state, the other only turns
 * the day. Both go through DailyReset.CatchUp, which does nothing when the date has not advanced,
 * so the client may send either again. Loading then settles the time away, and only after that
 * describes the account, section by section, through the helpers of the other features. The order
 * matters because the reset and the reward both change the account that the answer is read from.
 */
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
    [GamePath("home/get")]
    public static HomeAnswer Load(Request request, Account account)
    {
        // The day turns first, so that the missions, ad counts and ticket balances described below
        // are already those of the new day; described earlier, they would show the client
        // yesterday's progress.
        DailyReset.CatchUp(request, account);

        // Before any balance is read: the client shows these lines without adding them.
        List<RewardLine> offline = OfflineReward.Settle(request, account);
        GameTables tables = request.Tables;
        // OffLineDate must still be the moment that Settle measured the absence from, so LastSeen
        // may not be moved before this point. An empty reward is sent as null, not as an empty
        // list.
        return new()
        {
            User = [new() { Created = account.Calendar.Created }],
            Player = [DescribePlayer(request, account)],
            Skill = [SkillAnswers.Levels(account)],
            SkillSlot = [.. SkillAnswers.Loadouts(account)],
            Buff = BuffPaths.DescribeAll(account),
            StatLv = HeroPaths.DescribeStats(tables.LevelStats, account.Hero.LevelStats),
            StatGold = HeroPaths.DescribeStats(tables.GoldStats, account.Hero.GoldStats),
            Stage = StageNumbers.OfCurrentStage(request, account),
            MissionDaily = MissionPaths.Describe(tables.DailyMissions, account.Missions.Daily),
            MissionDailyClear = MilestonePaths.Describe(account),
            MissionWeekly = MissionPaths.Describe(tables.WeeklyMissions, account.Missions.Weekly),
            MissionRepeat = MissionPaths.Describe(tables.RepeatMissions, account.Missions.Repeat),
            LicenseMission = GradePaths.DescribeMissions(account),
            Schedule = RebirthPaths.DescribeSchedule(request, account),
            // Also when nothing is paid, so that the client can say why a short absence earned nothing.
            OffLineDate = account.LastSeen,
            OffLineReward = offline.Count > 0 ? offline : null,
            AdSchedule = SummonPaths.DescribeAdsLeft(account),
            MonthlyPackage = [.. ShopPaths.DescribeMonthly(account)],
        };
    }

    [GamePath("home/reset")]
    public static DayReset Reset(Request request, Account account)
    {
        // The answer has the same form whether or not the day turned. If the last reset was on the
        // 3rd and the clock now says the 2nd, nothing is restored, LastReset stays on the 3rd, and
        // the client is told the present moment on the 2nd.
        DailyReset.CatchUp(request, account);
        return new() { Result = 0, LastReset = ResetTime(request, account) };
    }

    /// <summary>Never dated after today, even if the clock was turned back: the client would ask again without end.</summary>
    public static DateTime ResetTime(Request request, Account account) =>
        account.Calendar.LastReset < request.Now ? account.Calendar.LastReset : request.Now;

    /// <summary>
    /// Copies the balances as they stand at the call, so it belongs after the reset and the offline
    /// reward: a grant made later would be missing from what the client shows.
    /// </summary>
    static HomePlayer DescribePlayer(Request request, Account account)
    {
        Wallet wallet = account.Wallet;
        return new()
        {
            Idx = $"{account.Id}",
            NickName = account.Name,
            Server = ServerInfo.ServerName,
            ServerId = ServerInfo.ServerId,
            GroupId = ServerInfo.GroupId,
            ProfileImg = "0",
            GuildName = GuildNames.Of(request.Accounts.Database, account.Id),
            Level = account.Hero.Level,
            LevelPoint = account.Hero.LevelPoints,
            Slot = account.Hero.Preset,
            License = account.Grades.Grade,
            CurrentStage = account.Stages.Current,
            EndStage = account.Stages.EndStage,
            LastTimeBox = account.Calendar.LastTimeBox,
            Exp = wallet[ITEM_EXP],
            Gold = wallet[ITEM_GOLD],
            Dia = wallet[ITEM_DIA],
            DiaPaid = wallet[ITEM_DIA_PAID],
            UpgradeStone = wallet[ITEM_UPGRADESTONE],
            OptionStone = wallet[ITEM_OPTIONSTONE],
            SkillStone = wallet[ITEM_SKILLSTONE],
            RebirthStone = wallet[ITEM_REBIRTHSTONE],
            FreeCoin = wallet[ITEM_FREECOIN],
            Mileage = wallet[ITEM_MIILEAGE],
        };
    }
}
