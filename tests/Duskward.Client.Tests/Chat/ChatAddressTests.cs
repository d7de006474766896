/*
 * Checks which addresses the chat uses and what the chat screen shows for them, on a headless game
 * signed in to its test server. Renamed() supplies options whose interceptor rewrites the
 * server-info reply before the game reads it, so two tests start from a changed document. The
 * third test plays the server itself and answers the chat poll with a notice. Each test owns its
 * game and disposes of it.
 */
using System.Text;
using Duskward.Client.Chat;
using Duskward.Client.Core;
using Duskward.Client.Tables.Loading;
using Duskward.Engine;
using Duskward.Engine.Platform;
using Duskward.Engine.Timing;
using Duskward.Engine.Widgets;
using Duskward.Testing;
using static Duskward.Client.Chat.ChatUI;

namespace Duskward.Client.Tests.Chat;

public class ChatAddressTests
{
    const string Elsewhere = "http://127.0.0.1:9/elsewhere";

    /// <summary>
    /// Ignores the machine's proxy settings, so the request goes straight to the address the game
    /// asked for.
    /// </summary>
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>The server's document names a chat of its own, and no community.</summary>
    static HeadlessOptions Renamed() =>
        new()
        {
            BeforeStart = game =>
                game.Network.Intercept = request =>
                {
                    // A null reply lets the request go on its normal way, so only this document is
                    // touched.
                    if (!request.Url.EndsWith("server-info", StringComparison.Ordinal))
                        return null;
                    // Fetched with a client outside the game's network, so the request does not
                    // come back to this interceptor.
                    var served = new HttpReply(200, Encoding.UTF8.GetBytes(Http.GetStringAsync(request.Url).Block()));
                    return ReplyEditing.Edited(
                        served,
                        document =>
                        {
                            // The document carries the address as Base64 of its UTF-8 bytes;
                            // GetURL must give it back decoded.
                            document["Chat"]!["Get"] = Convert.ToBase64String(Encoding.UTF8.GetBytes(Elsewhere));
                            document["URL"]!["Community"] = "";
                        }
                    );
                },
        };

    [Fact]
    public void TheTestServersPlayersChatOnThePackagedAddressesWhateverTheServerSays()
    {
        using var game = HeadlessGame.SignedIn(Renamed());
        var packaged = Runtime.Get<ConfigOptions>().ChatGetAddress;
        Assert.Equal(Elsewhere, ChatUI.Instance.GetURL(ChatURLType.Get));
        // The choice of server counts at the next GetURL call, with no new sign-in.
        ConfigManager.SelectServerID = TestServerId;
        Assert.Equal(packaged, ChatUI.Instance.GetURL(ChatURLType.Get));
        Assert.Equal(Runtime.Get<ConfigOptions>().ChatSendAddress, ChatUI.Instance.GetURL(ChatURLType.Send));
    }

    [Fact]
    public void TheCommunityButtonSaysComingSoonWithoutAnAddress()
    {
        using var game = HeadlessGame.SignedIn(Renamed());
        game.Click("chat/bar");
        game.Click("chatwindow/community");
        Assert.True(game.Shows(StringManager.GetLocalizedString("Comingsoon")));
    }

    [Fact]
    public void ANoticeCrossesTheScreenAfterASecondAndFadesOnceItHasLeft()
    {
        using var game = HeadlessGame.SignedIn();
        int index = 0;
        // Index goes 1, 2, 2 and so on: the second poll brings one new notice and later polls
        // repeat it.
        game.Network.Intercept = request =>
            request.Url.EndsWith("forms/chat/get", StringComparison.Ordinal)
                ? new HttpReply(
                    200,
                    Encoding.UTF8.GetBytes(
                        $$"""[{"_index":{{index = Math.Min(index + 1, 2)}},"type":"3","content":"Maintenance at nine"}]"""
                    )
                )
                : null;
        game.RunUntil(() => ChatUI.Instance.ChatLines.Count >= 2, 20); // The first poll's notice stands; the second moves.
        var (strip, text) = (game.Find("chat/notice"), game.Find("chat/notice/text"));
        float start = text.Position.X;
        game.Run(0.9);
        Assert.Equal(start, text.Position.X);
        // 0.9 + 10.1 makes 11 seconds: one standing and ten moving.
        game.Run(10.1); // Halfway across.
        Assert.InRange(text.Position.X, -text.Measure(float.MaxValue).X, start - 1);
        Assert.Equal(1, strip.Alpha);
        // 22.5 seconds in all: one standing, twenty crossing, one lingering and half a second for
        // the fade.
        game.Run(11.5); // Crossed, lingered a second, faded.
        Assert.Equal(0, strip.Alpha);
    }
}
