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
    public static TimeRewardRateRow Read(RowReader row) =>
        new(row.Int(), row.Int(), row.Int(), row.Int(), row.Text(), row.Text(), row.Text(), row.Text());

    public bool Covers(int stage) => MinStage <= stage && stage <= MaxStage;
}
