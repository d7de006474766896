namespace Duskward.Client.Rebirths;

/// <summary>Stores the answer about the trait tree, and rebuilds the stats that hang on it.</summary>
static class TraitAnswers
{
    /// <summary>A trait slot's id is its line's thousand plus its number.</summary>
    const int SlotsPerLine = 1000;

    public static void ApplyTraitTree(TraitTree tree)
    {
        ApplyPoints(tree.Earned, tree.Used);
        foreach (var line in tree.Lines)
            Static_Rebirth_UnlockStat.SetLevel((RebirthUnlockStatType)(line.Line - 1), line.Slot % SlotsPerLine);
        Accumulate.SetRebirthUnlockStat();
    }

    /// <summary>Takes the points earned and spent, which every answer about the tree carries.</summary>
    public static void ApplyPoints(int earned, int used)
    {
        Static_Rebirth_UnlockStat.cumulativePoint = earned;
        Static_Rebirth_UnlockStat.usedPoint = used;
    }
}
