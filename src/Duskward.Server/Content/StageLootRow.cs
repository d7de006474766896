using Duskward.Rules.Tables;

namespace Duskward.Server.Content;

/// <summary>
/// What clearing a main stage pays. <c>DropPercent</c> of the clears also roll the reward group <c>DropGroup</c>; the
/// first clear adds diamonds and one roll of <c>FirstClearGroup</c> (0 for none). Away from the game, every
/// <c>AwaySeconds</c> count as one clear.
/// </summary>
public sealed record StageLootRow(
    int Stage,
    BigInteger Gold,
    BigInteger Exp,
    int UpgradeStones,
    int DropPercent,
    int DropGroup,
    int FirstClearDia,
    int FirstClearGroup,
    int AwaySeconds
)
{
    public static StageLootRow Read(RowReader row) =>
        new(
            row.Int("stage"),
            row.Big("gold"),
            row.Big("exp"),
            row.Int("upgradeStones"),
            row.Int("dropPercent"),
            row.Int("dropGroup"),
            row.Int("firstClearDia"),
            row.Int("firstClearGroup"),
            row.Int("awaySeconds")
        );
}
