using Duskward.Client.Guilds;

namespace Duskward.Tools.Shots.Tours;

/// <summary>
/// The guild list of a server and two of its guilds, the founding form, and the player's own guild: its five tabs, its
/// applicants and settings, the member menu of its master and of a member, the questions before a hand-over and an
/// expulsion, and the raid; the master's menu lit by a waiting application; an applicant's view of the guild asked,
/// the same applicant told of being turned down, and a plain member's, told of being taken in.
/// </summary>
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
            using var other = new GameThread(() => HeadlessGame.SignedIn(Beside(game, seed: index + 2)));
            other.Do(player => Found(player, name, intro, joinType, joinLevel: 5));
        }

        game.Click("top/menu");
        photographer.Visit(game, "list", "menu/guild");
        game.Type("guild/search", "IronOwls");
        game.Click("guild/find");
        photographer.Visit(game, "other-approval", "guild/list/0/open");
        game.Click("guild/back");
        game.Type("guild/search", "Lanterns");
        game.Click("guild/find");
        photographer.Visit(game, "other-instant", "guild/list/0/open");
        game.Click("guild/back");
        game.Click("guild/tabs/1");
        game.Type("guild/newname", "Dusk Riders");
        photographer.Visit(game, "checked", "guild/check");
        game.Type("guild/newintro", "All welcome");
        game.Type("guild/minlevel", "1");
        game.Click("guild/create");
        game.Drain();
        game.Click("guild/close");

        using var member = new GameThread(() => photographer.SignedIn(Beside(game, seed: 7)));
        using var late = new GameThread(() => photographer.SignedIn(Beside(game, seed: 8)));
        member.Do(Apply);
        late.Do(Apply);
        late.Do(player =>
        {
            player.Run(3); // Past the application's toast.
            player.Click("top/menu");
            player.Click("menu/guild");
            player.Drain();
            player.Type("guild/search", "DuskRiders");
            player.Click("guild/find");
            photographer.Visit(player, "applicant", "guild/list/0/open");
        });

        // Away from the page, the master learns of the applicants within a minute, by the menu's dot.
        game.RunUntil(GuildManager.HasApplicants, 65);
        photographer.Visit(game, "menu-dot", "top/menu");
        photographer.Visit(game, "own-info", "menu/guild");
        foreach (var (tab, name) in new[] { (1, "shop"), (2, "mission"), (3, "raid"), (4, "skill") })
            photographer.Visit(game, $"own-{name}", $"guild/guildtabs/{tab}");
        game.Click("guild/guildtabs/0");
        photographer.Visit(game, "applicants", "guild/info/applicants");
        game.Click("guild-applicants/list/0/accept");
        game.Drain();
        game.Click("guild-applicants/list/0/reject");
        game.Drain();
        game.Click("guild-applicants/close");
        game.Run(3);
        photographer.Visit(game, "settings", "guild/info/settings");
        game.Click("guild-settings/close");
        photographer.Visit(game, "member-master", "guild/info/memberlist/1/menu");
        photographer.Visit(game, "handover-ask", "button-list/1");
        game.Click("select/cancel");
        game.Click("guild/info/memberlist/1/menu");
        photographer.Visit(game, "expel-ask", "button-list/3");
        game.Click("select/cancel");
        photographer.Visit(game, "raid", "guild/guildtabs/3");

        late.Do(player =>
        {
            player.RunUntil(() => player.IsShown("confirm/ok"), 65); // Turned down, and told on its next look.
            photographer.Snap(player, "declined");
        });

        member.Do(player =>
        {
            player.Run(3); // Past the application's toast.
            player.Click("top/menu");
            player.Click("menu/guild");
            player.Drain();
            photographer.Snap(player, "member-accepted");
            player.Click("confirm/ok");
            photographer.Snap(player, "member-info");
            player.Click("guild/info/memberlist/0/menu");
            photographer.Snap(player, "member-member");
        });
    }

    static void Found(HeadlessGame player, string name, string intro, int joinType, int joinLevel)
    {
        player.Click("top/menu");
        player.Click("menu/guild");
        player.Click("guild/tabs/1");
        player.Type("guild/newname", name);
        player.Click("guild/check");
        player.Drain();
        player.Type("guild/newintro", intro);
        player.Type("guild/minlevel", $"{joinLevel}");
        player.Click($"guild/jointype/{joinType}");
        player.Click("guild/create");
        player.Drain();
        player.Run(0.5);
    }

    static HeadlessOptions Beside(HeadlessGame host, int seed) =>
        new()
        {
            Seed = seed,
            Host = host,
            Save = save => save.Stages.Reach(60),
        };

    static void Apply(HeadlessGame player)
    {
        player.Click("top/menu");
        player.Click("menu/guild");
        player.Drain();
        player.Type("guild/search", "DuskRiders");
        player.Click("guild/find");
        player.Click("guild/list/0/open");
        player.Click("guild/info/apply");
        player.Drain();
        player.Click("guild/close");
    }
}
