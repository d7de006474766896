namespace Duskward.Rules.Rebirths;

/// <summary>The trait tree's slot ids and prices.</summary>
public static class TraitRules
{
    /// <summary>The diamonds that taking back all spent points costs.</summary>
    public const int ResetPrice = 1000;

    const int IdsPerLine = 1000;

    public static RebirthUnlockStatType LineOf(int slotId) => (RebirthUnlockStatType)(slotId / IdsPerLine - 1);

    public static int SlotNoOf(int slotId) => slotId % IdsPerLine;

    /// <summary>The points that unlocking a run of a line's slots takes, both ends included.</summary>
    public static int TraitPrice(this GameTables tables, RebirthUnlockStatType line, int fromSlotNo, int toSlotNo) =>
        tables
            .TraitsByLine[line]
            .Where(row => !row.ishidden && fromSlotNo <= row.slotno && row.slotno <= toSlotNo)
            .Sum(row => row.rebirth_point);
}
