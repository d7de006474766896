using Duskward.Client.Quests;
using Duskward.Rules;

namespace Duskward.Tools.Check.Tables;

/// <summary>Guide quests of a kind that the game does not measure: their progress would stay 0 and block the chain.</summary>
static class MeasuredQuests
{
    public const string Problem = "is measured by no feature, so the quest can never be done";

    public static IEnumerable<Fault> Check(Workbook book) =>
        from kind in book["guidequest"]["Target"]
        where Enum.TryParse(kind.Value, out Define.MissionType type) && !GuideQuestProgress.IsMeasured(type)
        select kind.Fault(Problem);
}
