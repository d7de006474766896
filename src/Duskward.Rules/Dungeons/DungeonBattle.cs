namespace Duskward.Rules.Dungeons;

/// <summary>What the battle sets up for one dungeon stage, whatever the dungeon. A time of 0 is no limit.</summary>
public sealed record DungeonBattle(
    int Time,
    string Map,
    string Boss,
    int Waves,
    int MobsPerWave = 0,
    string Mob1 = DungeonBattle.Nobody,
    string Mob2 = DungeonBattle.Nobody
)
{
    /// <summary>Stands in a monster or boss column where there is none.</summary>
    public const string Nobody = "0";
}
