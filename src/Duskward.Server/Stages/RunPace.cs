using Duskward.Rules.Dungeons;
using Duskward.Rules.Stages;
using static Duskward.Rules.Stages.BattleWaits;
using DungeonType = Duskward.Rules.Define.DungeonType;

namespace Duskward.Server.Stages;

/// <summary>
/// The least time in which a run can be fought: the battle's own fixed waits at a game speed, the fastest unless one
/// is named. However strong the hero, the waves arrive no sooner than this.
/// </summary>
static class RunPace
{
    /// <summary>Paid clears of the main stages in one minute. Fought, shown and started anew, a clear takes over five seconds.</summary>
    public const int PaidClearsPerMinute = 20;

    public static TimeSpan Shortest(StageRow stage, double speed = FastestSpeed) =>
        Game(FirstWave + stage.regen * Settle + Boss(stage.HasBoss), speed);

    /// <summary>Nothing is known of a battle that has no row.</summary>
    public static TimeSpan Shortest(DungeonType kind, DungeonBattle? battle, double speed = FastestSpeed)
    {
        if (battle is null)
            return TimeSpan.Zero;
        bool boss = battle.Boss != DungeonBattle.Nobody;
        double waits = kind switch
        {
            // Every wave is the boss: the first one is announced, and the rest stand up again at once.
            DungeonType.Reinforce => Boss(true) + Math.Max(0, battle.Waves - 1) * Refill,
            DungeonType.Rebirth => battle.Waves * Settle,
            // The duel's opening brings the boss, and its wave waits once more.
            DungeonType.Advancement => FirstWave,
            _ => battle.Waves * Settle + Boss(boss),
        };
        return Game(FirstWave + waits, speed);
    }

    /// <summary>Whether a run that began then may have been fought by now. A clock that went back allows it.</summary>
    public static bool IsTooSoon(DateTime? began, DateTime now, TimeSpan shortest) =>
        began is { } start && now >= start && now - start < shortest;

    static double Boss(bool present) => present ? BossWarning + Settle : 0;

    static TimeSpan Game(double seconds, double speed) => TimeSpan.FromSeconds(seconds / speed);
}
