using static Duskward.Rules.Define;

namespace Duskward.Client.Summons;

/// <summary>What the server's answer to a summon holds, and the booking of it.</summary>
/// <param name="Paid">The count that was paid for: 0 for the free summon.</param>
public sealed record SummonHaul(int Type, int Paid, IReadOnlyList<RewardLine> Lines)
{
    const int ShuffledRows = 100;
    const int LeastSparklingTier = 4;

    public int Pieces => Lines.Sum(line => (int)line.Count);

    public static SummonHaul Read(SummonPulled pulled)
    {
        var lines = pulled.Item.Select(item => new RewardLine(
            SummonRules.YieldOf(pulled.Type),
            item.Itemid,
            item.Count
        ));
        return new(pulled.Type, pulled.Count ?? 0, [.. lines]);
    }

    public void Grant(RewardFormType form)
    {
        Reward.InitRewardForm(form);
        foreach (var line in Lines)
            Reward.SetRewardForm(new(line.Type, line.Id, line.Count, form));
    }

    /// <summary>The cells to show, best first: one a piece, or one an id with its count for a large summon.</summary>
    public List<CommonItemData> Rows(int stackedFrom) =>
        [
            .. from line in Lines
            let tier = Goods.Tier(line.Type, line.Id)
            orderby tier descending, line.Type == ItemType.item ? Static_Item.GetGrade(line.Id) : 0
            from count in Paid < stackedFrom
                ? Enumerable.Repeat<BigInteger>(CommonItemData.NoCount, (int)line.Count)
                : [line.Count]
            select new CommonItemData(line.Type, line.Id, count, CommonSlotType.SummonItem)
            {
                Effect = tier >= LeastSparklingTier ? CommonItemSlot.EffectType.SUMMON : CommonItemSlot.EffectType.None,
            },
        ];

    /// <summary>The same cells mixed, so that the best may turn up at any moment.</summary>
    public List<CommonItemData> ShuffledCells()
    {
        var rows = Rows(SUMMON_FULL_VIEW);
        for (int last = Math.Min(rows.Count, ShuffledRows) - 1; last > 0; last--)
        {
            int other = Chance.Looks.Range(0, last + 1);
            (rows[last], rows[other]) = (rows[other], rows[last]);
        }
        return rows;
    }
}
