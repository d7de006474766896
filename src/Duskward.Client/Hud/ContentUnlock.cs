using static Duskward.Rules.Define;

namespace Duskward.Client.Hud;

/// <summary>Knows which contents are open, and announces each one as it opens.</summary>
public sealed class ContentUnlock : SceneSingleton<ContentUnlock>
{
    const int ComingSoon = 999999;

    readonly Dictionary<UnlockContentType, bool> _unlocked = [];
    (int Stage, int Level, int Quest) _evaluatedAt;

    static (int, int, int) Progress => (Player.GetEndStage(), Player.GetLevel(), GuideQuest.iQuestNo);

    /// <summary>False for a content that the table does not list.</summary>
    public static bool GetUnlock(UnlockContentType content) => UnlockTable.IsOpen(content);

    /// <summary>Whether a content's buttons are drawn locked. One that the table does not list has nothing to wait for.</summary>
    public static bool IsLocked(UnlockContentType content) =>
        content != UnlockContentType.None && UnlockTable.GetUnlockCondition(content) is not null && !GetUnlock(content);

    /// <summary>Whether the player may enter; if not, a toast says what it takes.</summary>
    public static bool Admits(UnlockContentType content)
    {
        if (!IsLocked(content))
            return true;
        ToastManager.Show(ConditionText(content));
        return false;
    }

    /// <summary>What opens a content, in words.</summary>
    public static string ConditionText(UnlockContentType content) =>
        UnlockTable.GetUnlockCondition(content) switch
        {
            null or { value: ComingSoon } => StringManager.GetLocalizedString("Comingsoon"),
            { value: > ComingSoon and var value } => StringManager.GetLocalizedString($"content_lock_{value}"),
            { type: Rules.Unlocks.UnlockType.Stage, value: var stage } => StringManager.GetLocalizedStringFormat(
                "unlocktable_stage_note",
                Stage.ConvertStageText(stage)
            ),
            { type: Rules.Unlocks.UnlockType.Level, value: var level } => StringManager.GetLocalizedStringFormat(
                "unlocktable_level_note",
                level
            ),
            { value: var quest } => StringManager.GetLocalizedStringFormat("unlocktable_guidequest_note", quest),
        };

    /// <summary>Draws a lock now, and again when its content opens. What has been shown open stays open.</summary>
    public static void Watch(Component owner, UnlockContentType content, Action<bool> showLocked)
    {
        bool locked = IsLocked(content);
        showLocked(locked);
        if (locked)
            owner.Listen(GameEvent.ContentUnlock, () => showLocked(locked = locked && IsLocked(content)));
    }

    /// <summary>The first evaluation only records the state; later ones announce what has changed.</summary>
    public void UpdateUnlock()
    {
        _evaluatedAt = Progress;
        foreach (var row in UnlockTable.GetUnlockInfoList())
        {
            bool open = GetUnlock(row.content_id);
            bool changed = _unlocked.GetValueOrDefault(row.content_id, open) != open;
            _unlocked[row.content_id] = open;
            if (changed)
                Announce(row.content_id, open);
        }
        Events.Raise(GameEvent.RefreshDungeonMainCenterUIRedDot);
    }

    protected override void OnStarted() => UpdateUnlock();

    protected override void OnLateFrame()
    {
        if (Progress != _evaluatedAt)
            UpdateUnlock();
    }

    static void Announce(UnlockContentType content, bool open)
    {
        if (open)
            ToastManager.ViewContentUnlock(content);
        Events.Raise(GameEvent.ContentUnlock);
        if (content is UnlockContentType.herobox or UnlockContentType.herobox_auto)
            Events.Raise(GameEvent.RefreshRewardSelectBox);
        if (content == UnlockContentType.encyclopedia)
            Accumulate.SetEncyclopediaStat();
    }
}
