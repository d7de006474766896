using static Duskward.Rules.Define;

namespace Duskward.Server.Tests.Support;

/// <summary>Heroes for the tests whose clears are about something else than the hero's strength.</summary>
static class TestHeroes
{
    const int Levels = 1_000_000_000;

    /// <summary>
    /// Strength and every boost of it bought far past the tables' tops, as the client counts them too: enough to win
    /// every stage and dungeon in time, the last included.
    /// </summary>
    public static void Mighty(Account save)
    {
        foreach (var row in save.Tables.GoldStats)
            if ((Stat)row.statID is Stat.str || $"{(Stat)row.statID}".EndsWith(STR_INC, StringComparison.Ordinal))
                save.Hero.GoldStats[row.statID] = Levels;
    }
}
