using Duskward.Rules.Rebirths;

namespace Duskward.Server.Rebirths;

/// <summary>The trait tree, bought with the points that rebirths earn.</summary>
static class TraitPaths
{
    [GamePath("tree/get")]
    public static TraitTree LoadTraits(Request request, Account account) =>
        new()
        {
            Earned = account.Rebirth.TraitPointsEarned,
            Used = account.Rebirth.TraitPointsUsed,
            Lines = [.. account.Rebirth.Traits.Select(line => new TraitLine { Line = line.Key, Slot = line.Value })],
        };

    /// <summary>Unlocks a slot together with every slot before it on its line.</summary>
    [GamePath("tree/set")]
    public static TraitTotals Unlock(Request request, Account account, TraitSlot body)
    {
        RebirthProgress rebirth = account.Rebirth;
        int slotId = body.Slot;
        request.RefusalData = Totals(rebirth, slotId);
        var row = request.Tables.Traits.FirstOrDefault(row => row.slot_id == slotId && !row.ishidden);
        Refusal.Unless(row is not null, ErrorCode.UnknownId);
        int level = LevelOf(rebirth, row.Line);
        Refusal.Unless(row.slotno > level, ErrorCode.AlreadyActive);
        int price = request.Tables.TraitPrice(row.Line, level + 1, row.slotno);
        Refusal.Unless(rebirth.TraitPointsEarned - rebirth.TraitPointsUsed >= price, ErrorCode.NotEnough);
        rebirth.TraitPointsUsed += price;
        rebirth.Traits[LineKey(row.Line)] = slotId;
        return Totals(rebirth, slotId);
    }

    [GamePath("tree/init")]
    public static TraitTotals Reset(Request request, Account account, TraitSlot body)
    {
        RebirthProgress rebirth = account.Rebirth;
        request.RefusalData = Totals(rebirth, 0);
        Refusal.Unless(body.Slot == 0, ErrorCode.BadRequest); // The client names no slot: the whole tree goes.
        Refusal.Unless(rebirth.TraitPointsUsed > 0, ErrorCode.NotCompleted);
        account.Wallet.Spend(RewardHelper.ITEM_DIA, TraitRules.ResetPrice);
        rebirth.TraitPointsUsed = 0;
        rebirth.Traits.Clear();
        return Totals(rebirth, 0);
    }

    /// <summary>The slots that count: on each line, the visible ones up to the furthest unlocked.</summary>
    public static IEnumerable<RebirthUnlockStatRow> Unlocked(Account account) =>
        from furthest in account.Rebirth.Traits.Values
        from row in account.Tables.TraitsByLine[TraitRules.LineOf(furthest)]
        where row.slot_id <= furthest && !row.ishidden
        select row;

    static int LevelOf(RebirthProgress rebirth, RebirthUnlockStatType line) =>
        rebirth.Traits.TryGetValue(LineKey(line), out int furthest) ? TraitRules.SlotNoOf(furthest) : 0;

    /// <summary>The save and the answers count the lines from 1.</summary>
    static int LineKey(RebirthUnlockStatType line) => (int)line + 1;

    static TraitTotals Totals(RebirthProgress rebirth, int slotId) =>
        new()
        {
            Slot = slotId,
            Earned = rebirth.TraitPointsEarned,
            Used = rebirth.TraitPointsUsed,
        };
}
