/*
 * Plays a signed-in game by script for twelve minutes, waits for a skill cast in a crowded fight,
 * then photographs the battle, character page and inventory in one session.
 */
using Duskward.Client.Battle;
using Duskward.Client.Battle.Skills;
using Duskward.Tools.Playtest;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The game as it looks after some real play, with nothing staged. The README's pictures come from here.</summary>
public sealed class PlayedTour : ITour
{
    const int Crowd = 5;

    public void Walk(Photographer photographer)
    {
        using var game = photographer.SignedIn();
        new ScriptedPlayer(game).Play(TimeSpan.FromMinutes(12));

        bool cast = false;
        // Each cast overwrites the flag, so a later cast with only four enemies listed clears it
        // again; the wait below needs the latest cast to have had five or more.
        SkillManager.Instance.Cast.Listen(null, _ => cast = GameManager.Instance.listEnemy.Count >= Crowd);
        game.RunUntil(() => cast && game.CanClick("tabs/character"), seconds: 120);
        photographer.Snap(game, "battle", settle: 0.7);
        game.Click("tabs/character");
        photographer.Snap(game, "character", settle: 1);
        game.Click("tabs/inventory");
        game.Click("inventory/loadout/Weapon");
        photographer.Snap(game, "inventory", settle: 1);
    }
}
