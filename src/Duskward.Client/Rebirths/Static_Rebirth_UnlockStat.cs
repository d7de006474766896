namespace Duskward.Client.Rebirths;

/// <summary>The trait tree's slots, how far the player has unlocked each line, and the points for it.</summary>
public static class Static_Rebirth_UnlockStat
{
    static GameTables Tables => GameState.Get<GameTables>();
    static Data State => GameState.Get<Data>();

    public static int cumulativePoint
    {
        get => State.Earned;
        set => State.Earned = value;
    }

    public static int usedPoint
    {
        get => State.Spent;
        set => State.Spent = value;
    }

    public static int GetMaxSlotNo(RebirthUnlockStatType? line = null) =>
        (line is { } one ? GetInfo(one) : Tables.Traits).Max(row => (int?)row.slotno) ?? 0;

    /// <summary>The slots at one depth of the tree: attack, defence, utility.</summary>
    public static IReadOnlyList<RebirthUnlockStatRow> GetInfo(int slotNo) => Tables.TraitsBySlotNo[slotNo];

    public static IReadOnlyList<RebirthUnlockStatRow> GetInfo(RebirthUnlockStatType line) => Tables.TraitsByLine[line];

    // Nothing calls this: the trait tree reads its slots from the rows; kept so that the table answers for each of its
    // columns.
    public static int GetStartSlotNo(int slotID) =>
        Tables.Traits.FirstOrDefault(row => row.slot_id == slotID)?.slotno ?? 1;

    public static int GetSlotId(RebirthUnlockStatType line, int slotNo) =>
        GetInfo(line).FirstOrDefault(row => row.slotno == slotNo)?.slot_id ?? 0;

    public static int GetNeedPoint(RebirthUnlockStatType line, int fromSlotNo, int toSlotNo) =>
        Tables.TraitPrice(line, fromSlotNo, toSlotNo);

    /// <summary>The number of the line's last unlocked slot; 0 for none.</summary>
    public static int GetLevel(RebirthUnlockStatType line) => State.Levels.GetValueOrDefault(line);

    public static void SetLevel(RebirthUnlockStatType line, int level) => State.Levels[line] = level;

    public static int GetRemainPoint() => cumulativePoint - usedPoint;

    /// <summary>Whether the points left pay for the next visible slot of some line.</summary>
    public static bool CheckEnableUpgrade() =>
        Enum.GetValues<RebirthUnlockStatType>().Any(line => NextSlot(line)?.rebirth_point <= GetRemainPoint());

    static RebirthUnlockStatRow? NextSlot(RebirthUnlockStatType line) =>
        GetInfo(line).Where(row => !row.ishidden && row.slotno > GetLevel(line)).MinBy(row => row.slotno);

    sealed class Data : IPlayerState
    {
        public readonly Dictionary<RebirthUnlockStatType, int> Levels = [];
        public int Earned;
        public int Spent;
    }

    /// <summary>What the server keeps of the trait tree.</summary>
    public static void Store(StoredValues values)
    {
        foreach (var line in Enum.GetValues<RebirthUnlockStatType>())
            values.Add($"traits {line}", GetLevel(line));
        values.Add("trait points", GetRemainPoint());
    }
}
