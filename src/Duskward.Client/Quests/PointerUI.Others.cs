/*
 * Lists where the guide's hand stands for quests done on the main screen. Each list is in the
 * order that Follow reads: the first step whose When holds wins, and a step without a condition
 * ends the search.
 */
using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Client.Quests.PointerStep;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Quests;

// The kinds done on the main screen itself, which no feature's page leads to.
public sealed partial class PointerUI
{
    /// <summary>
    /// Order matters. For mission_nickname the hand points at top/rename until rename/change is on
    /// show, then at rename/change once IsNameCheck is true, and hides in between. Where Hide.If
    /// leads a list, it must stay ahead of the unconditional step, which would otherwise win.
    /// </summary>
    static readonly Dictionary<MissionType, IReadOnlyList<PointerStep>> MainScreenSteps = new()
    {
        [mission_StageChallenge] =
        [
            Hide.If(_ => Scene.IsEnable() || StageManager.Instance.IsNextStageAuto),
            To("gauge/auto", -80, 25, Left),
        ],
        [mission_Stage_AutoChallenge] = [To("gauge/auto", -25, 25, Left)],
        [mission_nickname] =
        [
            To("top/rename", -50, 25, Left).If(pointer => !pointer.IsShownNow("rename/change")),
            To("rename/change", -20, 25, Left).If(_ => GuideQuestHelper.IsNameCheck),
            Hide,
        ],
        [mission_HeroBox_Use] =
        [
            To("hero-box/open", -30, 70, Right).If(pointer => !pointer.IsShownNow("select-box/get")),
            To("select-box/get", -20, 25, Right)
                .If(pointer => pointer.Shown("select-box/get") is TouchArea { Interactable: true }),
            To("select-box/0", -20, 25, Right),
        ],
        [mission_SpeedUp] =
        [
            Hide.If(_ => Scene.IsEnable() || Static_Store.IsApplyGameSpeed() || !Static_AD_Buff.IsExpiredGameSpeed()),
            To("game-speed/free", -20, 25, Right).IfShown("game-speed/free"),
            To("gauge/speed", -30, 25, Right),
        ],
        [mission_Skill_Auto] = [Hide.If(_ => Scene.IsEnable()), To("skills/auto", -30, 20, Right)],
    };
}
