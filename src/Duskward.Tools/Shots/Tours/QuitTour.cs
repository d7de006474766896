using Duskward.Client.Managers;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The older quit question, and its review button on a server that names no store.</summary>
public sealed class QuitTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using var game = photographer.SignedIn();
        QuitMgr.Instance.Show();
        photographer.Snap(game, "question");
        photographer.Visit(game, "review", "quit/review");
    }
}
