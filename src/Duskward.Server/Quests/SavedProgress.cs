using Duskward.Rules.Quests;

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

    public int? CollectionCount => account.Collection.Applied.Count;

    /// <summary>The save keeps the stage to play next.</summary>
    public int LastClearedStage(string dungeonId) => account.Dungeons[dungeonId] - 1;

    /// <summary>An item's record outlives its last copy, as owning it does on the client.</summary>
    public bool HoldsItem(string itemId) => account.Inventory.Items.ContainsKey(itemId);
}
