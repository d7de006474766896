using Duskward.Rules.Quests;
using Duskward.Server.Collection;

namespace Duskward.Server.Quests;

/// <summary>
/// The save, as goals see it. Where the save holds no more than the client's word, it answers in the client's favour,
/// so that only claims that the save contradicts are turned down.
/// </summary>
sealed class SavedProgress(Account account) : IPlayerProgress
{
    public int Level => account.Hero.Level;

    public int EndStage => account.Stages.EndStage;

    public int RebirthCount => account.Rebirth.Count;

    /// <summary>Entries whose set is complete, applied or not, as the client counts them.</summary>
    public int? CollectionCount
    {
        get
        {
            var holdings = new AccountCollector(account);
            return account.Tables.Encyclopedia.Count(row => row.IsComplete(holdings));
        }
    }

    /// <summary>The save keeps the stage to play next.</summary>
    public int LastClearedStage(string dungeonId) => account.Dungeons[dungeonId] - 1;

    /// <summary>An item's record outlives its last copy, as owning it does on the client.</summary>
    public bool HoldsItem(string itemId) => account.Inventory.Items.ContainsKey(itemId);
}
