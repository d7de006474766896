using System.Globalization;
using Duskward.Rules.Tables;

namespace Duskward.Rules.Rewards;

/// <summary>One candidate of a probability reward.</summary>
public sealed record RewardRow(
    int ProbabilityID,
    int type,
    int first_prob,
    int rewardRating,
    string rewardType,
    string rewardID,
    BigInteger rewardValue,
    int Probability
)
{
    /// <summary>The <see cref="Probability"/> of a certain outcome: chances are in thousandths of a percent.</summary>
    public const int Certain = 100_000;

    /// <summary>The candidates are drawn by chance, not offered as a box's contents.</summary>
    public bool IsRandomDraw => type == 0;

    public static RewardRow Read(RowReader row) =>
        new(
            row.Int(nameof(ProbabilityID)),
            row.Int(nameof(type)),
            row.Int(nameof(first_prob)),
            row.Int(nameof(rewardRating)),
            row.Text(nameof(rewardType)),
            row.Text(nameof(rewardID)),
            CountOrZero(row.Text(nameof(rewardValue))),
            row.Int(nameof(Probability))
        );

    static BigInteger CountOrZero(string cell) =>
        BigInteger.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) ? count : 0;
}
