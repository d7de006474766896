using Duskward.Rules.Dungeons;
using Duskward.Rules.Stages;
using Duskward.Rules.Stats;
using Duskward.Server.Content;
using Duskward.Server.Heroes;
using DungeonType = Duskward.Rules.Define.DungeonType;

namespace Duskward.Server.Stages;

/// <summary>
/// The least time in which the stored hero could fell a run's monsters: every wave at its toughest foe's health and
/// the boss at its own, against the most damage the hero could deal, at the fastest game speed. A clear that came
/// sooner was not fought by this hero.
/// </summary>
static class ClearBound
{
    /// <summary>A clear may come this many times sooner than the reckoning, for whatever the reckoning leaves out.</summary>
    const double Margin = 4;

    /// <summary>Beyond a day the bound says nothing more: no run lasts as long.</summary>
    static readonly TimeSpan Longest = TimeSpan.FromDays(1);

    public static TimeSpan OfStage(Request request, Account account, StageRow stage) =>
        Felling(
            request,
            account,
            request.ServerTables.Monsters.Find(("", stage.stageID)),
            stage.regen,
            stage.HasBoss ? 1 : 0
        );

    /// <summary>
    /// The event dungeon sends its waves whether or not the last one fell, so only its last, the boss where it has one,
    /// must fall after it came.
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
        return Felling(request, account, request.ServerTables.Monsters.Find((dungeonId, stage)), waves, bossWaves);
    }

    static TimeSpan Felling(Request request, Account account, MonsterRow? monsters, int waves, int bosses)
    {
        if (monsters is null || waves + bosses == 0)
            return TimeSpan.Zero;

        var tables = request.Tables;
        var hero = HeroSheets.Favoured(account, request.Now);
        var perSecond = HeroDamage.MostPerSecond(
            tables,
            hero.Stats(tables),
            HeroSheets.CastableSkills(account),
            hero.Pets.Where(pet => pet.Equipped).Select(pet => pet.Id)
        );
        double seconds =
            waves * HeroDamage.SecondsToFell(monsters.Hp, perSecond)
            + bosses * HeroDamage.SecondsToFell(monsters.BossHp, perSecond);
        double least = seconds / BattleWaits.FastestSpeed / Margin;
        return least >= Longest.TotalSeconds ? Longest : TimeSpan.FromSeconds(least);
    }
}
