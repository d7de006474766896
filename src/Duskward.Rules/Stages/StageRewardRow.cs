using Duskward.Rules.Tables;

namespace Duskward.Rules.Stages;

/// <summary>What a stage pays: base experience and gold, and the ids of its probability rewards.</summary>
public sealed record StageRewardRow(int no, BigInteger rw_exp, BigInteger rw_gold, string[] rw_no)
{
    public const int REWARD_MAX_COUNT = 5;

    static readonly string[] RewardColumns = RowReader.Run(REWARD_MAX_COUNT, n => $"rw_no{n}");

    public static StageRewardRow Read(RowReader row) =>
        new(
            row.Int(nameof(no)),
            row.Big(nameof(rw_exp)),
            row.Big(nameof(rw_gold)),
            row.Repeat(REWARD_MAX_COUNT, (cell, n) => cell.Text(RewardColumns[n - 1]))
        );
}
