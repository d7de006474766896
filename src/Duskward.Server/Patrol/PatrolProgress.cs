namespace Duskward.Server.Patrol;

/// <summary>A player's patrol: its levels, its pets, and what it has gathered since the last claim.</summary>
public sealed class PatrolProgress
{
    public int Level { get; set; } = 1;

    public int SkillLevel { get; set; } = 1;

    /// <summary>Pet ids by slot, counted from 1.</summary>
    public Dictionary<int, string> Pets { get; init; } = [];

    public int SpeedUpsUsed { get; set; }

    public DateTime? LastSpeedUp { get; set; }

    public int Kills { get; set; }

    public List<RewardLine> Gathered { get; set; } = [];

    /// <summary>The kills that the clock allows now, up to a burst; a kill spends one, a boss more.</summary>
    public double KillBudget { get; set; } = PatrolPaths.KillBurst;

    public DateTime? LastKill { get; set; }
}
