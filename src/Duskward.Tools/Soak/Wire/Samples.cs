using System.Text.Json;
using Duskward.Rules;
using Duskward.Rules.Accounts;
using Duskward.Rules.Buffs;
using Duskward.Rules.Collection;
using Duskward.Rules.Drones;
using Duskward.Rules.Dungeons;
using Duskward.Rules.Grades;
using Duskward.Rules.Home;
using Duskward.Rules.Items;
using Duskward.Rules.Mail;
using Duskward.Rules.Passes;
using Duskward.Rules.Patrol;
using Duskward.Rules.Patterns;
using Duskward.Rules.Pets;
using Duskward.Rules.Quests;
using Duskward.Rules.Rankings;
using Duskward.Rules.Rebirths;
using Duskward.Rules.Relics;
using Duskward.Rules.Shop;
using Duskward.Rules.Skills;
using Duskward.Rules.Stages;
using Duskward.Rules.Stations;
using Duskward.Rules.Stats;
using Duskward.Rules.Summons;
using Duskward.Rules.TimedEvents;
using Duskward.Rules.Wire;
using Duskward.Server.Accounts;
using Duskward.Server.Quests;
using Duskward.Server.Requests;
using Duskward.Server.Shop;
using Duskward.Testing;

namespace Duskward.Tools.Soak.Wire;

/// <summary>A request that the server accepts from a furnished account. An earned one it refuses to a newcomer.</summary>
sealed record Sample(string Path, string Body, bool IsEarned = false)
{
    /// <summary>Sets the stage on the server for the sender, and gives the body that then holds; none for most.</summary>
    public Func<string, Caller, string>? Arrange { get; init; }

    /// <summary>A declared path's request, its body written from its record.</summary>
    public static Sample Of<TBody, TAnswer>(WirePath<TBody, TAnswer> path, TBody body) =>
        new(path.Path, body is Empty or null ? "" : JsonSerializer.Serialize(body, WireJson.Writing));
}

/// <summary>A sound request for every path of the server, for the junk to be made from.</summary>
static class Samples
{
    const string Dungeon = "money";
    const int Plenty = 1000;
    const int BoostLevel = 100;

    static readonly Sample[] Free =
    [
        Sample.Of(AccountWire.Login, new("GUEST", "another")),
        Sample.Of(AccountWire.Link, new("google", "linked")),
        Sample.Of(AccountWire.NameCheck, new("Wrenna", CheckOnly: 1)),
        Sample.Of(GoalWire.MeetAchievement, new(2)),
        Sample.Of(BuffWire.Set, new("1")),
        Sample.Of(DungeonWire.DescribeRebirthStage, new(1)),
        Sample.Of(TimedEventWire.TakeAttendance, new(0)),
        Sample.Of(GoalWire.MeetBoardMission, new(2)),
        .. GuildSamples.All,
        Sample.Of(SummonWire.Free, new(1)),
        Sample.Of(GradeWire.Report, new([new(11, 5)])),
        Sample.Of(MissionWire.ReportDaily, new([new(1, 5), new(2, 1)])),
        Sample.Of(MissionWire.ReportRepeat, new([new(1, 5)])),
        Sample.Of(MissionWire.ReportWeekly, new([new(10, 5)])),
        Sample.Of(HeroWire.Preset, new(2)),
        Sample.Of(ShopWire.ReportTimeSale, new($"{TimeSaleEventType.ts_rankupclear}", "2", 1)),
        Sample.Of(SkillWire.Setup, new(Skillid: 1, Slot: 1, Index: 1, Mode: 1, Contents: 0)),
        Sample.Of(MailWire.Take, new("-1")), // Even a newcomer has the welcome to take.
        Sample.Of(RebirthWire.Rebirth, Empty.Value),
        // Drones, stations and the collection book.
        Sample.Of(DroneWire.TimeBox, new(1)),
        Sample.Of(StationWire.Collect, Empty.Value),
        // The merge game: a newcomer has the day's tickets.
        Sample.Of(MergeWire.Start, new("salvage_2048")),
        // The patrol: a newcomer may kill and speed up.
        Sample.Of(PatrolWire.Clear, new(0)),
        Sample.Of(PatrolWire.SpeedUp, Empty.Value),
        // What the client loads, which takes no body.
        Sample.Of(AccountWire.SyncTime, Empty.Value),
        Sample.Of(GoalWire.Achievements, Empty.Value),
        Sample.Of(BuffWire.Get, Empty.Value),
        Sample.Of(RebirthWire.Circuit, Empty.Value),
        Sample.Of(DroneWire.Get, Empty.Value),
        Sample.Of(DungeonWire.Get.For(Dungeon), Empty.Value),
        Sample.Of(MergeWire.Get, Empty.Value),
        Sample.Of(TimedEventWire.Attendance, Empty.Value),
        Sample.Of(TimedEventWire.Tickets, Empty.Value),
        Sample.Of(TimedEventWire.Vaccine, Empty.Value),
        Sample.Of(GoalWire.BoardMissions, Empty.Value),
        Sample.Of(GoalWire.BoardDays, Empty.Value),
        Sample.Of(GoalWire.GuideQuest, Empty.Value),
        Sample.Of(HomeWire.Get, Empty.Value),
        Sample.Of(HomeWire.Reset, Empty.Value),
        Sample.Of(ItemWire.Boxes, Empty.Value),
        Sample.Of(SummonWire.Get, Empty.Value),
        Sample.Of(ItemWire.Get, Empty.Value),
        Sample.Of(GradeWire.DungeonRewards, Empty.Value),
        Sample.Of(GradeWire.Boosts, Empty.Value),
        Sample.Of(GradeWire.Missions, Empty.Value),
        Sample.Of(MissionWire.Daily, Empty.Value),
        Sample.Of(MissionWire.Milestones, Empty.Value),
        Sample.Of(MissionWire.Weekly, Empty.Value),
        Sample.Of(PassWire.Get, Empty.Value),
        Sample.Of(PatrolWire.Get, Empty.Value),
        Sample.Of(PatternWire.Get, Empty.Value),
        Sample.Of(PetWire.Get, Empty.Value),
        Sample.Of(StationWire.Get, Empty.Value),
        Sample.Of(RelicWire.Get, Empty.Value),
        Sample.Of(ShopWire.TimeSales, Empty.Value),
        Sample.Of(CollectionWire.Get, Empty.Value),
        Sample.Of(MailWire.Get, Empty.Value),
        Sample.Of(RankingWire.Get, null),
        Sample.Of(RebirthWire.Schedule, Empty.Value),
        Sample.Of(RebirthWire.Traits, Empty.Value),
    ];

