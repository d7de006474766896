using System.Globalization;
using Duskward.Rules.Drones;
using Duskward.Server.Rewards;

namespace Duskward.Server.Drones;

/// <summary>The drones: their load, their levels, and the drone box that visits the main screen.</summary>
static class DronePaths
{
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("dron/get")]
    static object LoadDrones(Request request, Account account) =>
        new
        {
            dron = account.Drones.Owned.Select(drone => new
            {
                dron_id = drone.Key,
                level = drone.Value.Level,
                count = drone.Value.Count,
            }),
        };

    /// <summary>The next level, for the copies that the drone's present level asks.</summary>
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("dron/levelup")]
    static object LevelUp(Request request, Account account)
    {
        string dronid = request.Body["dronid"].Text();
        request.RefusalData = new { dronid };
        Refusal.Unless(request.Tables.DronesById[dronid].Count > 0, ErrorCode.UnknownId);
        OwnedDrone drone = account.Drones.Owned.GetValueOrDefault(dronid) ?? throw new Refusal(ErrorCode.NotOwned);
        DronRow row = request.Tables.DronesByLevel.Find((dronid, drone.Level)) ?? throw Refusal.AtLimit();
        Refusal.Unless(drone.Level < row.MaxLevel, ErrorCode.AtLimit);
        drone.Spend(row.UpgradeItemQty);
        drone.Level++;
        return new
        {
            dronid,
            level = drone.Level,
            count = drone.Count,
        };
    }

    /// <summary>
    /// The drone box's basic reward (0) or the one after an advert (1), for the player's stage. The client keeps the
    /// box's timer; the table's shorter wait only stops a player from asking again and again.
    /// </summary>
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("system/timeReward")]
    static object TimeReward(Request request, Account account)
    {
        int rewardType = request.Body["rewardType"].Int(0, 1);
        request.RefusalData = new { rewardType };
        var rate =
            request.Tables.TimeRewardRates.FirstOrDefault(row => row.Covers(account.Stages.EndStage))
            ?? throw new Refusal(ErrorCode.WrongStage);
        TimeSpan since = request.Now - account.Drones.LastTimeReward;
        Refusal.Unless(since < TimeSpan.Zero || since.TotalSeconds >= rate.CoolDownTime, ErrorCode.NotCompleted);

        string group = rewardType == 0 ? rate.Proability01 : rate.Proability02;
        account.Drones.LastTimeReward = request.Now;
        return new
        {
            rewardType,
            reward = account.Grant(request.Draw(int.Parse(group, CultureInfo.InvariantCulture))),
            tReward = ServerTime.Format(request.Now),
        };
    }
}
