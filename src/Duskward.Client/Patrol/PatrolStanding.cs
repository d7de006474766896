namespace Duskward.Client.Patrol;

/// <summary>The player's patrol, as the server last reported it.</summary>
public sealed class PatrolStanding : IPlayerState
{
    public const string NoPet = "0";

    public static PatrolStanding Current => GameState.Get<PatrolStanding>();

    public int Level { get; set; }
    public int SkillLevel { get; set; }
    public int Kills { get; set; }

    /// <summary>The pets for attack, defence and health, in that order.</summary>
    public string[] Pets { get; } = [NoPet, NoPet, NoPet];

    /// <summary>The automatic patrols left today.</summary>
    public int Remain { get; set; }

    /// <summary>When the last automatic patrol started (UTC).</summary>
    public DateTime LastStart { get; set; }

    /// <summary>Takes the answer of "patrol/get", but for the level, which the clicker takes to announce a rise.</summary>
    public void Update(PatrolState state)
    {
        var patrol = state.Patrol;
        SkillLevel = patrol.SkillLevel;
        string?[] pets = [patrol.Slot1, patrol.Slot2, patrol.Slot3];
        for (int slot = 0; slot < Pets.Length; slot++)
            Pets[slot] = pets[slot] is not (null or "") and var pet ? pet : NoPet;
        Remain = patrol.Remain;
        if (patrol.LastSpeedUp is { } start)
            LastStart = start;
        Kills = state.Kills;
    }

    /// <summary>What the server keeps of the patrol.</summary>
    public static void Store(StoredValues values)
    {
        var patrol = Current;
        values.Add(
            "patrol",
            new
            {
                patrol.Level,
                patrol.SkillLevel,
                patrol.Kills,
                patrol.Remain,
                Pets = StoredValues.Join(patrol.Pets),
            }
        );
        values.Add(
            "patrol bag",
            StoredValues.Join(
                Reward
                    .GetRewardFormNoRemove(Define.RewardFormType.PatrolView)
                    .OrderBy(line => (line.type, line.id))
                    .Select(line => $"{line.type}:{line.id}:{line.count}")
            )
        );
    }
}
