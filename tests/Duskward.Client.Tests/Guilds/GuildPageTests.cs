/*
 * Plays the guild pages through their widgets, from the menu entry that appears with progress to
 * founding, searching and viewing a guild. The second test runs two games against one server:
 * Ann's game hosts it, and Bo's runs on a GameThread of its own, where statics such as
 * GuildUI.Instance and GuildManager stand for Bo's game. Whatever is read through them therefore
 * depends on the thread that asks.
 */
using Duskward.Client.Guilds;
using Duskward.Testing;

namespace Duskward.Client.Tests.Guilds;

public class GuildPageTests
{
    /// <summary>
    /// Starts at stage 60, past the point where the menu offers guilds. Without a host the game
    /// brings its own server; with one it joins the host's.
    /// </summary>
    static HeadlessOptions Player(int seed, HeadlessGame? host = null) =>
        new()
        {
            Seed = seed,
            Host = host,
            Save = save => save.Stages.Reach(60),
        };

    [Fact]
    public void TheMenuOffersGuildsOnlyOnceTheyOpen()
    {
        using var game = HeadlessGame.SignedIn(save: save => save.Stages.Reach(50));
        game.Click("top/menu");
        Assert.False(game.IsShown("menu/guild"));
        // Moves progress on within the running game; the entry has to appear without a new
        // sign-in.
        Client.Players.Player.SetEndStage(50);
        game.Run(1);
        Assert.True(game.IsShown("menu/guild"));
    }

    [Fact]
    public void OnePlayerFoundsAGuildAfterANameCheckAndAnotherFindsItAndLooksInside()
    {
        using var ann = HeadlessGame.SignedIn(Player(1));
        ann.Click("top/menu");
        ann.Click("menu/guild");
        ann.RunUntil(() => ann.IsShown("guild/noguild"));
        ann.Click("guild/tabs/1");
        ann.Type("guild/newname", "Owl Watch");
        Assert.Equal("OwlWatch", ((Engine.Widgets.TextInput)ann.Find("guild/newname")).Text); // Blanks are not part of a name.
        ann.Click("guild/check");
        ann.RunUntil(() => GuildUI.Instance.IsNameOK);
        ann.Type("guild/newname", "Owl Guard");
        Assert.False(GuildUI.Instance.IsNameOK); // An edited name is checked again.
        ann.Click("guild/check");
        ann.RunUntil(() => GuildUI.Instance.IsNameOK);
        ann.Type("guild/newintro", "Night <b>owls</b>");
        ann.Type("guild/minlevel", "5");
        ann.Click("guild/create");
        ann.RunUntil(() => ann.IsShown("guild/info") && ann.TextOf("guild/info/members").StartsWith('1'));
        Assert.Equal("OwlGuard", ann.TextOf("guild/info/name"));
        // Read here, on Ann's thread, because inside bo.Do the same calls would give Bo's level
        // and name.
        string founder = $"Lv. {Client.Players.Player.GetLevel()} {Client.Players.Player.GetName()}";
        // Ann's fresh sign-in restarts the server she hosts, so it has to come before Bo connects.
        ann.AssertSurvivesSignIn();

        using var bo = new GameThread(() => HeadlessGame.SignedIn(Player(2, host: ann)));
        bo.Do(game =>
        {
            game.Click("top/menu");
            game.Click("menu/guild");
            game.RunUntil(() => GuildUI.Instance.ShownGuilds.Count == 1);
            game.Type("guild/search", "Nobody");
            game.Click("guild/find");
            game.Type("guild/search", "owlguard"); // The server finds it whatever the case; the list keeps one copy.
            game.Click("guild/find");
            game.Drain();
            Assert.Single(GuildManager.ListGuild);
            // The exact name finds the guild with no Drain in between, unlike the searches above,
            // which wait for the server.
            game.Type("guild/search", "OwlGuard");
            game.Click("guild/find");
            Assert.Single(GuildUI.Instance.ShownGuilds);
            game.Click("guild/list/0/open");
            // The tags typed into the intro must come back as plain text, neither stripped nor
            // changed.
            Assert.Equal("Night <b>owls</b>", game.TextOf("guild/info/intro"));
            Assert.Equal("1", game.TextOf("guild/info/members").Split('/')[0].Trim());
            Assert.Equal(("Lv. 1", "Lv. 5"), (game.TextOf("guild/info/level"), game.TextOf("guild/info/joinlevel")));
            Assert.Equal(founder, game.TextOf("guild/info/memberlist/0/name"));
            game.Click("guild/back");
            Assert.Single(GuildManager.ListGuild);
        });
    }
}
