using Duskward.Client.Players;
using Duskward.Client.Previews;

namespace Duskward.Tools.Shots.Tours;

/// <summary>
/// The chat bar and window with another player's lines, a feat, the feats tab, a chat that is down, a new player's
/// window, whose writing is still locked, and a guest's, who may only read.
/// </summary>
public sealed class ChatTour : ITour
{
    const int LastOfGroup = 180;

    public void Walk(Photographer photographer)
    {
        using (var newcomer = photographer.SignedIn())
        {
            newcomer.Run(6);
            photographer.Visit(newcomer, "locked", "chat/bar");
        }

        var options = new HeadlessOptions { SignsInWithAccount = true, Save = save => save.Stages.Reach(LastOfGroup) };
        using var game = photographer.SignedIn(options);
        using (var other = new GameThread(() => HeadlessGame.SignedIn(options with { Seed = 2, Host = game })))
            other.Do(Chat);

        // A guest on the same server reads the others' lines, and is told before typing that guests only read.
        using (
            var guest = new GameThread(() =>
                photographer.SignedIn(options with { SignsInWithAccount = false, Seed = 3, Host = game })
            )
        )
            guest.Do(player =>
            {
                player.Run(6);
                photographer.Visit(player, "guest", "chat/bar");
            });
        game.Run(6);
        photographer.Snap(game, "bar");
        photographer.Visit(game, "window", "chat/bar");
        game.Type("chatwindow/input", "Just did, see the feats");
        photographer.Visit(game, "sent", "chatwindow/send");
        photographer.Visit(game, "feats", "chatwindow/tabs/1");
        game.Click("chatwindow/tabs/0");
        game.Escape();

        // An operator's notice, as the chat service would bring it, halfway across the strip.
        string notice =
            photographer.Language == "ko"
                ? "오늘 밤 02:00 (UTC) 점검이 있습니다. 이용에 참고해 주세요."
                : "Maintenance tonight at 02:00 UTC. Thank you for your patience.";
        game.Network.Intercept = request =>
            request.Url.EndsWith("forms/chat/get", StringComparison.Ordinal)
                ? new Engine.Platform.HttpReply(
                    200,
                    System.Text.Encoding.UTF8.GetBytes(
                        System.Text.Json.JsonSerializer.Serialize(
                            new[]
                            {
                                new
                                {
                                    _index = 9999,
                                    type = "3",
                                    content = notice,
                                },
                            }
                        )
                    )
                )
                : null;
        game.RunUntil(() => Client.Chat.ChatUI.Instance.ChatLines.Any(line => line._index == 9999), 20);
        game.Run(9);
        photographer.Snap(game, "notice", settle: 0);
        game.Click("chat/bar");
        game.Network.Intercept = request =>
            request.Url.Contains("forms/chat/", StringComparison.Ordinal)
                ? Engine.Platform.HttpReply.Failed("down")
                : null;
        game.Run(2);
        photographer.Snap(game, "down");
    }

    static void Chat(HeadlessGame game)
    {
        AppearanceManager.Save(new("Costume_3", "Weapon_2"));
        game.Drain();
        game.Click("chat/bar");
        game.Type("chatwindow/input", "Anyone past the bridge yet? <3");
        game.Click("chatwindow/send");
        game.Run(1);
        game.Server.Edit(save => save.Stages.Reach(LastOfGroup + 1), long.Parse(Player.GetIDX()));
        Player.SetEndStage(LastOfGroup);
        game.Run(1);
    }
}
