namespace Duskward.Client.Drones;

/// <summary>Stores the answer that lists the drones held, and rebuilds the stats that hang on them.</summary>
static class DroneAnswers
{
    public static void ApplyDrones(DroneList list)
    {
        Static_Dron.InitPlayerHoldDronInfo();
        foreach (var drone in list.Drones)
            Static_Dron.SetPlayerHoldDronInfo(new(drone.Id, drone.Count, drone.Level));
        Accumulate.SetDronTotalStat();
    }
}
