using Duskward.Client.TimedEvents;
using Duskward.Rules;
using Duskward.Rules.Tables;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The roulette before a spin, while the lights run, its prize, and its rules.</summary>
sealed class RouletteTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using var game = EventTour.OpenBanner(photographer, banner: 0);
        photographer.Snap(game, "board");
        game.Click("roulette/once");
        photographer.Snap(game, "spinning", settle: 1);
        game.RunUntil(() => game.IsShown("reward/close"));
        photographer.Snap(game, "prize");
        game.Click("reward/close");
        game.Click("roulette/info");
        photographer.Snap(game, "rules");
        game.Click("confirm/ok");
        game.Click("roulette/close");

        // The circle wheel, which no event of the calendar opens, halfway through a spin.
        var wheel = EventUI.Instance.Wheel;
        wheel.Show([.. Enumerable.Range(1, 8).Select(n => new RewardLine(Define.ItemType.money, "dia", 100 * n))]);
        photographer.Snap(game, "circle");
        wheel.Spin(2, _ => { });
        photographer.Snap(game, "circle-spinning", settle: 1.5);
    }
}
