namespace Duskward.Client.Patrol;

// Nothing calls this yet, nor the other such members here: kept for the patrol page still to come.
/// <summary>The damage of pets on patrol.</summary>
public static class Static_Patrol_Survivor
{
    public static BigInteger GetSurvivorDamage(int tier, int upgradeLevel) =>
        upgradeLevel is >= 0 and < PatrolSurvivorRow.Levels
            ? GameState.Get<GameTables>().PatrolSurvivors[tier].Damage[upgradeLevel]
            : 0;
}
