namespace Duskward.Rules.Relics;

/// <summary>A relic. Its level is the sum of its normal and its great successes.</summary>
public sealed record RelicRow(
    string relicID,
    string language,
    int tier,
    float upgradeValue,
    int upgradeLimit,
    int relicType,
    int stat1,
    float stat1Value
)
{
    public static RelicRow Read(RowReader row) =>
        new(
            row.Text(nameof(relicID)),
            row.Text(nameof(language)),
            row.Int(nameof(tier)),
            row.Float(nameof(upgradeValue)),
            row.Int(nameof(upgradeLimit)),
            row.Int(nameof(relicType)),
            row.Int(nameof(stat1)),
            row.Float(nameof(stat1Value))
        );

    /// <summary>What the relic adds to its stat; a great success counts double.</summary>
    public int StatValue(int wins, int greatWins) => (int)(upgradeValue * wins + upgradeValue * greatWins * 2);
}
