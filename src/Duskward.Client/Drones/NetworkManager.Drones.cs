namespace Duskward.Client.Network;

// The drones.
public static partial class NetworkManager
{
    // Reset before the answer is looked at: a refused read leaves the drones at their defaults.
    public static void ReqGetPlayerDronInfo() =>
        Send(
            DroneWire.Get,
            Empty.Value,
            ResetFirst<DroneList>(Static_Dron.InitPlayerHoldDronInfo, DroneAnswers.ApplyDrones)
        );

    public static void ReqDronLevelUp(string dronId, ReplyHandler<DroneLevelled> onReply) =>
        Send(DroneWire.LevelUp, new DroneLevelUp(dronId), onReply);
}