    static readonly Sample[] Earned =
    [
        Sample.Of(GoalWire.ClaimAchievements, new([1])),
        Sample.Of(DungeonWire.Clear.For(Dungeon), new(12)),
        Sample.Of(DungeonWire.Sweep.For(Dungeon), new(2)),
        // Events and passes: the soak's day runs a roulette, an attendance board and a vaccine event at once.
        Sample.Of(TimedEventWire.Spin, new("roulette_04", 10)),
        Sample.Of(TimedEventWire.SpinBonus, new(401)),
        Sample.Of(TimedEventWire.OpenVaccine, new(1)),
        Sample.Of(TimedEventWire.TakeVaccineStep, new(5)),
        Sample.Of(PassWire.Claim, new(No: 0, Step: 0, PremiumSteps: [1])),
        Sample.Of(DungeonWire.PassReward, new(1)),
        Sample.Of(DungeonWire.RebirthClear, new(2)),
        Sample.Of(DungeonWire.EnterRebirthStage, new(2)),
        Sample.Of(DungeonWire.OpenRebirthStage, new(3)),
        Sample.Of(GoalWire.ClaimBoardMissions, new([1])),
        Sample.Of(GoalWire.FinishDay, new(3)),
        Sample.Of(GoalWire.ClaimDays, new([2])),
        Sample.Of(GoalWire.ClaimGuideQuest, new(58)),
        Sample.Of(HomeWire.OfflineAgain, Empty.Value),
        Sample.Of(GradeWire.ClaimBoosts, new([0, 1])),
        Sample.Of(GradeWire.ClaimMissions, new([21])),
        Sample.Of(GradeWire.Upgrade, Empty.Value),
        Sample.Of(ItemWire.OpenBox, new("box_skill", 2)),
        Sample.Of(SummonWire.Buy, new(1, 300)),
        Sample.Of(ItemWire.Compose, [new("i112", 20), new("i213", 20)]),
        Sample.Of(ItemWire.Equip, new("i181", 1, 1)),
        Sample.Of(SummonWire.LevelReward, new(1)),
        Sample.Of(ItemWire.LevelUp, new("i112", 1)),
        Sample.Of(ItemWire.Option, new("i181", 1, [1])),
        Sample.Of(ItemWire.OptionLock, new("i181", 1, 1)),
        Sample.Of(MissionWire.ClaimDaily, new([10])),
        // Pets: pet001 and pet002 are owned, of grade 1, with copies to spare.
        Sample.Of(PetWire.Equip, new("pet001", 1, 1, 1)),
        Sample.Of(PetWire.Lock, new("pet002", 1)),
        Sample.Of(PetWire.Compose, [new("pet001", 3)]),
        Sample.Of(PetWire.LevelUp, new("pet001")),
        Sample.Of(PetWire.Option, new("pet001", 1, [1])),
        Sample.Of(PetWire.OptionLock, new("pet001", 1, 1)),
        Sample.Of(RelicWire.LevelUp, new("relic001")),
        Sample.Of(RelicWire.Reset, new("relic001")),
        Sample.Of(MissionWire.ClaimMilestones, new([1])),
        Sample.Of(MissionWire.ReachMilestone, new([new(2, 2)])),
        Sample.Of(MissionWire.ClaimRepeat, new([1, 2])),
        Sample.Of(MissionWire.ClaimWeekly, new([10])),
        Sample.Of(
            PatternWire.Compose,
            new("main01", [new("patternstone02", 4), new("patternstone03", 0), new("patternstone04", 6)])
        ),
        Sample.Of(PatternWire.LevelUp, new("sub02")),
        Sample.Of(HeroWire.GoldStat, new(1, 100)),
        Sample.Of(HeroWire.LevelStat, new(1, 1)),
        Sample.Of(HeroWire.LevelUp, Empty.Value),
        Sample.Of(HeroWire.ResetLevelStat, new(1)),
        Sample.Of(SkillWire.LevelUp, new(1, 2)),
        Sample.Of(StageWire.Clear, new(150, State: 0, Mode: 0)),
        Sample.Of(RebirthWire.OpenCircuit, new(1, 2)),
        Sample.Of(RebirthWire.RebirthByTicket, Empty.Value),
        Sample.Of(RebirthWire.Breakthrough, new(PetReach: 0)),
        Sample.Of(RebirthWire.ResetTraits, new(0)),
        Sample.Of(RebirthWire.UnlockTrait, new(1003)),
        // Drones, stations and the collection book.
        Sample.Of(DroneWire.LevelUp, new("dron001")),
        Sample.Of(StationWire.Set, new(128, "dron001")),
        Sample.Of(StationWire.LevelUp, new(131)),
        Sample.Of(StationWire.FinishNow, new(129)),
        Sample.Of(StationWire.Complete, new(130)),
        Sample.Of(CollectionWire.Set, new([1])),
        // The shop: a diamond price, and a running monthly package's reward of the day.
        Sample.Of(ShopWire.Buy, new("stone_crate", 1)),
        Sample.Of(ShopWire.DailyReward, new("monthlypackage01")),
        // The merge game: a run under way, and both ladders' first rungs reached.
        Sample.Of(MergeWire.End, new("salvage_2048", 0)),
        Sample.Of(MergeWire.ClaimTotal, new(1)),
        Sample.Of(MergeWire.ClaimBest, new(1)),
        // The patrol: a bag to claim, an attacking pet, gold for both upgrades.
        Sample.Of(PatrolWire.Reward, Empty.Value),
        Sample.Of(PatrolWire.Slot, new(1, "pet001")),
        Sample.Of(PatrolWire.LevelUp, Empty.Value),
        Sample.Of(PatrolWire.SkillLevelUp, Empty.Value),
    ];

