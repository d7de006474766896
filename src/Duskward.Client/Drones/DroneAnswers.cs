namespace Duskward.Client.Drones;

/// <summary>Stores the answer that lists the drones held, and rebuilds the stats that hang on them.</summary>
static class DroneAnswers
{
    public static void ApplyDrones(JsonView data)
    {
        Static_Dron.InitPlayerHoldDronInfo();
        foreach (var drone in data["dron"].Items)
            Static_Dron.SetPlayerHoldDronInfo(new(drone["dron_id"].Text(), drone["count"].Int(), drone["level"].Int()));
        Accumulate.SetDronTotalStat();
    }
}
