/*
 * Each row ties a span of stages to a cooldown and two boxes, and Covers tests a stage against
 * that span.
 */
namespace Duskward.Rules.Rewards;

/// <summary>The two boxes that the timed drone box offers over a range of stages.</summary>
public sealed record TimeRewardRateRow(
    int Index,
    int MinStage,
    int MaxStage,
    int CoolDownTime,
    string IconBasic,
    string Proability01,
    string IconRewardAd,
    string Proability02
)
{
    /// <summary>
    /// Literal column names, since they differ from the properties: probability01_id fills
    /// Proability01.
    /// </summary>
    public static TimeRewardRateRow Read(RowReader row) =>
        new(
            row.Int("index"),
            row.Int("minstage"),
            row.Int("maxstage"),
            row.Int("cooldown_time"),
            row.Text("icon_basic"),
            row.Text("probability01_id"),
            row.Text("icon_rewardad"),
            row.Text("probability02_id")
        );

    /// <summary>
    /// Both ends count: 10 to 20 covers 20, not 21.
    /// </summary>
    public bool Covers(int stage) => MinStage <= stage && stage <= MaxStage;
}
