/*
 * Stores the player's part of the sign-in answer. Apply first takes the creation day, then the
 * profile, the balances and the stage numbers, and last the rebirth counts and the offline reward.
 * It writes straight into the shared Player, Stage and Reward state as it goes, so an exception
 * leaves behind what was stored before it. HomeGetReceive calls it before Features.ReadHome, which
 * therefore finds the player already in place.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Network.Answers;

/// <summary>
/// Builds the player from the answer of "home/get": the profile, the balances and the stage; each feature reads its own
/// members through its registration. A required member that is missing throws.
/// </summary>
static class HomeData
{
    public static void Apply(HomeAnswer home)
    {
        // An empty User list gives null here and so throws just as a missing time does.
        Player.SetCreateDay(Required(home.User.FirstOrDefault()?.Created, "tCreate"));
        var player = home.Player.FirstOrDefault() ?? throw new FormatException("\"Player\" is missing.");
        ApplyProfile(player);
        ApplyBalances(player);
        // The stage is optional: without a row the numbers are read from a blank record.
        Stage.Numbers = StageNumbers.Read(home.Stage?.FirstOrDefault() ?? new());

        RebirthCounts.Take(home.Schedule);
        ApplyOfflineReward(home);
    }

    static DateTime Required(DateTime? stamp, string name) =>
        stamp ?? throw new FormatException($"\"{name}\" is no time.");

    static void ApplyProfile(HomePlayer player)
    {
        Player.SetIDX(player.Idx is not "" and var id ? id : throw new FormatException("\"IDX\" is missing."));
        Player.SetName(player.NickName);
        Player.SetServer(player.Server);
        Player.SetProfileImg(player.ProfileImg);
        Player.SetGuildName(player.GuildName);
        Player.SetGroupID(player.GroupId);
        Player.SetServerID(player.ServerId);
        // The level is kept in Accumulate, under the LevelUp stat's common data, not in Player.
        Accumulate.SetData(Stat.LevelUp, AccumStat.CommonData, player.Level);
        Player.SetExp(player.Exp);
        Player.SetStageNow(player.CurrentStage);
        Player.SetEndStage(player.EndStage);
        Player.SetPresetSlot(player.Slot);
        Player.SetLicense(player.License);
        Player.SetTimeBoxRewardTime(Required(player.LastTimeBox, "tReward"));
    }

    static void ApplyBalances(HomePlayer player)
    {
        Player.SetDia(player.Dia);
        Player.SetPaidDia(player.DiaPaid);
        Player.SetGold(player.Gold);
        Player.SetUpgradeStone(player.UpgradeStone);
        Player.SetOptionStone(player.OptionStone);
        Player.SetRebirthStone(player.RebirthStone);
        Player.SetSkillStone(player.SkillStone);
        Player.SetFreecoin(player.FreeCoin);
        Player.SetBpoint(player.BPoint);
        Player.SetCpoint(player.CPoint);
        Player.SetDpoint(player.DPoint);
        Player.SetMileage(player.Mileage);
    }

    // The balances already hold these lines; they are only kept for the popup.
    static void ApplyOfflineReward(HomeAnswer home)
    {
        Player.SetOffLineTime(Required(home.OffLineDate, "OffLineDate"));
        // A missing list counts as empty, and a line with a count of 0 adds nothing to the popup.
        foreach (var line in home.OffLineReward ?? [])
            if (line.Count != 0)
                Reward.SetRewardForm(RewardForm.Of(line, RewardFormType.OffLine));
    }
}
