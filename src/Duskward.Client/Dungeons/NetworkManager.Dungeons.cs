using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// The dungeons.
public static partial class NetworkManager
{
    /// <summary>Loads a dungeon's state and stores it, unless the caller brings a handler of its own.</summary>
    public static void GetPlayerDungeonInfo(string dungeonId, ReplyHandler? onReply = null) =>
        Send(
            $"dungeon/{dungeonId}/get",
            null,
            onReply ?? Needed(data => DungeonResults.ApplyState(dungeonId, data)),
            Sending.Veiled
        );

    public static void DungeonStageClear(string dungeonId, int stage) =>
        Send(
            $"dungeon/{dungeonId}/clear",
            new JsonObject { ["stageno"] = stage },
            data => DungeonStageClearReceive(data, dungeonId, stage),
            Sending.Veiled
        );

    /// <summary>Sweeps a dungeon with this many tickets.</summary>
    public static void DungeonTicket(string dungeonId, int count, ReplyHandler onReply) =>
        Send($"dungeon/{dungeonId}/ticket", new JsonObject { ["count"] = count }, onReply, Sending.Veiled);

    public static void DungeonDaily_Pass(string dungeonId, int stage, ReplyHandler onReply) =>
        Send($"dungeon/{dungeonId}/reward", new JsonObject { ["stageno"] = stage }, onReply, Sending.Veiled);

    public static void UnlockRebirthDungeon(int stageNo, ReplyHandler onReply) =>
        Send("dungeon/rebirth/open", new JsonObject { ["stageno"] = stageNo }, onReply, Sending.Veiled);

    public static void GetRebirthDungeonInfo(int stageNo, ReplyHandler onReply) =>
        Send("dungeon/rebirth/getDungeon", new JsonObject { ["stageno"] = stageNo }, onReply, Sending.Veiled);

    public static void EnterRebirthDungeon(int stageNo, ReplyHandler onReply) =>
        Send("dungeon/rebirth/enter", new JsonObject { ["stageno"] = stageNo }, onReply, Sending.Veiled);

    /// <summary>The sign-in's part: the state of every dungeon that is played alone.</summary>
    public static void LoadDungeons()
    {
        Static_Dungeon.InitDungeonList();
        foreach (string id in PlayedDungeons())
            GetPlayerDungeonInfo(id);
    }

    /// <summary>A new day's tickets; the rest of a dungeon's state may be in use by a run.</summary>
    public static void RefillDungeonTickets()
    {
        foreach (string id in PlayedDungeons())
            GetPlayerDungeonInfo(id, Reply.IfAccepted(data => DungeonResults.RefillTickets(id, data)));
    }

    static IEnumerable<string> PlayedDungeons() =>
        Static_Dungeon
            .GetDungeonList()
            .Select(row => row._dungeonID)
            .Where(id => id != DungeonHelper.DUNGEON_GUILD_RAID);

    static void DungeonStageClearReceive(JsonView data, string dungeonId, int stage)
    {
        if (data.IsAccepted)
            DungeonResults.ApplyClear(dungeonId, stage, data);
        else
            ResultRefused.Raise(dungeonId);
    }
}
