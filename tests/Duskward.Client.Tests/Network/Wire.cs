using System.Text;
using Duskward.Engine.Platform;
using Duskward.Server.Accounts;
using Duskward.Testing;

namespace Duskward.Client.Tests.Network;

/// <summary>A game with no screens, and ways to meddle with its connection.</summary>
static class Wire
{
    public static HeadlessGame SignedIn(Action<Account>? save = null)
    {
        var game = new HeadlessGame(new() { Save = save });
        game.SignInWithoutScreens();
        return game;
    }

    public static bool Is(this HttpRequest request, string path) =>
        request.Url.EndsWith(path, StringComparison.Ordinal);

    public static string BodyText(this HttpRequest request) => Encoding.UTF8.GetString(request.Body!);

    /// <summary>Answers a path in the server's place.</summary>
    public static void Forge(this HeadlessGame game, string path, string answer) =>
        game.Network.Intercept = request => request.Is(path) ? new(200, Encoding.UTF8.GetBytes(answer)) : null;
}
