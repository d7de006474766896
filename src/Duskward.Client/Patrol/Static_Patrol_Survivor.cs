/*
 * Reads a patrol pet's damage by tier and upgrade level; a level outside 0 to Levels - 1 gives 0.
 */
namespace Duskward.Client.Patrol;

/// <summary>The damage of pets on patrol.</summary>
public static class Static_Patrol_Survivor
{
    public static BigInteger GetSurvivorDamage(int tier, int upgradeLevel) =>
        upgradeLevel is >= 0 and < PatrolSurvivorRow.Levels
            ? GameState.Get<GameTables>().PatrolSurvivors[tier].Damage[upgradeLevel]
            : 0;
}
