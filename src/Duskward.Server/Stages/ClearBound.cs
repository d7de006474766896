using Duskward.Rules.Dungeons;
using Duskward.Rules.Stages;
using Duskward.Rules.Stats;
using Duskward.Server.Content;
using Duskward.Server.Heroes;
using DungeonType = Duskward.Rules.Define.DungeonType;

namespace Duskward.Server.Stages;

/// <summary>
/// The least time after its run began in which the stored hero could have won a run: the battle's own waits, and
/// every wave felled at its toughest foe's health and the boss at its own, against the most damage that the hero could
/// deal with what it held during the run, at the game speed it held. A clear that came sooner was not fought by this
/// hero. One that even this reckoning could not win inside the run's time limit, give or take what it leaves out, was
/// lost, and is refused outright.
/// </summary>
static class ClearBound
{
    /// <summary>
    /// A clear may come this many times sooner than the reckoning, for whatever the reckoning leaves out: skills that
    /// are ready as the run begins, luck in the criticals, blows that strike a whole wave.
    /// </summary>
    const double Margin = 4;

    /// <summary>
    /// A clear is refused outright only when the hero's best fight takes more than this many times the run's limit. A
    /// skill is reckoned at its lasting rate, though the first cast of each is ready as the run begins. Over eight
    /// hours of play the hero's best fight of a stage it won never passed two thirds of the limit, so this is slack for
    /// heroes built otherwise; more would let a script claim stages past its reach (a margin of 2 let one climb more
    /// than twice as fast as play).
    /// </summary>
    public const double LimitMargin = 1.25;

    /// <summary>Beyond a day the bound says nothing more: no run lasts as long.</summary>
    static readonly TimeSpan Longest = TimeSpan.FromDays(1);

    public static TimeSpan OfStage(Request request, Account account, StageRow stage)
    {
        var monsters = request.ServerTables.Monsters.Find(("", stage.stageID));
        var (speed, felling) = Felling(request, account, monsters, monsters?.Time ?? 0, stage.regen, Bosses(stage));
        return RunPace.Shortest(stage, speed) + felling;
    }

    /// <summary>The game seconds of a hero's best fight of a main stage, and the stage's time limit; 0 for none.</summary>
    public static (double Seconds, int Limit) BestFight(
        ServerTables server,
        Account account,
        HeroSheet hero,
        StageRow stage
    ) =>
        server.Monsters.Find(("", stage.stageID)) is { } monsters
            ? (Best(account, hero, monsters, stage.regen, Bosses(stage)), monsters.Time)
            : (0, 0);

    /// <summary>
    /// The event dungeon sends its waves whether or not the last one fell, so only its last, the boss where it has one,
    /// must fall after it came. A dungeon's time limit is its own table's.
    /// </summary>
    public static TimeSpan OfDungeon(
        Request request,
        Account account,
        string dungeonId,
        DungeonType kind,
        int stage,
        DungeonBattle? battle
    )
    {
        if (battle is null)
            return TimeSpan.Zero;
        int bosses = battle.Boss != DungeonBattle.Nobody ? 1 : 0;
        var (waves, bossWaves) = kind switch
        {
            DungeonType.Event => (1 - bosses, bosses),
            // Every wave is the boss, standing up again with at least its first health.
            DungeonType.Reinforce or DungeonType.Rebirth => (0, battle.Waves),
            DungeonType.Advancement => (0, 1),
            _ => (battle.Waves, bosses),
        };
        var monsters = request.ServerTables.Monsters.Find((dungeonId, stage));
        var (speed, felling) = Felling(request, account, monsters, battle.Time, waves, bossWaves);
        return RunPace.Shortest(kind, battle, speed) + felling;
    }

    /// <summary>The game speed that the hero held, and the least real time in which it fells the monsters.</summary>
    /// <param name="limit">The run's time limit in game seconds; 0 for none.</param>
    static (double Speed, TimeSpan Felling) Felling(
        Request request,
        Account account,
        MonsterRow? monsters,
        int limit,
        int waves,
        int bosses
    )
    {
        var began = account.Stages.RunStarted ?? request.Now;
        double speed = HeroSheets.HeldSpeed(account, began, request.Now);
        if (monsters is null || waves + bosses == 0)
            return (speed, TimeSpan.Zero);

        double best = Best(account, HeroSheets.Favoured(account, began, request.Now), monsters, waves, bosses);
        // The run's clock counts game time whatever the speed.
        Refusal.Unless(limit <= 0 || best <= limit * LimitMargin, ErrorCode.TooSoon);
        double least = best / Margin / speed;
        return (speed, least >= Longest.TotalSeconds ? Longest : TimeSpan.FromSeconds(least));
    }

    /// <summary>Game seconds in which the hero fells every wave at its toughest foe's health, and the bosses.</summary>
    static double Best(Account account, HeroSheet hero, MonsterRow monsters, int waves, int bosses)
    {
        var tables = account.Tables;
        var perSecond = HeroDamage.MostPerSecond(
            tables,
            hero.Stats(tables),
            HeroSheets.CastableSkills(account),
            hero.Pets.Where(pet => pet.Equipped).Select(pet => pet.Id)
        );
        return waves * HeroDamage.SecondsToFell(monsters.Hp, perSecond)
            + bosses * HeroDamage.SecondsToFell(monsters.BossHp, perSecond);
    }

    static int Bosses(StageRow stage) => stage.HasBoss ? 1 : 0;
}
