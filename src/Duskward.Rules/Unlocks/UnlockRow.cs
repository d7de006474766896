namespace Duskward.Rules.Unlocks;

/// <summary>The guide quest, stage or level that opens a content; 0 stands for none.</summary>
public sealed record UnlockRow(
    Define.UnlockContentType content_id,
    int unlock_guidequest,
    int unlock_stage,
    int unlock_lv,
    string string_id
)
{
    const int NoConditionValue = 999_999_999;

    /// <summary>The first column that is set decides, unless another marks the content as coming soon.</summary>
    public UnlockClass Condition =>
        FirstFrom(Define.CONTENT_WORKING_VALUE) ?? FirstFrom(1) ?? new(UnlockType.None, NoConditionValue);

    public static UnlockRow Read(RowReader row) =>
        new(
            (Define.UnlockContentType)row.Int(nameof(content_id)),
            row.Int(nameof(unlock_guidequest)),
            row.Int(nameof(unlock_stage)),
            row.Int(nameof(unlock_lv)),
            row.Text(nameof(string_id))
        );

    UnlockClass? FirstFrom(int least) =>
        unlock_guidequest >= least ? new(UnlockType.GuideQuest, unlock_guidequest)
        : unlock_stage >= least ? new(UnlockType.Stage, unlock_stage)
        : unlock_lv >= least ? new(UnlockType.Level, unlock_lv)
        : null;
}
