/*
 * Drives a signed-in headless client through the vaccine event and the level pass by clicking
 * widget paths, then checks what the screen shows against what the static client classes hold. The
 * tests get their game from one helper, which seeds the account before sign-in. Clicks start work
 * that finishes over later frames, so the tests drain the game or run it until a condition holds
 * before they read state or press on. The order of clicks matters, because a popup has to be
 * closed before the screen under it is used.
 */
using System.Text;
using Duskward.Client.Dialogs.Rewards;
using Duskward.Client.Passes;
using Duskward.Client.Players;
using Duskward.Client.Shop;
using Duskward.Client.Slots;
using Duskward.Client.Tests.Network;
using Duskward.Client.TimedEvents;
using Duskward.Engine.Assets;
using Duskward.Rules.Passes;
using Duskward.Rules.Shop;
using Duskward.Server.Accounts;
using Duskward.Server.Mail;
using Duskward.Server.Shop;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.TimedEvents;

public class VaccineAndPassTests
{
    /// <summary>
    /// The guide quest is set before the test's own changes run, so a test could still override it.
    /// </summary>
    static HeadlessGame Signed(Action<Account> save) =>
        HeadlessGame.SignedIn(
            new HeadlessOptions
            {
                Save = account =>
                {
                    account.Goals.GuideQuest = 45;
                    save(account);
                },
            }
        );

    [Fact]
    public void VialsOpenUntilTheStepClimbsAndTheStepRewardsPayTheSkippedSteps()
    {
        using var game = Signed(save =>
        {
            save.Wallet["vcticket"] = 30;
            save.Events.Vaccine.Step = 9; // Steps 6 to 10 have five vials; step 5 pays and is not taken yet.
            save.Missions.Weekly[10] = new() { Value = 7 }; // Dungeon challenges, which the vials do not count.
        });
        game.Click("right/events");
        game.Click("event/banners/2/open");
        var diamonds = Player.GetFreeDia();
        // How many vials it takes to climb is not fixed here, so the passes are counted and the
        // ticket checks subtract that count from the 30 seeded.
        int opened = 0;
        for (; Static_Event_Vaccine.GetStep() < 11; opened++)
        {
            // The slot is looked up afresh on each pass, since openings and a climbed step change
            // which are closed. First throws if none is closed, so the test also fails when the
            // vials run out without a climb.
            int closed = Enumerable
                .Range(0, Static_Event_Vaccine.GetVaccineCount())
                .First(slot => !Static_Event_Vaccine.IsOpen(slot));
            game.Click($"vaccine/slots/{closed}");
            game.Click($"vaccine/slots/{closed}"); // Pressed twice: one vial, one ticket.
            // Waits for the reward display to come up before dismissing it, then for both it and
            // the runner to go, so that the next press meets a closed vial with nothing over it.
            game.RunUntil(() => RewardPop.Instance.GetGetItemDisplayState());
            game.Escape();
            game.RunUntil(() => !RewardPop.Instance.GetGetItemDisplayState() && !game.IsShown("vaccine/runner"));
        }
        Assert.Equal("Step 1-11", game.TextOf("vaccine/step"));
        Assert.Equal(30 - opened, Static_Event_Vaccine.GetVcticket());
        Assert.Equal($"{30 - opened}", game.TextOf("vaccine/tickets"));

        // The list stands on the first reward to take; each claim moves it on to the next.
        game.Click("vaccine/steps/4/claim");
        game.Drain();
        game.Escape();
        // Rows count from zero: rows 4 and 9 are steps 5 and 10, which is why the reward step ends
        // at 10.
        game.Click("vaccine/steps/9/claim");
        game.Drain();
        Assert.Equal(10, Static_Event_Vaccine.GetRewardStep());
        Assert.True(Player.GetFreeDia() >= diamonds + 900); // The vials may pay diamonds too.

        game.Escape();
        game.Click("vaccine/tabs/1");
        game.Click("vaccine/missions/tabs/1");
        // Still the seeded 7 of 20, although vials were opened in between.
        Assert.Equal(Kit.Ratio(7, 20), game.TextOf("vaccine/missions/missions/0/progress"));
        game.AssertSurvivesSignIn();
    }

