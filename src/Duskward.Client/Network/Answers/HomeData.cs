using static Duskward.Rules.Define;

namespace Duskward.Client.Network.Answers;

/// <summary>Builds the player from the answer of "home/get". A required member that is missing throws.</summary>
static class HomeData
{
    static readonly (SummonType Type, string Name)[] AdSummons =
    [
        (SummonType.Weapon, "adWPN"),
        (SummonType.Armor, "adDFS"),
        (SummonType.Acc, "adACS"),
        (SummonType.Pet_Standard, "adPET"),
    ];

    public static void Apply(JsonView home)
    {
        var player = home["Player"][0];
        Player.SetCreateDay(home["User"][0]["tCreate"].Stamp());
        ApplyProfile(player);
        ApplyBalances(player);
        ApplySkills(home["Skill"][0]);
        ApplyLoadouts(home["SkillSlot"]);
        foreach (var buff in home["buff"].Items)
            Static_AD_Buff.SetServerData(buff);
        ApplyStats(home["StatLv"], LevelStat.GetLevelStatInfo(), LEVEL_STAT_ADD, AccumStat.LevelStat);
        ApplyStats(home["StatGold"], GoldStat.GetGoldStatInfo(), GOLD_STAT_ADD, AccumStat.GoldStat);
        Accumulate.SetData(Stat.LevelPoint, AccumStat.CommonData, player["levelpoint"].Int());
        Stage.Numbers = StageNumbers.Read(home["Stage"][0]);

        MissionData.ApplyDaily(home);
        MissionData.ApplyMilestones(home);
        MissionData.ApplyWeekly(home);
        MissionData.ApplyRepeat(home);
        GradeMission.SetServerData(home["license_mission"]);

        Player.SetSchedule(home["schedule"]);
        ApplyOfflineReward(home);
        foreach (var (type, name) in AdSummons)
            Static_Summon.adSummonCount[(int)type] = Math.Clamp(home["adSchedule"][name].Int(0), 0, 1);
        Static_Store.SetMonthlyPackage(home["monthlyPackage"]);
    }

    static void ApplyProfile(JsonView player)
    {
        Player.SetIDX(
            player["IDX"].Text() is not "" and var id ? id : throw new FormatException("\"IDX\" is missing.")
        );
        Player.SetName(player["NickName"].Text());
        Player.SetServer(player["server"].Text());
        Player.SetProfileImg(player["profileImg"].Text());
        Player.SetGuildName(player["guildname"].Text());
        Player.SetGroupID(player["groupID"].Int(0));
        Player.SetServerID(player["serverID"].Int(0));
        Accumulate.SetData(Stat.LevelUp, AccumStat.CommonData, player["level"].Int());
        Player.SetExp(player["exp"].Big());
        Player.SetStageNow(player["currentstage"].Int());
        Player.SetEndStage(player["endstage"].Int());
        Player.SetPresetSlot(player["slot"].Int());
        Player.SetLicense(player["license"].Int());
        Player.SetTimeBoxRewardTime(player["tReward"].Stamp());
    }

    static void ApplyBalances(JsonView player)
    {
        Player.SetDia(player["dia"].Big());
        Player.SetPaidDia(player["dia_paid"].Big());
        Player.SetGold(player["gold"].Big());
        Player.SetUpgradeStone(player["upgradestone"].Big());
        Player.SetOptionStone(player["optionstone"].Big());
        Player.SetRebirthStone(player["rebirthstone"].Big());
        Player.SetSkillStone(player["skillstone"].Big());
        Player.SetFreecoin(player["freecoin"].Big());
        Player.SetBpoint(player["bpoint"].Big());
        Player.SetCpoint(player["cpoint"].Big());
        Player.SetDpoint(player["dpoint"].Big());
        Player.SetMileage(player["mileage"].Big());
    }

    static void ApplySkills(JsonView skills)
    {
        // Two members for each skill, and one more that is none.
        for (int id = 1; id <= (skills.Count - 1) / 2; id++)
            Skill.SetSkillInfo(id, skills[$"level{id}"].Int(), skills[$"count{id}"].Int());
        Accumulate.SetSkillTotalStat();
    }

    static void ApplyLoadouts(JsonView loadouts)
    {
        for (int preset = 1; preset <= PRESET_SLOT_MAX; preset++)
            foreach (var (slot, key) in SkillKeys(loadouts[0], preset).Index())
                Player.SetEquipSkill(preset - 1, slot, key);
    }

    /// <summary>The skill keys of a loadout's slots, 0 for an empty one.</summary>
    public static IEnumerable<int> SkillKeys(JsonView loadout, int preset) =>
        Enumerable
            .Range(1, SKILL_MAX_SLOT)
            .Select(slot => loadout[$"slot{preset}{slot}"].Int())
            .Select(id => id == 0 ? 0 : Skill.GetCurrentKey(id));

    static void ApplyStats(JsonView levels, IEnumerable<Rules.Stats.StatUpgradeRow> rows, int offset, AccumStat source)
    {
        foreach (var row in rows)
            if (int.TryParse(levels[$"{(Stat)row.statID}"].Text(), out int level))
                Accumulate.SetData((Stat)(row.statID + offset), source, level);
    }

    // The balances already hold these lines; they are only kept for the popup.
    static void ApplyOfflineReward(JsonView home)
    {
        Player.SetOffLineTime(home["OffLineDate"].Stamp());
        foreach (var line in home["OffLineReward"].Items)
            if (BigInteger.TryParse(line["count"].Text(), out var count) && count != 0)
                Reward.SetRewardForm(RewardForm.Read(line, RewardFormType.OffLine));
    }
}
