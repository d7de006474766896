using Duskward.Rules.Dungeons;
using Duskward.Server.Stages;
using static Duskward.Rules.Define;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Server.Dungeons;

/// <summary>The load of a dungeon's state.</summary>
static class DungeonPaths
{
    /// <summary>The dungeon that the request's path names.</summary>
    public static DungeonRow DungeonOf(Request request) =>
        request.Tables.Dungeons.Find(request.Subject) ?? throw Refusal.UnknownId();

    /// <summary>The wallet's id of what a dungeon costs to enter; null for one that is free.</summary>
    public static string? TicketOf(DungeonRow dungeon) =>
        dungeon.Kind switch
        {
            DungeonType.Reinforce => ITEM_REINFORCETICKET,
            DungeonType.Money => ITEM_MONEYTICKET,
            DungeonType.Dron => ITEM_DRONTICKET,
            DungeonType.Rebirth => ITEM_RBDGTICKET,
            DungeonType.Pass => Wallet.PassEntries,
            _ => null,
        };

    [GamePath("dungeon/*/get")]
    static object Load(Request request, Account account)
    {
        DungeonRow dungeon = DungeonOf(request);
        int stageno = account.Dungeons[dungeon._dungeonID];
        int playable = Math.Min(stageno, request.Tables.LastDungeonStage(dungeon.Kind));
        BigInteger tickets = TicketOf(dungeon) is { } id ? account.Wallet[id] : 0;
        return new
        {
            stageno,
            ticket = tickets,
            remain = tickets, // The pass dungeon's name for them.
            stage = StageNumbers.Of(request, dungeon._dungeonID, playable),
        };
    }
}
