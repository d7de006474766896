using Duskward.Server.Accounts;
using static Duskward.Rules.Define;

namespace Duskward.Testing;

/// <summary>A hero that wins what it is sent to clear, for the checks whose clears are about something else.</summary>
public static class StrongHero
{
    const int Levels = 1_000_000_000;

    /// <summary>
    /// Every boost of strength bought far past the tables' tops, as the client counts them too: enough to win any stage
    /// or dungeon of the tables within its time. Strength itself is left as it was, for what buys it.
    /// </summary>
    public static void Grant(Account save)
    {
        foreach (var row in save.Tables.GoldStats)
            if ($"{(Stat)row.statID}".EndsWith(STR_INC, StringComparison.Ordinal))
                save.Hero.GoldStats[row.statID] = Levels;
    }
}