    /// <summary>
    /// Requests of the shop that are well formed and yet wrong: products, prices and cost slots that do not exist,
    /// and what the player may not have.
    /// </summary>
    public static readonly Sample[] ShopJunk =
    [
        Sample.Of(ShopWire.Buy, new("no_such_product", 1)),
        Sample.Of(ShopWire.Buy, new("ad01", 3)),
        Sample.Of(ShopWire.Buy, new("ad01", 0)),
        Sample.Of(ShopWire.Buy, new("stone_crate", 2)),
        // A price of the sender's own is no member of the body, and goes unread.
        new("shop/buy", """{"ProductID":"stone_crate","costIndex":1,"CostValue1":0,"price":0}"""),
        Sample.Of(ShopWire.Buy, new("relay_1_3", 1)),
        Sample.Of(ShopWire.Buy, new("rankup_offer", 1)),
        Sample.Of(ShopWire.Buy, new("trail_stage100", 1)),
        Sample.Of(ShopWire.DailyReward, new("stone_crate")),
        Sample.Of(BuffWire.Set, new("99")),
        Sample.Of(ShopWire.ReportTimeSale, new($"{TimeSaleEventType.ts_rankupclear}", "999", 1)),
    ];

    /// <summary>The paths that have a sample of their own, as they are sent.</summary>
    public static IEnumerable<string> Named => Sound.Select(sample => sample.Path);

    /// <summary>The requests that a furnished account may send, without the junk.</summary>
    public static IEnumerable<Sample> Sound => Free.Concat(Earned);

    /// <summary>A path that is not listed is taken to need no body, which the junk trial verifies.</summary>
    public static IEnumerable<Sample> All =>
        from pattern in PathTable.Paths
        let path = pattern.Replace("*", Dungeon)
        select Free.Concat(Earned.Select(sample => sample with { IsEarned = true }))
            .FirstOrDefault(sample => sample.Path == path, new(path, ""));

