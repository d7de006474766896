using Duskward.Server.Rewards;

namespace Duskward.Server.Quests;

/// <summary>The chain of guide quests. Their progress lives on the client, so only the order can be checked.</summary>
static class GuideQuestPaths
{
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("guideQuest/get")]
    static object Load(Request request, Account account) => new { questNo = account.Goals.GuideQuest };

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("guideQuest/clear")]
    static object Claim(Request request, Account account)
    {
        var quest = request.Body["questNo"].Row(request.Tables.GuideQuests);
        Refusal.Unless(quest.QuestNo >= account.Goals.GuideQuest, ErrorCode.AlreadyClaimed);
        Refusal.Unless(quest.QuestNo == account.Goals.GuideQuest, ErrorCode.Locked);
        account.Goals.GuideQuest++;
        return new { reward = account.Grant(quest.Reward) };
    }
}
