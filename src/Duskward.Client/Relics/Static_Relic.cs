/*
 * Answers questions about relics from two sources: the fixed rows in GameTables and the player's
 * ServerData records inside Data, both fetched from GameState at each use. Relic rows and player
 * records are found by relic id, upgrade costs and chances by level, and reset values by tier.
 * Nothing here rolls or pays for an upgrade; the setters only record what the caller has decided.
 * Store copies the player's records out under one key per relic.
 */
namespace Duskward.Client.Relics;

/// <summary>The relics' rows, upgrade chances and bonuses, and the player's relics.</summary>
public static class Static_Relic
{
    static GameTables Tables => GameState.Get<GameTables>();
    static Data State => GameState.Get<Data>();

    public static IReadOnlyList<RelicRow> GetRelicInfoList() => Tables.Relics;

    public static RelicRow GetInfo(string relicID) => Tables.Relics[relicID];

    public static string GetLanguage(string relicID) => GetInfo(relicID).language;

    public static int GetTier(string relicID) => GetInfo(relicID).tier;

    // Nothing calls these: GetUpgradeValue, GetRelicType, GetStat1, GetRelicGreatInfo and GetStateUpgradeMax. The relic
    // page and the hero's stats read these from the rows and the relic's state; kept so that the tables answer for each
    // of their columns.
    public static float GetUpgradeValue(string relicID) => GetInfo(relicID).upgradeValue;

    public static int GetUpgradeLimit(string relicID) => GetInfo(relicID).upgradeLimit;

    public static int GetRelicType(string relicID) => GetInfo(relicID).relicType;

    public static int GetStat1(string relicID) => GetInfo(relicID).stat1;

    public static int GetCost(int level) => Tables.RelicUpgrades[level].cost;

    public static int GetGreat(int level) => Tables.RelicUpgrades[level].great;

    public static int GetNormal(int level) => Tables.RelicUpgrades[level].normal;

    public static int GetFailure(int level) => Tables.RelicUpgrades[level].failure;

    public static int GetResetValue(int tier) => Tables.RelicResets[tier].reset_value;

    public static IReadOnlyList<RelicGreatCountRow> GetRelicGreatInfoList() => Tables.RelicGreatCounts;

    public static RelicGreatCountRow GetRelicGreatInfo(int count) => Tables.RelicGreatCounts[count];

    public static void InitServerData() => State.Relics.Reset();

    public static IReadOnlyList<ServerData> GetPlayerHoldRelicList() => State.Relics.All;

    public static int GetGwin(string relicID) => State.Relics[relicID].Gwin;

    public static int GetWin(string relicID) => State.Relics[relicID].win;

    public static int GetCount(string relicID) => State.Relics[relicID].count;

    public static void SetGwin(string relicID, int value) => State.Relics[relicID].Gwin = value;

    public static void SetWin(string relicID, int value) => State.Relics[relicID].win = value;

    /// <summary>
    /// Unlike SetGwin and SetWin, this raises an event, so write copies through here or the red dot
    /// will not hear of the change.
    /// </summary>
    public static void SetCount(string relicID, int value)
    {
        State.Relics[relicID].count = value;
        Events.Raise(GameEvent.RefreshRelicRedDot);
    }

    /// <summary>
    /// Goes through SetCount so that the red dot is refreshed too; a negative delta takes copies
    /// away.
    /// </summary>
    public static void AddCount(string relicID, int delta) => SetCount(relicID, GetCount(relicID) + delta);

    public static int GetTotalGreatCount() => State.Relics.All.Sum(relic => relic.Gwin);

    /// <summary>
    /// True once a single relic has one success of either kind; spare copies alone do not count.
    /// </summary>
    public static bool IsWin() => State.Relics.All.Any(relic => relic.Level > 0);

    /// <summary>
    /// Both kinds of success count towards the limit: with a limit of 10, 7 normal and 3 great
    /// successes give true.
    /// </summary>
    public static bool GetStateUpgradeMax(string relicID) => State.Relics[relicID].Level >= GetUpgradeLimit(relicID);

    /// <summary>The player's state of one relic: great successes, normal successes and spare copies.</summary>
    public sealed class ServerData(string relicID)
    {
        public readonly string relicID = relicID;
        public int Gwin;
        public int win;
        public int count;

        /// <summary>
        /// Derived, never stored, so it cannot drift from the two counters it adds.
        /// </summary>
        public int Level => win + Gwin;
    }

    sealed class Data : IPlayerState
    {
        /// <summary>
        /// Makes one record per table row, so the tables must be loaded before a Data is created.
        /// </summary>
        public readonly PlayerRecords<string, ServerData> Relics = new(
            Tables.Relics.Select(row => row.relicID),
            id => new(id)
        );
    }

    /// <summary>What the server keeps of the relics.</summary>
    public static void Store(StoredValues values)
    {
        // The anonymous object takes its property names from these fields, so renaming a field
        // renames what is handed to the store.
        foreach (var relic in GetPlayerHoldRelicList())
            values.Add(
                $"relic {relic.relicID}",
                new
                {
                    relic.count,
                    relic.win,
                    relic.Gwin,
                }
            );
    }
}
