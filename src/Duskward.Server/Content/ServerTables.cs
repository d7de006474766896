using Duskward.Server.Mail;

namespace Duskward.Server.Content;

/// <summary>The numbers that the client learns only from answers.</summary>
public sealed class ServerTables
{
    internal ServerTables(Func<string, string> textOf)
    {
        foreach (Table table in (Table[])[Monsters, StageLoot, StartingHoldings, DailyTickets, Letters])
            table.Load(textOf(table.Name));
    }

    /// <summary>By dungeon id and stage; the main stages have the empty id.</summary>
    public KeyedTable<(string DungeonID, int Stage), MonsterRow> Monsters { get; } =
        new("server/monsters", MonsterRow.Read, row => (row.DungeonID, row.Stage));

    public KeyedTable<int, StageLootRow> StageLoot { get; } =
        new("server/stage_loot", StageLootRow.Read, row => row.Stage);

    /// <summary>What a new account owns.</summary>
    public ListTable<HoldingRow> StartingHoldings { get; } = new("server/starting_holdings", HoldingRow.Read);

    /// <summary>The counts that each new day tops tickets up to. The id "pass" stands for that dungeon's entries.</summary>
    public ListTable<HoldingRow> DailyTickets { get; } = new("server/daily_tickets", HoldingRow.Read);

    /// <summary>The welcome and the notices that every player is sent once.</summary>
    public ListTable<LetterRow> Letters { get; } = new("server/letters", LetterRow.Read);
}
