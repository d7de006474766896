/*
 * Answers the questions goals ask about the player by reading the live game state on each call,
 * keeping no copy.
 */
using Duskward.Client.Collection;

namespace Duskward.Client.Missions;

/// <summary>The signed-in player, as goals see them.</summary>
public sealed class PlayerProgress : IPlayerProgress
{
    public static readonly PlayerProgress Live = new();

    public int Level => Player.GetLevel();
    public int EndStage => Player.GetEndStage();
    public int RebirthCount => RebirthCounts.GetRebirthCount();
    /// <summary>
    /// Null means the encyclopedia is still locked, which differs from an open one with a count of
    /// 0.
    /// </summary>
    public int? CollectionCount =>
        UnlockTable.IsOpen(Define.UnlockContentType.encyclopedia) ? Static_Encyclopedia.GetActiveCount() : null;

    public int LastClearedStage(string dungeonId) => Static_Dungeon.GetEndStage(dungeonId);

    /// <summary>
    /// An id missing from the item table gives false before GetHold is asked.
    /// </summary>
    public bool HoldsItem(string itemId) =>
        GameState.Get<GameTables>().Items.ContainsKey(itemId) && Static_Item.GetHold(itemId);
}
