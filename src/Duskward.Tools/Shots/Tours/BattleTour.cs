/*
 * Drives real fights and photographs them at chosen moments: one stage on each map, then a boss,
 * then the advancement trial. Play starts a stage with given numbers, and Walk then runs the game
 * until the battle's shared managers show the state it wants. The weak numbers in Sparring keep
 * those waits short.
 */
using Duskward.Client.Battle;
using Duskward.Client.Battle.Runs;
using Duskward.Client.Dungeons;
using Duskward.Client.Players;
using Duskward.Client.Tables.Stages;
using Duskward.Rules.Dungeons;

namespace Duskward.Tools.Shots.Tours;

/// <summary>A fight on each map, a boss from its warning to its area attack, and the opening of a trial.</summary>
public sealed class BattleTour : ITour
{
    /// <summary>Monsters that last a few blows and do no harm.</summary>
    static readonly StageNumbers Sparring = new()
    {
        StageTime = 60,
        MobHP = 60,
        BossHP = 1000,
    };

    static GameManager Field => GameManager.Instance;

    static StageManager Stages => StageManager.Instance;

    public void Walk(Photographer photographer)
    {
        using var game = photographer.SignedIn(new());
        // Groups the stages by their map resource, which also names the picture. ElementAt(5)
        // takes the sixth stage of a map, so each map needs at least six.
        foreach (var map in Enumerable.Range(1, Stage.GetLastStageID()).GroupBy(Stage.GetStageRes))
        {
            Play(game, map.ElementAt(5), Sparring);
            game.RunUntil(() => Field.listEnemy.Exists(monster => monster.Hp < monster.MaxHP));
            photographer.Snap(game, map.Key, settle: 0.08);
        }

        // One hit point per monster gets the waves over quickly; the wave number passing the
        // planned count marks the boss's turn.
        Play(game, 1, Sparring with { MobHP = 1 });
        game.RunUntil(() => Stages.Wave > Stages.Plan.Waves, 60);
        photographer.Snap(game, "boss-warning", settle: 1);
        game.RunUntil(() => Field.listAoe.Count > 0);
        photographer.Snap(game, "boss", settle: 1);

        Static_Dungeon.SetNumbers(DungeonHelper.DUNGEON_ADVANCEMENT, Sparring);
        GameProgressManager.Instance.CheckSetDungeon(DungeonHelper.DUNGEON_ADVANCEMENT);
        photographer.Snap(game, "trial-hero", settle: 3);
        photographer.Snap(game, "trial-boss", settle: 2);
    }

    /// <summary>
    /// The stage and its numbers must be set before SetDungeon is called, so that they are in place
    /// for the fight it begins.
    /// </summary>
    static void Play(HeadlessGame game, int stage, StageNumbers numbers)
    {
        Player.SetStageNow(stage);
        Stage.Numbers = numbers;
        GameProgressManager.Instance.SetDungeon("");
        game.RunUntil(() => Stages.State == StageState.Start);
    }
}
