using Duskward.Client.Hud.Gauge;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The stage gauge with everything that can hang under it.</summary>
public sealed class GaugeTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using var game = photographer.SignedIn(new() { Save = save => save.Stages.Reach(12) });
        game.Click("gauge/auto");
        game.Click("gauge/speed");
        game.Click("game-speed/free");

        // The meter comes with the ad removal, which nothing sells.
        StageGauge.Instance.Meter.Active = true;
        game.Click("gauge/meter");
        photographer.Snap(game, "meter", settle: 3);
    }
}
