namespace Duskward.Tools.Shots.Tours;

/// <summary>The guild list of a server, the founding form after a name check, another guild, and the player's own.</summary>
public sealed class GuildTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using var game = photographer.SignedIn(new() { Save = save => save.Stages.Reach(60) });
        (string Name, string Intro, int JoinType)[] guilds =
        [
            ("Lanterns", "Night walkers", 0),
            ("IronOwls", "We climb daily", 1),
        ];
        foreach (var (index, (name, intro, joinType)) in guilds.Index())
        {
            using var other = new GameThread(() => HeadlessGame.SignedIn(new() { Seed = index + 2, Host = game }));
            other.Do(player => Found(player, name, intro, joinType));
        }

        game.Click("top/menu");
        photographer.Visit(game, "list", "menu/guild");
        photographer.Visit(game, "other", "guild/list/0/open");
        game.Click("guild/back");
        game.Click("guild/tabs/1");
        game.Type("guild/newname", "Dusk Riders");
        photographer.Visit(game, "checked", "guild/check");
        game.Type("guild/newintro", "All welcome");
        game.Type("guild/minlevel", "10");
        photographer.Visit(game, "mine", "guild/create");
    }

    static void Found(HeadlessGame player, string name, string intro, int joinType)
    {
        player.Click("top/menu");
        player.Click("menu/guild");
        player.Click("guild/tabs/1");
        player.Type("guild/newname", name);
        player.Click("guild/check");
        player.Drain();
        player.Type("guild/newintro", intro);
        player.Type("guild/minlevel", "5");
        player.Click($"guild/jointype/{joinType}");
        player.Click("guild/create");
        player.Drain();
        player.Run(0.5);
    }
}