    /// <summary>
    /// Each case puts a single reward line into the server's answer. A null expectation means that
    /// the reward popup must not open at all; otherwise its first slot must carry the given id,
    /// such as "3" for "skill3".
    /// </summary>
    [Theory]
    [InlineData("""{"type":"money","id":"gold","count":"0"}""", null)] // An empty line is left out.
    [InlineData("""{"type":"money","id":"dia","count":"5"}""", "dia")]
    [InlineData("""{"type":"skill","id":"skill3","count":"5"}""", "3")] // A skill's line carries its number alone.
    public void APassStepShowsOnlyTheLinesThatPay(string line, string? shown)
    {
        using var game = Signed(save => save.Hero.Level = 35);
        // Only the claim request gets this made-up answer; null is returned for the others. With
        // three dollar signs the raw string needs three braces to insert the line, so the JSON's
        // own single and double braces stay as text.
        game.Network.Intercept = request =>
            request.Is("pass/reward")
                ? new(
                    200,
                    Encoding.UTF8.GetBytes(
                        $$$"""{"Data":{"result":0,"no":0,"step":1,"premiumSteps":"[]","reward":[{{{line}}}]}}"""
                    )
                )
                : null;
        game.Click("right/pass");
        game.Click("pass/steps/1/normal");
        game.Drain();
        Assert.Equal(shown is not null, game.IsShown("reward"));
        if (shown is not null)
            Assert.Equal(shown, ((CommonItemSlot)game.Find("reward/rewards/0")).Data?.Id);
    }

    /// <summary>
    /// Follows the premium through its two stages: paying removes the buy button, but the pass
    /// becomes active only when the mail is received. Premium rewards are tried in both stages.
    /// </summary>
    [Fact]
    public void PassStepsPayFreeAndOncePremiumIsBoughtAndItsMailTaken()
    {
        using var game = Signed(save =>
        {
            save.Hero.Level = 35; // Level pass steps 1 and 2.
            save.Wallet["dia"] = 5000; // The premium's price.
        });
        game.Click("right/pass");
        game.Click("pass/buy/button");
        game.Click("purchase/buy");
        game.Drain();
        game.Click("confirm/ok");
        // The price was the whole wallet, so nothing is left.
        Assert.Equal((0, false), ((int)Player.GetDia(), game.IsShown("pass/buy")));
        Assert.Equal(Strings.Get("pass_premium_mail"), game.TextOf("pass/premium"));
        game.Click("pass/steps/1/premium"); // Bought but its mail waits: the reward is only shown.
        game.Escape();
        game.Click("pass/steps/1/normal");
        game.Drain();
        game.Click("reward/close");
        var claims = Static_Pass.GetPassServerData(PassType.level);
        // Free progress has reached 2 while the premium list is empty, which shows that the
        // earlier premium click claimed nothing.
        Assert.Equal((2, 0), (claims.step, claims.premiumSteps.Count));
        Assert.False(Static_Store.GetPassActive("level_pass"));

        game.Click("pass/close");
        game.Click("top/menu");
        game.Click("menu/post");
        game.RunUntil(() => game.IsShown("mail/list/0"));
        Assert.Equal("Level Pass", game.TextOf("mail/list/0/title")); // The product that the letter's subject names.
        game.Click("mail/list/0/receive");
        game.Drain();
        game.Click("reward/close");
        game.Escape();
        Assert.True(Static_Store.GetPassActive("level_pass"));
        game.Click("right/pass");
        Assert.Equal(Strings.Get("pass_premium_owned"), game.TextOf("pass/premium"));
        // The free steps are already taken, so this claim has the two premium ones left. They are
        // sorted before comparing, as their stored order does not matter.
        game.Click("pass/claimall");
        game.Drain();
        Assert.Equal([1, 2], Static_Pass.GetPassServerData(PassType.level).premiumSteps.Order());
        game.AssertSurvivesSignIn();
    }
}
