namespace Duskward.Tools.Bench;

/// <summary>How fast the battle runs undrawn, and how its cost grows with the crowd.</summary>
static class SimulationTrial
{
    const int SmallCrowd = 30;
    const int LargeCrowd = 300;
    const int Rounds = 5;

    /// <summary>Game seconds; long enough for every skill to come round.</summary>
    const double Stretch = 60;

    public static void Run(Report report)
    {
        using var battle = new CrowdedBattle();
        var stretches = new[] { SmallCrowd, CrowdedBattle.UsualCrowd, LargeCrowd }.ToDictionary(
            crowd => crowd,
            _ => new Timings(() => battle.Run(Stretch))
        );

        // The crowds take turns, so that a busy moment of the machine falls on all alike.
        for (int round = 0; round < Rounds; round++)
            foreach (var (crowd, timings) in stretches)
            {
                battle.SetCrowd(crowd);
                timings.Take();
                battle.Verify(crowd);
            }

        report.Add("sim_speed", Stretch * 1000 / stretches[CrowdedBattle.UsualCrowd].Median, least: 100);
        report.Add("crowd_scaling", stretches[LargeCrowd].Median / stretches[SmallCrowd].Median, most: 12);
    }
}
