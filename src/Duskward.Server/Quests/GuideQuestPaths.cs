using Duskward.Rules.Quests;
using Duskward.Server.Rewards;

namespace Duskward.Server.Quests;

/// <summary>The chain of guide quests. Their progress lives on the client, so only the order can be checked.</summary>
static class GuideQuestPaths
{
    [GamePath("guideQuest/get")]
    public static GuideQuestNo Load(Request request, Account account) => new(account.Goals.GuideQuest);

    [GamePath("guideQuest/clear")]
    public static GuideQuestPaid Claim(Request request, Account account, GuideQuestNo body)
    {
        var quest = request.Tables.GuideQuests.Row(body.QuestNo);
        Refusal.Unless(quest.QuestNo >= account.Goals.GuideQuest, ErrorCode.AlreadyClaimed);
        Refusal.Unless(quest.QuestNo == account.Goals.GuideQuest, ErrorCode.Locked);
        account.Goals.GuideQuest++;
        return new() { Reward = account.Grant(quest.Reward) };
    }
}
