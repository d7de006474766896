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

    /// <summary>
    /// The first column that is set decides, unless another marks the content as coming soon. Worked out once: the
    /// buttons of the main screen ask for it every frame.
    /// </summary>
    public UnlockClass Condition { get; } =
        FirstFrom(Define.CONTENT_WORKING_VALUE, unlock_guidequest, unlock_stage, unlock_lv)
        ?? FirstFrom(1, unlock_guidequest, unlock_stage, unlock_lv)
        ?? new(UnlockType.None, NoConditionValue);

    public static UnlockRow Read(RowReader row) =>
        new(
            (Define.UnlockContentType)row.Int(nameof(content_id)),
            row.Int(nameof(unlock_guidequest)),
            row.Int(nameof(unlock_stage)),
            row.Int(nameof(unlock_lv)),
            row.Text(nameof(string_id))
        );

    static UnlockClass? FirstFrom(int least, int guideQuest, int stage, int level) =>
        guideQuest >= least ? new(UnlockType.GuideQuest, guideQuest)
        : stage >= least ? new(UnlockType.Stage, stage)
        : level >= least ? new(UnlockType.Level, level)
        : null;
}
