/*
 * Photographs what lies over the battle, then the sleep screen and the totals, all in one game.
 * The steps share that game's screen, so each fold-out or window is put away before the next is
 * reached.
 */
using Duskward.Client.Hud;
using Duskward.Engine.Scenes;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The buffs, the joystick and the presets over the battle, then the totals and the sleep screen.</summary>
public sealed class IdleTour : ITour
{
    public void Walk(Photographer photographer)
    {
        // The game below is given no start time either, so it starts at this same default and the
        // buffs end 200, 13, 1 and 55 minutes into it.
        var start = new Testing.HeadlessOptions().StartTime.UtcDateTime;
        using var game = photographer.SignedIn(
            new()
            {
                Save = account =>
                {
                    foreach (var (id, minutes) in new[] { ("1", 200), ("2", 13), ("3", 1), ("4", 55) })
                        account.Buffs.Ends[id] = start.AddMinutes(minutes);
                },
            }
        );
        game.Desktop.Percent = 82;
        game.Run(1.5);
        var centre = new Vector2(300, 560);
        // The pointer stays down through the picture, since the joystick is drawn for a held
        // touch; it is released only afterwards.
        Input.Current.PointerDown(centre);
        Input.Current.PointerMove(centre + new Vector2(70, 40));
        photographer.Snap(game, "joystick");
        Input.Current.PointerUp(centre);
        game.Click("presets/open");
        photographer.Snap(game, "presets", settle: 0.15);
        // The same button folds the presets away again.
        game.Click("presets/open");

        game.Click("top/menu");
        game.Click("menu/sleep");
        photographer.Snap(game, "sleep", settle: 150);
        game.Drag("sleep/unlock/knob", new(520, 0));
        game.Click("hud/totals");
        photographer.Snap(game, "totals");
        game.Escape();

        // This window is put into the active scene by hand instead of being reached by a press.
        SceneManager.Active.AddChild(new TotalStatUI(AccumStat.MainBuffStat)).Open();
        photographer.Snap(game, "total-stats");
    }
}
