namespace Duskward.Server.Drones;

/// <summary>The loads of drones and stations.</summary>
static class DronePaths
{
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

    [GamePath("position/get")]
    static object LoadStations(Request request, Account account) =>
        new
        {
            position = account.Drones.Stations.Select(station => new
            {
                stationkey = station.Key,
                state = (int)station.Value.State,
                level = station.Value.Level,
                dron_id = station.Value.DroneId,
                reward_date = station.Value.LastCollected,
                levelup_date = station.Value.LevelUpDate,
            }),
        };
}
