using Duskward.Rules.Tables;

namespace Duskward.Rules.Stages;

/// <summary>What a stage pays: base experience and gold, and the ids of its probability rewards.</summary>
public sealed record StageRewardRow(int no, BigInteger rw_exp, BigInteger rw_gold, string[] rw_no)
{
    public const int REWARD_MAX_COUNT = 5;

    public static StageRewardRow Read(RowReader row) =>
        new(row.Int(), row.Big(), row.Big(), row.Repeat(REWARD_MAX_COUNT, cell => cell.Text()));
}
