using Duskward.Client.Merge;
using Duskward.Client.Players;
using Duskward.Client.Tests.Network;
using Duskward.Client.TimedEvents;
using Duskward.Engine.Assets;
using Duskward.Engine.Widgets;
using Duskward.Server.Accounts;
using Duskward.Testing;

namespace Duskward.Client.Tests.TimedEvents;

public class EventPageTests
{
    // At the headless start, 10 March 2027, the fourth roulette, attendance board and vaccine event all run.
    const string Roulette = "roulette_04";
    const string Once = "roulette/once";
    const string Ten = "roulette/ten";

    /// <summary>The merge game and the event dungeon, which run all year and come last in the calendar.</summary>
    static readonly string[] AllYear = ["salvage_2048", "festival_dungeon"];

    static HeadlessGame OnEvents(Action<Account>? save = null, HeadlessOptions? options = null)
    {
        var game = HeadlessGame.SignedIn(
            (options ?? new()) with
            {
                Save = account =>
                {
                    account.Goals.GuideQuest = 45;
                    save?.Invoke(account);
                },
            }
        );
        game.Click("right/events");
        return game;
    }

    [Fact]
    public void OneAndTenSpinsPayTheirSquaresAndABonusIsTakenOnlyFromTheServer()
    {
        using var game = OnEvents(save =>
        {
            save.Events.Tickets["lantern"] = new() { Count = 15 };
            save.Events.Roulettes[Roulette] = new(Spins: 2, LastBonus: 0); // Spun before, towards 10 and 40.
        });
        Assert.Equal([Roulette, "attend_04", "vaccine_04", .. AllYear], EventUI.Listed().Select(row => row.eventID));
        game.Click("event/banners/0/open");
        Assert.Equal(("15/1", "15/10"), (game.TextOf(Once), game.TextOf(Ten)));
        Assert.Equal(Kit.Ratio(2, 40), game.TextOf("roulette/bonuses/1/progress"));
        var diamonds = Player.GetFreeDia();

        game.Click(Once);
        game.RunUntil(() => EventUI.Instance.Roulette.IsIdle);
        game.Click("reward/close");
        game.Click(Ten);
        game.RunUntil(() => EventUI.Instance.Roulette.IsIdle);
        game.Click("reward/close");
        Assert.Equal((4, 13), (Static_Event.GetTicketCount(Roulette), Static_Event.GetEventNum(Roulette)));
        Assert.Equal(("4/1", "4/10"), (game.TextOf(Once), game.TextOf(Ten)));
        Assert.Equal(Kit.Ratio(13, 40), game.TextOf("roulette/bonuses/1/progress"));
        game.Click(Ten); // Four lanterns are not ten: the page says where more come from.
        Assert.True(game.Shows(Strings.Get("roulette_no_lanterns")));

        var bonuses = game.Network.Watch("event/ticket/bonus");
        var before = Player.GetFreeDia();
        string row = game.TextOf("roulette/bonuses/0");
        Assert.Equal(2, row.Split(Kit.Ratio(10, 10)).Length); // The count shows once.
        game.Click("roulette/bonuses/0/claim");
        game.Click("roulette/bonuses/0/claim"); // A second tap while the first is answered sends nothing.
        game.Drain();
        Assert.Single(bonuses);
        Assert.Equal(before + 200, Player.GetFreeDia());
        Assert.False(game.Find("roulette/bonuses/0/claim") is Button { Interactable: true });
        Assert.True(diamonds <= Player.GetFreeDia());
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void ARefusedSpinCostsNothingAndFreesTheButtons()
    {
        using var game = OnEvents(save => save.Events.Tickets["lantern"] = new() { Count = 3 });
        game.Click("event/banners/0/open");
        game.Forge("event/ticket/reward", """{"Error":{"Post":"1","Code":"13"},"Data":{"result":13}}""");
        var spins = game.Network.Watch("event/ticket/reward");
        game.Click(Once);
        game.Click(Once); // Pressed again before the answer: still one request.
        game.Drain();
        game.TakeErrors();

        Assert.Single(spins);
        Assert.True(game.Find(Once) is Button { Interactable: true });
        Assert.Equal((3, 0), (Static_Event.GetTicketCount(Roulette), Static_Event.GetEventNum(Roulette)));
        game.Network.Intercept = null;
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void AnEventThatEndsClosesThePageAndOneThatStartsAppears()
    {
        // Sunday, a minute before midnight: the fourth roulette and attendance board end, the vaccine runs on.
        using var game = OnEvents(options: new() { StartTime = new(2027, 3, 14, 23, 59, 0, TimeSpan.Zero) });
        game.Click("event/banners/2/open");
        game.RunUntil(() => Engine.Timing.Time.UtcNow.Day == 15, 70);
        game.Run(1.1);
        Assert.False(EventUI.Instance.IsOpen || game.IsShown("vaccine"));
        game.Click("right/events");
        Assert.Equal(["vaccine_04", .. AllYear], Banners(game));

        // Two weeks on, an attendance board starts beside the roulette while the page is open.
        game.Clock.Advance(new DateTime(2027, 3, 28, 23, 59, 30, DateTimeKind.Utc) - Engine.Timing.Time.UtcNow);
        game.Run(2); // The vaccine event has ended meanwhile, and took the page with it.
        Assert.False(EventUI.Instance.IsOpen);
        game.Click("right/events");
        Assert.Equal(["roulette_05", .. AllYear], Banners(game));
        game.RunUntil(() => Engine.Timing.Time.UtcNow.Day == 29, 40);
        Assert.True(EventUI.Instance.IsOpen);
        Assert.Equal(["roulette_05", "attend_05", .. AllYear], Banners(game));
    }

    [Fact]
    public void TheMergeGameAndTheEventDungeonOpenFromTheirBanners()
    {
        using var game = OnEvents(save =>
        {
            save.Stages.Best = 40; // The merge game opens at stage 35.
            save.Skills.DungeonLoadouts.Clear();
        });
        Assert.Equal([Roulette, "attend_04", "vaccine_04", .. AllYear], Banners(game));
        game.Click("event/banners/4/open"); // Without a skill of its own the dungeon asks for one first.
        Assert.True(game.IsShown("dungeon-reminder"));
        game.Click("dungeon-reminder/close");
        Assert.False(game.IsShown("event/banners/3/skills"));
        game.Click("event/banners/4/skills");
        Assert.True(game.IsShown("dungeon-skills"));
        game.Escape();
        game.Click("event/banners/3/open");
        Assert.True(MergeGameUI.Instance.IsOpen);
    }

    [Fact]
    public void EveryEventWithABannerHasAPictureOfItsOwn()
    {
        using var game = HeadlessGame.SignedIn();
        var keys = Static_Event.GetInfoList_Master().Where(EventUI.HasBanner).Select(EventBannerSlot.BannerOf).ToList();
        Assert.All(keys, key => Assert.True(Engine.Drawing.Sprite.Exists(key), key));
        Assert.Equal(keys.Count, keys.Distinct().Count());
    }

    static string[] Banners(HeadlessGame game)
    {
        game.Run(1.1);
        return [.. EventUI.Instance.Shown.Select(row => row.eventID)];
    }
}
