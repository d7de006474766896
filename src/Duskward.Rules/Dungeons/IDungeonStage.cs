namespace Duskward.Rules.Dungeons;

/// <summary>A stage as its dungeon lists it.</summary>
public interface IDungeonStage
{
    int Number { get; }

    /// <summary>The hit value that the hero needs here.</summary>
    int RequiredHit { get; }

    /// <summary>The fixed rewards of a clear.</summary>
    RewardLine[] ClearPay => [];

    /// <summary>The fixed rewards of one ticket spent on this stage without a battle.</summary>
    RewardLine[] SweepPay => [];

    /// <summary>The group of chance rewards that a clear or a ticket also draws from; 0 for none.</summary>
    int RewardGroup => 0;

    /// <summary>Whether a player whose best main stage is <paramref name="endStage"/> may play it.</summary>
    bool IsOpenAt(int endStage) => true;
}
