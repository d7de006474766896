namespace Duskward.Client.Rebirths;

/// <summary>Stores the answer about the trait tree, and rebuilds the stats that hang on it.</summary>
static class TraitAnswers
{
    /// <summary>A trait slot's id is its line's thousand plus its number.</summary>
    const int SlotsPerLine = 1000;

    public static void ApplyTraitTree(JsonView data)
    {
        ApplyPoints(data);
        foreach (var line in data["tree"].Items)
            Static_Rebirth_UnlockStat.SetLevel(
                (RebirthUnlockStatType)(line["slot_type"].Int() - 1),
                line["slot_id"].Int() % SlotsPerLine
            );
        Accumulate.SetRebirthUnlockStat();
    }

    /// <summary>Takes the points earned and spent, which every answer about the tree carries.</summary>
    public static void ApplyPoints(JsonView data)
    {
        Static_Rebirth_UnlockStat.cumulativePoint = data["cumulativePoint"].Int();
        Static_Rebirth_UnlockStat.usedPoint = data["usedPoint"].Int();
    }
}
