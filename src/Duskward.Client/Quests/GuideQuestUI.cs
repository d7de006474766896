/*
 * Draws the current guide quest and keeps the pointer and the toasts in step with it. OnRegistered
 * builds the panel and listens for events; each GuideQuestRefresh runs SetGuideQuest, which
 * measures the progress and compares it with the values kept from the last run to decide what to
 * redraw. ShowQuest draws what stays fixed until the quest or its completion changes, ShowValue
 * the running count. A tap goes to OnTapped, which claims or leads on by the stored _isComplete.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Quests;

/// <summary>The main screen's panel for the current guide quest. A tap leads to its place, or claims it once complete.</summary>
public sealed partial class GuideQuestUI : SceneSingleton<GuideQuestUI>
{
    const int AboveBossBanner = Theme.Layers.Hud + 2;
    const float Width = 330;
    const float Height = 104;
    const float AboveSkills = 272;
    const float RewardSize = 80;
    const float ValueHeight = 26;
    const float PulseSeconds = 0.2f;
    const int PulsePercent = 50;
    const float BreathSeconds = 0.7f;

    readonly Label _number = Kit.Value(Styles.Caption.Colored(Theme.Gold)).Named("number");
    readonly Label _title = Kit.Value().Named("title");
    readonly Label _value = Kit.Value(Styles.Level.Colored(Theme.Cream)).Named("value");
    readonly Label _claim = Kit.Text("guidequest_claim", Styles.Level).Named("claim");
    readonly CommonItemSlot _reward = new CommonItemSlot(RewardSize).Named("prize").Untouchable();
    readonly Widget _highlight = new Widget().At(Anchor.Fill).Skinned(Skins.Beckoning);
    readonly Sparkles _sparkles = new Sparkles(count: 8, reach: new(Width / 2, Height)).At(Anchor.Center);
    /// <summary>
    /// Set in OnRegistered, so SetGuideQuest must not run before that.
    /// </summary>
    Button _panel = null!;
    int _prevValue;
    bool _isComplete;

    public int currentID { get; private set; } = GuideQuest.Unknown;

    public void SetGuideQuest()
    {
        int number = GuideQuest.GetGuideQuestNo();
        var quest = GuideQuest.GetInfo(number);
        _panel.Active = quest is not null;
        if (quest is null)
        {
            Guide(MissionType.none);
            return;
        }

        int value = GuideQuestProgress.GetCurValue(number);
        bool isNew = number != currentID;
        bool isComplete = value >= quest.Max;
        bool hasChanged = isNew || isComplete != _isComplete;
        // Counts of two different quests do not compare, so a new quest never pulses. On the same
        // quest a change from 3 to 5 does, one from 5 to 0 does not.
        bool hasRisen = !isNew && value > _prevValue;
        (currentID, _prevValue, _isComplete) = (number, value, isComplete);

        ToastManager.CheckGuideQuestComplete(number, isComplete);
        // ShowQuest restarts the glow and the sparkles, so running it on every count would replay
        // the burst.
        if (hasChanged)
            ShowQuest(quest);
        // A quest without Tutorial passes none, so that the kind set for an earlier quest does not
        // linger.
        Guide(
            !quest.Tutorial ? MissionType.none
            : isComplete ? MissionType.mission_clear
            : quest.Target
        );
        // A pulse still running would go on writing this text with the quest row it was started
        // for.
        _value.KillTweens();
        ShowValue(quest, pulse: 0);
        if (hasRisen)
            Pulse(quest);
        ToastManager.CheckEventStorePopup();
    }

    protected override void OnRegistered()
    {
        var words = Kit.Column(2, _number, _title, Kit.Row(Theme.SmallGap, _value.Grow(), _claim).Tall(ValueHeight))
            .Packed(Align.Center);
        _panel = new Button(
            _highlight,
            Kit.Row(words.Grow(), _reward).Padded(Theme.Padding, 0, Theme.Gap, 0),
            _sparkles
        )
            .Sized(Width, Height)
            .At(Anchor.BottomRight, Theme.Margin, AboveSkills)
            .Skinned(Skins.Hud)
            .Named("panel")
            .OnClick(OnTapped);
        MainScene.AddLayer(this, "quest", AboveBossBanner, _panel);
        Listen(GameEvent.GuideQuestRefresh, SetGuideQuest);
        Listen(GameEvent.GuideQuestReward, OnReward);
        // Sets Visible, while SetGuideQuest sets Active, so neither condition overwrites the
        // other.
        Listen<DungeonType>(GameEvent.RefreshMainUIList, kind => _panel.Visible = kind == DungeonType.BaseStage);
    }

    protected override void OnStarted() => SetGuideQuest();

    static void Guide(MissionType kind)
    {
        if (PointerUI.Existing is { } pointer)
            pointer.SetTarget(kind);
    }

    /// <summary>
    /// A mission_StageClear quest counts in stage numbers, so both its progress and its goal are
    /// shown as stage text.
    /// </summary>
    static string NumberText(GuideQuestRow quest, int value) =>
        quest.Target == MissionType.mission_StageClear ? Stage.ConvertStageText(value) : $"{value}";

    void OnTapped()
    {
        if (_isComplete)
            OnReward();
        else
            MoveContent();
    }

    void ShowQuest(GuideQuestRow quest)
    {
        _number.SetKey("guidequest_ID", quest.QuestNo);
        _title.SetKey($"{quest.Target}");
        _reward.UpdateData(CommonItemData.Of(quest.Reward));
        _reward.OnEffect(_isComplete ? CommonItemSlot.EffectType.LoopSquare : CommonItemSlot.EffectType.None);
        _claim.Active = _highlight.Active = _isComplete;
        // Stops the loop begun for a complete quest, which would otherwise keep changing the
        // alpha.
        _highlight.KillTweens();
        if (!_isComplete)
            return;

        _highlight.Alpha = 1;
        _highlight.TweenAlpha(0.5f, BreathSeconds).Ease(Ease.InOutSine).Loop(yoyo: true).RealTime();
        _sparkles.Burst(Theme.Gold);
    }

    /// <summary>
    /// The phase runs from -1 to 1, so the pulse goes from 0 to 1 at the middle and back to 0, all
    /// within 0.2 seconds.
    /// </summary>
    void Pulse(GuideQuestRow quest) =>
        Tween
            .To(-1f, 1f, PulseSeconds, phase => ShowValue(quest, pulse: 1 - MathF.Abs(phase)))
            .Ease(Ease.Linear)
            .RealTime()
            .Owner(_value);

    /// <param name="pulse">0 at rest, 1 with the progress at its largest.</param>
    void ShowValue(GuideQuestRow quest, float pulse)
    {
        // A count that runs past its goal stops there: "1,800/1,800", not "3,246/1,800".
        int shown = Math.Min(_prevValue, quest.Max);
        // Half a pulse gives 100 + 25, so 125 percent; a full one gives 150.
        string progress = Markup.Sized(NumberText(quest, shown), 100 + (int)(PulsePercent * pulse));
        _value.Text = Kit.Ratio(
            Markup.Colored(progress, _isComplete ? Theme.Gain : Theme.Lack),
            NumberText(quest, quest.Max)
        );
    }
}
