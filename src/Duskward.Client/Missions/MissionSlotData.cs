namespace Duskward.Client.Missions;

/// <summary>
/// What one row of a mission, achievement or board list shows. The page fills it; the row only hands the id back when
/// its claim button is pressed.
/// </summary>
/// <param name="TitleKey">The name of the goal's kind, which is also the key of its title.</param>
/// <param name="Desc">The key of the description, whose {0} takes <see cref="Goal"/>.</param>
public sealed record MissionSlotData(int Id, string TitleKey, string Desc, RewardLine Reward, Action<int> OnClaim)
{
    /// <summary>The goal in words, as the description shows it.</summary>
    public Func<string> Goal { get; init; } = () => "";

    /// <summary>Progress and target, for goals that count up; none for one-time goals.</summary>
    public (int Current, int Target)? Progress { get; init; }

    public bool Clear { get; init; }

    public bool Received { get; init; }

    /// <summary>Its day of the seven-day board has not come yet.</summary>
    public bool Locked { get; init; }

    public bool IsClaimable => Clear && !Received && !Locked;
}
