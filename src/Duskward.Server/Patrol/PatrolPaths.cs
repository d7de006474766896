namespace Duskward.Server.Patrol;

/// <summary>The load of the patrol.</summary>
static class PatrolPaths
{
    const int SpeedUpsPerDay = 6;

    [GamePath("patrol/get")]
    static object Load(Request request, Account account)
    {
        PatrolProgress patrol = account.Patrol;
        return new
        {
            patrol = new
            {
                level = patrol.Level,
                skillLevl = patrol.SkillLevel,
                slot1 = patrol.Pets.GetValueOrDefault(1),
                slot2 = patrol.Pets.GetValueOrDefault(2),
                slot3 = patrol.Pets.GetValueOrDefault(3),
                remain = SpeedUpsPerDay - patrol.SpeedUpsUsed,
                tUpdate = patrol.LastSpeedUp,
            },
            count = patrol.Kills,
            rewardSum = patrol.Gathered,
        };
    }
}
