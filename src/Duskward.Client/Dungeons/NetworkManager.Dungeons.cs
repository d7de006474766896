namespace Duskward.Client.Network;

// The dungeons.
public static partial class NetworkManager
{
    /// <summary>Loads a dungeon's state and stores it, unless the caller brings a handler of its own.</summary>
    public static void GetPlayerDungeonInfo(string dungeonId, ReplyHandler<DungeonStanding>? onReply = null) =>
        Send(
            DungeonWire.Get.For(dungeonId),
            Empty.Value,
            onReply ?? Needed<DungeonStanding>(state => DungeonResults.ApplyState(dungeonId, state)),
            Sending.Veiled
        );

    public static void DungeonStageClear(string dungeonId, int stage) =>
        Send(
            DungeonWire.Clear.For(dungeonId),
            new(stage),
            reply => DungeonStageClearReceive(reply, dungeonId, stage),
            Sending.Veiled
        );

    /// <summary>Sweeps a dungeon with this many tickets.</summary>
    public static void DungeonTicket(string dungeonId, int count, ReplyHandler<DungeonPaid> onReply) =>
        Send(DungeonWire.Sweep.For(dungeonId), new(count), onReply, Sending.Veiled);

    /// <summary>Claims the pass dungeon's entries left on the last stage cleared, which it names.</summary>
    public static void DungeonDaily_Pass(int stage, ReplyHandler<DungeonPaid> onReply) =>
        Send(DungeonWire.PassReward, new(stage), onReply, Sending.Veiled);

    public static void UnlockRebirthDungeon(int stageNo, ReplyHandler<RebirthStageOpened> onReply) =>
        Send(DungeonWire.OpenRebirthStage, new(stageNo), onReply, Sending.Veiled);

    public static void GetRebirthDungeonInfo(int stageNo, ReplyHandler<DungeonMonsters> onReply) =>
        Send(DungeonWire.DescribeRebirthStage, new(stageNo), onReply, Sending.Veiled);

    public static void EnterRebirthDungeon(int stageNo, ReplyHandler<RebirthStageEntered> onReply) =>
        Send(DungeonWire.EnterRebirthStage, new(stageNo), onReply, Sending.Veiled);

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
            GetPlayerDungeonInfo(
                id,
                Reply.IfAccepted<DungeonStanding>(state => DungeonResults.RefillTickets(id, state))
            );
    }

    static IEnumerable<string> PlayedDungeons() =>
        Static_Dungeon
            .GetDungeonList()
            .Select(row => row._dungeonID)
            .Where(id => id != DungeonHelper.DUNGEON_GUILD_RAID);

    static void DungeonStageClearReceive(Reply<DungeonCleared> reply, string dungeonId, int stage)
    {
        if (reply.IsAccepted)
            DungeonResults.ApplyClear(dungeonId, stage, reply.Answer);
        else
            ResultRefused.Raise(dungeonId);
    }
}
