namespace Duskward.Client.Dungeons;

/// <summary>Reports dungeon runs and swept tickets to the quests and missions that count them.</summary>
static class DungeonChallenges
{
    const Define.MissionType Challenge = Define.MissionType.mission_Dungeon_challenge;

    public static void Count(int challenges)
    {
        if (GuideQuest.GetGuideQuestType() == Challenge)
        {
            GuideQuestHelper.IsDungeonChallenge = true;
            Events.Raise(GameEvent.GuideQuestRefresh);
        }
        DailyMission.SetServerMissionValue(Challenge, challenges);
        WeeklyMission.SetServerMissionValue(Challenge, challenges);
    }
}
