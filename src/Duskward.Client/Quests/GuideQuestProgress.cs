using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Quests;

/// <summary>Measures guide quests. Nothing stores that a quest is complete: it is whenever its progress reaches its target.</summary>
public static class GuideQuestProgress
{
    // The kinds done on the main screen itself, which no feature's page holds.
    static readonly Dictionary<Define.MissionType, QuestMeasure> MainScreen = new()
    {
        [mission_StageClear] = Measure.Count(Player.GetEndStage),
        [mission_StageChallenge] = Measure.Done(IsPastTheBoss),
        [mission_Stage_AutoChallenge] = Measure.Done(IsPastTheBoss),
        [mission_Skill_Auto] = Measure.Count(PrefsManager.GetSkillAuto),
        [mission_rating] = Measure.Done(() => StoreReview.IsAlreadyReview),
        [mission_nickname] = Measure.Done(() => !GuideQuestHelper.IsNickNameStartsWithGuest),
        [mission_SpeedUp] = Measure.Done(() => Static_Store.IsApplyGameSpeed() || !Static_AD_Buff.IsExpiredGameSpeed()),
    };

    // What a feature or the main screen measures comes first; the guide quests' own counters and flags measure the rest.
    static readonly IReadOnlyDictionary<Define.MissionType, QuestMeasure> Measures = Features
        .QuestMeasures.Concat(MainScreen)
        .Concat(
            GuideQuestHelper
                .Kept.Except(Features.QuestMeasures.Keys)
                .Except(MainScreen.Keys)
                .Select(kind => KeyValuePair.Create<Define.MissionType, QuestMeasure>(kind, _ => Measure.Kept(kind)))
        )
        .ToDictionary();

    /// <summary>Whether a quest of this kind can be measured at all; one that cannot would never be done.</summary>
    public static bool IsMeasured(Define.MissionType kind) => Measures.ContainsKey(kind);

    static bool IsPastTheBoss() => StageManager.Existing is { IsNextStage: true };

    public static bool IsComplete(int number) =>
        GuideQuest.GetInfo(number) is { } quest && GetCurValue(number) >= quest.Max;

    public static int GetCurValue(int number) => GuideQuest.GetInfo(number) is { } quest ? MeasureOf(quest) : 0;

    static int MeasureOf(GuideQuestRow quest)
    {
        if (Measures.TryGetValue(quest.Target, out var measure))
            return measure(quest);
        Log.Error(
            $"Guide quest {quest.QuestNo} asks for {quest.Target}, which nothing measures: it can never be done."
        );
        return 0;
    }
}
