using Duskward.Client.Network;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The veil over a game whose server is slow to answer.</summary>
sealed class VeilTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using var game = photographer.SignedIn();
        game.Network.Delay = _ => int.MaxValue;
        NetworkManager.SummonInfo();
        game.Run(2);
        photographer.Snap(game, "veil");
    }
}
