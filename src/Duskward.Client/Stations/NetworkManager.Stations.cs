namespace Duskward.Client.Network;

// The stations and their time box. An empty drone id empties a station.
public static partial class NetworkManager
{
    /// <summary>Opens the time box: 0 plainly, 1 after a rewarded video.</summary>
    public static void ReqGetTimeReward(int rewardType, ReplyHandler<TimeBoxPaid> onReply) =>
        Send(DroneWire.TimeBox, new TimeBoxOpen(rewardType), onReply);

    // Reset before the answer is looked at: a refused read leaves the stations at their defaults.
    public static void ReqGetPlayerPositionInfo() =>
        Send(
            StationWire.Get,
            Empty.Value,
            ResetFirst<StationsLoaded>(Static_Position.InitPlayerPositionInfo, StationAnswers.ApplyStations)
        );

    /// <summary>
    /// Reads the stations again for the board, leaving them as they were if refused. The server ends the level-ups whose
    /// time has run out as it reads them. Its own subject keeps it from taking the sign-in's place in the queue.
    /// </summary>
    public static void ReqReloadPlayerPositionInfo(ReplyHandler<StationsLoaded> onReply) =>
        Send(StationWire.Get, Empty.Value, onReply, subject: "reload");

    public static void ReqSetPositionDronEquip(int stationKey, string dronId, ReplyHandler<StationsChanged> onReply) =>
        Send(StationWire.Set, new StationDrone(stationKey, dronId), onReply);

    public static void ReqStationLevelUp(int stationKey, ReplyHandler<StationLevelUp> onReply) =>
        Send(StationWire.LevelUp, new StationKey(stationKey), onReply);

    public static void ReqStationLevelUpImd(int stationKey, ReplyHandler<StationKey> onReply) =>
        Send(StationWire.FinishNow, new StationKey(stationKey), onReply);

    public static void ReqStationLevelUpComp(int stationKey, ReplyHandler<StationsChanged> onReply) =>
        Send(StationWire.Complete, new StationKey(stationKey), onReply);

    public static void ReqGetAllReward(ReplyHandler<StationHarvest> onReply) =>
        Send(StationWire.Collect, Empty.Value, onReply);
}