    /// <summary>Earns an account the right to every sample.</summary>
    public static void Furnish(Account save)
    {
        LateSave.Furnish(save);
        StrongHero.Grant(save); // The clears are paid only to a hero that could win them.
        save.Hero.LevelStats[1] = 1;
        save.Summons.Exp[1] = Plenty;
        save.Dungeons["rebirth"] = save.Dungeons.EnteredRebirthStage = 2;
        save.Calendar.OfflineBonus = [new(Define.ItemType.money, RewardHelper.ITEM_GOLD, Plenty)];
        save.Inventory.Items["i112"].Level = save.Inventory.Items["i181"].Level = 0;
        save.Wallet[RewardHelper.ITEM_CTICKET] = save.Wallet[RewardHelper.ITEM_RETICKET] = Plenty;
        (save.Rebirth.TraitPointsEarned, save.Rebirth.TraitPointsUsed, save.Rebirth.Traits[1]) = (Plenty, 1, 1001);
        save.Stages.Best = 400;
        foreach (var sub in PatternRules.SubPatterns)
            save.Wallet[PatternRules.StoneId(sub)] = Plenty;
        save.Relics.Owned["relic001"] = new() { Count = Plenty, Successes = 1 };
        save.Wallet[RewardHelper.ITEM_REBIRTHSTONE] = Plenty;
        FurnishStations(save);
        save.Pets.Owned["pet001"] = new() { Count = Plenty, Level = 3 };
        save.Pets.Owned["pet002"] = new() { Count = Plenty };
        var bought = new HeadlessOptions().StartTime.UtcDateTime.AddDays(-1);
        save.Shop.Monthly[MonthlyPackageRow.SpeedPackage] = new(bought, bought.AddDays(30), Records.Never);
        save.Events.Tickets["lantern"] = new() { Count = Plenty };
        save.Events.Roulettes["roulette_04"] = new(Spins: 10, LastBonus: 0);
        save.Wallet[RewardHelper.ITEM_VCTICKET] = Plenty;
        save.Events.Vaccine.Step = 6;
        save.Shop.Purchases["level_pass"] = new(1, DateTime.UnixEpoch);
        // The second licence, with a mission of it done, and the quarry's stages that the third asks for.
        save.Grades.Grade = 2;
        save.Dungeons["reinforce"] = 31;
        // A level that its first two boosts ask for, with the experience for the next.
        save.Hero.Level = BoostLevel;
        save.Wallet[RewardHelper.ITEM_EXP] = save.Tables.ExpTotal(BoostLevel + 1);
        Complete(save.Grades.Missions, isClaimed: false, 21);
        save.Patrol.Gathered = [Duskward.Rules.Tables.RewardLine.Money(RewardHelper.ITEM_GOLD, Plenty)];
        var merging = save.MergeGames.Of("salvage_2048");
        (merging.Total, merging.Best, merging.RunStarted) = (Plenty * Plenty, Plenty * Plenty, DateTime.UnixEpoch);

        var (missions, goals) = (save.Missions, save.Goals);
        // Every daily mission of the page claimed, so that the day may climb the ladder.
        int[] page =
        [
            .. save
                .Tables.DailyMissions.Where(row => row.Group == Define.MissionDisplayType.Base)
                .Select(row => row.Id),
        ];
        Complete(missions.Daily, isClaimed: true, page);
        Complete(missions.Daily, isClaimed: false, 10);
        Complete(missions.Weekly, isClaimed: false, 10);
        Complete(missions.Repeat, isClaimed: false, 1, 2);
        Complete(missions.Milestones, isClaimed: false, 1);
        Complete(goals.Achievements, isClaimed: false, 1);
        Complete(goals.BoardMissions, isClaimed: false, 1);
        Complete(goals.BoardMissions, isClaimed: true, [.. save.Tables.GuideMissionsByDay[3].Select(row => row.Id)]);
        Complete(goals.BoardDays, isClaimed: false, 2);
    }

    static void Complete(Dictionary<int, MissionRecord> records, bool isClaimed, params int[] ids)
    {
        foreach (int id in ids)
            records[id] = new() { Value = Plenty, Claimed = isClaimed };
    }

    /// <summary>A drone to place and level, a station for each step of a level-up, and the first entry of the book.</summary>
    static void FurnishStations(Account save)
    {
        save.Drones.Owned["dron001"] = new() { Count = Plenty };
        save.Drones.Stations[129] = new() { State = StationState.Upgrading };
        save.Drones.Stations[130] = new() { State = StationState.Upgrading, IsFinishPaid = true };
        save.Drones.Stations[131] = new();
        foreach (int part in Enumerable.Range(1, 5))
            save.Inventory.Items.Open($"i{part}11");
        save.Wallet[RewardHelper.ITEM_DIA] += Plenty;
    }
}
