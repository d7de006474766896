using Duskward.Client.Grades;
using Duskward.Client.Missions;
using Duskward.Client.Players;
using Duskward.Client.Quests;
using Duskward.Client.Tables.Dungeons;
using Duskward.Client.Tables.Growth;
using Duskward.Client.Tables.Items;
using Duskward.Client.Tables.Patrol;
using Duskward.Client.Tables.Pets;
using Duskward.Client.Tables.Rewards;
using Duskward.Client.Tables.Skills;
using Duskward.Client.Tables.Stages;
using Duskward.Client.Tables.Store;
using Duskward.Client.Tables.Summons;
using Duskward.Client.Tables.TimedEvents;
using Duskward.Rules.Rebirths;
using Duskward.Rules.Summons;
using static Duskward.Rules.Define;

namespace Duskward.Testing;

/// <summary>Every value that the client holds of the player and the server stores too, by name.</summary>
public sealed class PlayerSnapshot
{
    readonly SortedDictionary<string, string> _values = new(StringComparer.Ordinal);

    PlayerSnapshot() { }

    public IReadOnlyDictionary<string, string> Values => _values;

    public static PlayerSnapshot Take()
    {
        var snapshot = new PlayerSnapshot();
        snapshot.AddWallet();
        snapshot.AddHero();
        snapshot.AddHoldings();
        snapshot.AddStages();
        snapshot.AddGoals();
        snapshot.AddGrowth();
        snapshot.AddTimed();
        return snapshot;
    }

    /// <summary>A line for each value that is not the same in the later snapshot.</summary>
    public List<string> DifferencesFrom(PlayerSnapshot later) =>
        [
            .. _values
                .Keys.Union(later._values.Keys)
                .Where(name => Show(name) != later.Show(name))
                .Select(name => $"{name}: {Show(name)} became {later.Show(name)}"),
        ];

    static IEnumerable<int> Slots => Enumerable.Range(0, SKILL_MAX_SLOT);

    static string Join<T>(IEnumerable<T> values) => string.Join(',', values);

    string Show(string name) => _values.GetValueOrDefault(name, "nothing");

    void Add(string name, object? value) => _values.Add(name, $"{value}");

    void AddWallet()
    {
        Add("gold", Player.GetGold());
        Add("free diamonds", Player.GetFreeDia());
        Add("paid diamonds", Player.GetPaidDia());
        Add("upgrade stones", Player.GetUpgradeStone());
        Add("option stones", Player.GetOptionStone());
        Add("skill stones", Player.GetSkillStone());
        Add("rebirth stones", Player.GetRebirthStone());
        Add("free coins", Player.GetFreecoin());
        Add("mileage", Player.GetMileage());
    }

    void AddHero()
    {
        Add("id", Player.GetIDX());
        Add("name", Player.GetName());
        Add("level", Player.GetLevel());
        Add("level points", Accumulate.GetData(Stat.LevelPoint));
        Add("experience", Player.GetExp());
        Add("preset", Player.GetPresetSlot());
        foreach (var row in GoldStat.GetGoldStatInfo())
            Add($"gold stat {(Stat)row.statID}", Accumulate.GetData((Stat)(row.statID + GOLD_STAT_ADD)));
        foreach (var row in LevelStat.GetLevelStatInfo())
            Add($"level stat {(Stat)row.statID}", Accumulate.GetData((Stat)(row.statID + LEVEL_STAT_ADD)));
        for (int id = 1; id <= SKILL_MAX; id++)
        {
            Add($"skill {id} level", Skill.GetSkillInfoLevel(id));
            Add($"skill {id} copies", Skill.GetSkillInfoCount(id));
        }
        for (int preset = 0; preset < PRESET_SLOT_MAX; preset++)
            Add($"loadout {preset + 1}", Join(Slots.Select(slot => Player.GetEquipSkill(preset, slot))));
    }

    void AddHoldings()
    {
        foreach (var item in Static_Item.GetPlayerHoldItemList(parts: 0))
            AddEquippable($"item {item.itemID}", item, item.count);
        foreach (var pet in Static_Pet.GetPlayerHoldPetList().Where(pet => pet.IsOwned))
            AddEquippable($"pet {pet.petID}", pet, pet.upgradeItemCount);
        foreach (var relic in Static_Relic.GetPlayerHoldRelicList())
            Add(
                $"relic {relic.relicID}",
                new
                {
                    relic.count,
                    relic.win,
                    relic.Gwin,
                }
            );
        foreach (var box in Static_Box.GetBoxInfoList())
            Add($"box {box.BoxID}", Static_Box.GetHoldCount(box.BoxID));
        foreach (var drone in Static_Dron.GetPlayerHoldDronList(onlyOwned: true))
            Add($"drone {drone.DronID}", drone);
        foreach (var station in Static_Position.GetPlayerPositionDisplayList(onlyOwned: true).Index())
            Add($"station {station.Index + 1}", station.Item.HoldInfo);
        for (int type = 1; type <= SummonRules.LastType; type++)
        {
            Add($"summon {type} experience", Static_Summon.GetPlayerSummonInfo_Exp(type));
            Add($"summon {type} rewarded level", Static_Summon.GetPlayerSummonInfo_Reward(type));
            Add($"summon {type} tickets", Static_Summon.GetPlayerSummonInfo_Ticket(type));
            Add($"summon {type} free today", Static_Summon.adSummonCount[type]);
        }
    }

