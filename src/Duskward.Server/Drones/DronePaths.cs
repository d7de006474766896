using System.Globalization;
using Duskward.Rules.Drones;
using Duskward.Server.Rewards;

namespace Duskward.Server.Drones;

/// <summary>The drones: their load, their levels, and the drone box that visits the main screen.</summary>
static class DronePaths
{
    [GamePath("dron/get")]
    public static DroneList LoadDrones(Request request, Account account) =>
        new()
        {
            Drones =
            [
                .. account.Drones.Owned.Select(drone => new DroneEntry
                {
                    Id = drone.Key,
                    Level = drone.Value.Level,
                    Count = drone.Value.Count,
                }),
            ],
        };

    /// <summary>The next level, for the copies that the drone's present level asks.</summary>
    [GamePath("dron/levelup")]
    public static DroneLevelled LevelUp(Request request, Account account, DroneLevelUp body)
    {
        string dronid = body.Id;
        request.RefusalData = new { dronid };
        Refusal.Unless(request.Tables.DronesById[dronid].Count > 0, ErrorCode.UnknownId);
        OwnedDrone drone = account.Drones.Owned.GetValueOrDefault(dronid) ?? throw new Refusal(ErrorCode.NotOwned);
        DronRow row = request.Tables.DronesByLevel.Find((dronid, drone.Level)) ?? throw Refusal.AtLimit();
        Refusal.Unless(drone.Level < row.MaxLevel, ErrorCode.AtLimit);
        drone.Spend(row.UpgradeItemQty);
        drone.Level++;
        return new()
        {
            Id = dronid,
            Level = drone.Level,
            Count = drone.Count,
        };
    }

    /// <summary>
    /// The drone box's basic reward (0) or the one after an advert (1), for the player's stage. The client keeps the
    /// box's timer; the table's shorter wait only stops a player from asking again and again.
    /// </summary>
    [GamePath("system/timeReward")]
    public static TimeBoxPaid TimeReward(Request request, Account account, TimeBoxOpen body)
    {
        int rewardType = body.RewardType;
        Refusal.Unless(rewardType is 0 or 1, ErrorCode.BadRequest);
        request.RefusalData = new { rewardType };
        var rate =
            request.Tables.TimeRewardRates.FirstOrDefault(row => row.Covers(account.Stages.EndStage))
            ?? throw new Refusal(ErrorCode.WrongStage);
        TimeSpan since = request.Now - account.Drones.LastTimeReward;
        Refusal.Unless(since < TimeSpan.Zero || since.TotalSeconds >= rate.CoolDownTime, ErrorCode.NotCompleted);

        string group = rewardType == 0 ? rate.Proability01 : rate.Proability02;
        account.Drones.LastTimeReward = request.Now;
        return new()
        {
            RewardType = rewardType,
            Reward = account.Grant(request.Draw(int.Parse(group, CultureInfo.InvariantCulture))),
            Paid = request.Now,
        };
    }
}
