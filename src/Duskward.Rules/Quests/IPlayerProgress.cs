namespace Duskward.Rules.Quests;

/// <summary>The long-term progress that goals are measured against; client and server each answer from their own copy.</summary>
public interface IPlayerProgress
{
    int Level { get; }
    int EndStage { get; }
    int RebirthCount { get; }

    /// <summary>The active entries of the collection book; none while the book is locked.</summary>
    int? CollectionCount { get; }

    int LastClearedStage(string dungeonId);

    bool HoldsItem(string itemId);
}