    void AddEquippable(string name, Equippable record, int copies)
    {
        Add($"{name} copies", copies);
        Add($"{name} level", record.upgrade);
        Add($"{name} lock", record.@lock);
        Add($"{name} presets", Join(record.preset.Skip(1)));
        Add($"{name} options", Join(record.addStatID.Zip(record.addStatTier, record.addStatLock).Skip(1)));
    }

    void AddStages()
    {
        Add("stage", Player.GetStageNow());
        Add("best stage", Player.GetEndStage());
        Add("stage numbers", Stage.Numbers);
        foreach (string id in Static_Dungeon.GetDungeonList().Select(row => row._dungeonID))
        {
            Add($"dungeon {id} stage", Static_Dungeon.GetStageNow(id));
            Add($"dungeon {id} tickets", Static_Dungeon.GetTicket(id));
            Add($"dungeon {id} loadout", Join(Slots.Select(slot => Static_Dungeon.GetEquipSkill(id, slot))));
        }
    }

    // Only claims: that a goal is met is reported lazily, at the latest by the next sign-in.
    void AddGoals()
    {
        Add("guide quest", GuideQuest.GetGuideQuestNo());
        Add(
            "claimed achievements",
            Join(Achievement.GetAchieveInfo().Select(row => row.Id).Where(Achievement.IsClaimed))
        );
        Add("claimed guide missions", Join(Guide.GetGuideInfo().Select(row => row.Id).Where(Guide.IsClaimed)));
        Add("claimed guide days", Join(GuideClear.GetGuideInfo().Select(row => row.Id).Where(GuideClear.IsClaimed)));
        AddMissions<DailyMission>("daily mission", DailyMission.Table.Select(row => row.Id));
        AddMissions<WeeklyMission>("weekly mission", WeeklyMission.Table.Select(row => row.Id));
        AddMissions<RepeatMission>("repeat mission", RepeatMission.Table.Select(row => row.Id));
        AddMissions<DailyClearMission>("milestone", DailyClearMission.GetDailyClearInfo().Select(row => row.Id));
    }

    void AddMissions<TKind>(string name, IEnumerable<int> ids)
    {
        foreach (int id in ids)
            Add($"{name} {id}", MissionRecords<TKind>.GetMissionInfo(id));
    }

    void AddGrowth()
    {
        Add("grade", Player.GetLicense());
        Add("grade boosts", Join(LicenseBoost.GetClaimedRewardIds().Order()));
        foreach (
            int id in Static_GradeMission.GetMissionsByGrade(Player.GetLicense()).Select(row => row.grademission_id)
        )
            Add(
                $"grade mission {id}",
                (GradeMission.GetValue(id), GradeMission.GetRewardable(id) == Rules.Quests.ClaimState.Claimed)
            );
        foreach (var type in Static_Pattern.GetSubPatternList().Prepend(PatternType.main01))
            Add(
                $"pattern {type}",
                new { Level = Static_Pattern.GetLevel(type), Stones = Static_Pattern.GetCount(type) }
            );
        foreach (var line in Enum.GetValues<RebirthUnlockStatType>())
            Add($"traits {line}", Static_Rebirth_UnlockStat.GetLevel(line));
        Add("trait points", Static_Rebirth_UnlockStat.GetRemainPoint());
        Add("rebirths", Player.GetRebirthCount());
        Add("rebirth tickets", Player.GetRebirthTicketCount());
        Add("circuit group", Static_Circuit.GetCircuitGroup());
        Add("circuit tickets", Static_Circuit.GetTicket());
        Add("collection", Join(Static_Encyclopedia.GetApplyList().Order()));
    }

    void AddTimed()
    {
        foreach (var buff in Static_AD_Buff.GetServerDataList())
            Add($"buff {buff.id}", new { buff.remain, buff.IsRunning });
        foreach (var ticket in Static_Event.ListEventTicketInfo.Where(ticket => ticket.Count != 0))
            Add($"event ticket {ticket.TicketID}", ticket.Count);
        foreach (var progress in Static_Event.ListEventInfo)
            Add($"event {progress.EventID}", progress);
        Add(
            "running time sales",
            Join(Static_Store.listPlayerTimeSale.Where(sale => sale.IsOnSale).Select(sale => sale.IDX))
        );
        var patrol = PatrolStanding.Current;
        Add(
            "patrol",
            new
            {
                patrol.Level,
                patrol.SkillLevel,
                patrol.Kills,
                patrol.Remain,
                Pets = Join(patrol.Pets),
            }
        );
    }
}
