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
        new(row.Int(), row.Int(), row.Int(), row.Int(), row.Text(), row.Text(), CountOrZero(row.Text()), row.Int());

    static BigInteger CountOrZero(string cell) =>
        BigInteger.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) ? count : 0;
}
