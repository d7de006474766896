using static Duskward.Rules.Define;

namespace Duskward.Client.Network.Answers;

/// <summary>
/// Builds the player from the answer of "home/get": the profile, the balances and the stage; each feature reads its own
/// members through its registration. A required member that is missing throws.
/// </summary>
static class HomeData
{
    public static void Apply(JsonView home)
    {
        var player = home["Player"][0];
        Player.SetCreateDay(home["User"][0]["tCreate"].Stamp());
        ApplyProfile(player);
        ApplyBalances(player);
        Stage.Numbers = StageNumbers.Read(home["Stage"][0].Read<StageMonsters>(WireJson.Answers));

        Player.SetSchedule(home["schedule"].Read<RebirthSchedule>(WireJson.Answers));
        ApplyOfflineReward(home);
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

    // The balances already hold these lines; they are only kept for the popup.
    static void ApplyOfflineReward(JsonView home)
    {
        Player.SetOffLineTime(home["OffLineDate"].Stamp());
        foreach (var line in home["OffLineReward"].Items)
            if (BigInteger.TryParse(line["count"].Text(), out var count) && count != 0)
                Reward.SetRewardForm(RewardForm.Read(line, RewardFormType.OffLine));
    }
}
