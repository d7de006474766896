using Duskward.Server.Stages;
using Duskward.Server.Storage;

namespace Duskward.Server.Accounts;

/// <summary>A player's save, for the length of one request. What a handler changes here is stored if it succeeds.</summary>
public sealed partial class Account
{
    internal Account(AccountRow row, Sections sections, GameTables tables)
    {
        (StoredRow, Sections, Tables) = (row, sections, tables);
        (Name, LastSeen) = (row.Name, row.LastSeen);
    }

    public long Id => StoredRow.Id;

    public string Name { get; set; }

    /// <summary>When the player last played. It never moves back, so no stretch of time is paid twice.</summary>
    public DateTime LastSeen { get; set; }

    public GameTables Tables { get; }

    internal Sections Sections { get; }

    internal AccountRow StoredRow { get; }

    internal AccountRow Row =>
        new(Id, Name, LastSeen, Sections.Opened<StageProgress>(StagesSection)?.Best ?? StoredRow.BestStage);
}
