/*
 * Adds two gates to LadderPanel's rules: entries left, through Obstacle, and the main-stage lock,
 * through IsLocked. Draw writes the lock's condition into a label, and Enter reuses that text as
 * its toast.
 */
namespace Duskward.Client.Dungeons.Panels;

/// <summary>The pass dungeon: its stages open with the main stages, and each clear uses one of the day's entries.</summary>
sealed class PassPanel : LadderPanel
{
    readonly StageBrowser _browser;
    readonly RewardGrid _rewards = new(RewardColumns, RewardSize);
    readonly Label _condition = Kit.Value(Styles.Body.Colored(Theme.Lack)).Centered().Named("condition");

    public PassPanel()
        : base(DungeonListing.Pass) =>
        Compose(
            _browser = new(Dungeon, step => Select(SelectStage + step)),
            Kit.Section("dungeon_rewards"),
            Kit.Well(_rewards),
            _condition
        );

    /// <summary>
    /// The ladder's own obstacles come first, so a lack of entries is reported only when none of
    /// them applies.
    /// </summary>
    protected override string? Obstacle => base.Obstacle ?? (Dungeon.Tickets > 0 ? null : "Dungeon_Toast_err01");

    bool IsLocked => !Static_Dungeon.IsUnlockStagePass(SelectStage);

    protected override void Draw(IDungeonStage stage)
    {
        base.Draw(stage);
        _browser.Show(stage);
        _rewards.Show(StagePreview.OfClear(stage));
        _condition.Active = EnterButton.IsLocked = IsLocked;
        if (IsLocked)
            _condition.SetKey(
                "unlocktable_stage_note",
                Stage.ConvertStageText(Static_Dungeon.GetUnlockStagePass(SelectStage))
            );
    }

    protected override void Enter()
    {
        // Tested ahead of Obstacle, so a locked stage names its unlock condition rather than
        // another reason.
        if (IsLocked)
            ToastManager.Show(_condition.Text);
        else
            base.Enter();
    }
}
