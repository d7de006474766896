/*
 * Claims pass rewards through the server. A claim names a pass (no), the free step to climb to,
 * and the premium steps to take one by one. The free side is kept as one highest step, the premium
 * side as a list, so they are paid and refused by different rules. Game builds a save at a chosen
 * level, with or without the pass bought, and Kind reads one pass back from pass/get.
 */
using Duskward.Rules.Passes;
using Duskward.Rules.Shop;
using Duskward.Server.Mail;
using Duskward.Server.Shop;

namespace Duskward.Server.Tests.Passes;

public sealed class PassTests
{
    const string Claim = "pass/reward";

    // The level pass opens a step every 15 levels and pays 100 diamonds free; its premium alternates 40 weapon
    // tickets and 4 chosen boxes.
    static TestServer Game(int level, bool bought = false) =>
        new(save =>
        {
            save.Hero.Level = level;
            if (bought)
                save.Shop.Purchases["level_pass"] = new(1, new(2027, 1, 1));
        });

    /// <summary>
    /// Finds the pass by the number of its enum value, the same number that claims send as no.
    /// </summary>
    static JsonNode Kind(TestServer game, PassType kind) => game.Player.Ask("pass/get").Where("pass", "no", (int)kind);

    [Fact]
    public void AStepTakesEveryFreeRewardUpToItAndNeverLowersTheClaim()
    {
        // Level 50 reaches 50 / 15 = 3 whole steps; step 4 would need level 60. One claim of step
        // 3 pays all three free rewards, 3 * 100 diamonds.
        using var game = Game(level: 50, bought: true); // Steps 1 to 3 reached.
        JsonNode answer = game.Player.Ask(
            Claim,
            new
            {
                no = 0,
                step = 3,
                premiumSteps = Array.Empty<int>(),
            }
        );
        Assert.Equal((3, "[]", 300), (answer.Int("step"), answer.Text("premiumSteps"), (int)answer.Paid("dia")));
        game.Player.Expect(
            ErrorCode.AlreadyClaimed,
            Claim,
            new
            {
                no = 0,
                step = 2,
                premiumSteps = Array.Empty<int>(),
            }
        );
        game.Player.Expect(
            ErrorCode.NotCompleted,
            Claim,
            new
            {
                no = 0,
                step = 4,
                premiumSteps = Array.Empty<int>(),
            }
        );

        // Step 0 asks for no free reward and must leave the claimed step at 3. Premium steps may
        // skip: 1 and 3 pay 40 weapon tickets each, 80 in all, and step 2 stays open. The answer
        // gives premiumSteps as text, not as an array.
        JsonNode premium = game.Player.Ask(
            Claim,
            new
            {
                no = 0,
                step = 0,
                premiumSteps = new[] { 1, 3 },
            }
        );
        Assert.Equal(
            (3, "[1,3]", 80),
            (premium.Int("step"), premium.Text("premiumSteps"), (int)premium.Paid("wticket"))
        );
        Assert.Equal(
            (3, "[1,3]"),
            (Kind(game, PassType.level).Int("step"), Kind(game, PassType.level).Text("premiumSteps"))
        );
        // Another kind of pass keeps its own claims, untouched by those on the level pass.
        Assert.Equal(
            (0, "[]"),
            (Kind(game, PassType.stage).Int("step"), Kind(game, PassType.stage).Text("premiumSteps"))
        );
        // A premium step counts as claimed by its presence in the list, so 3 is refused although
        // step 2 has not been taken.
        game.Player.Expect(
            ErrorCode.AlreadyClaimed,
            Claim,
            new
            {
                no = 0,
                step = 0,
                premiumSteps = new[] { 3 },
            }
        );
    }

    [Fact]
    public void ThePremiumNeedsThePassBoughtAndItsMailTaken()
    {
        // The claim asks for a reachable free step together with a premium one. Both stand or fall
        // together, which the read after it proves.
        using var unbought = Game(level: 50);
        unbought.Player.Expect(
            ErrorCode.NotOwned,
            Claim,
            new
            {
                no = 0,
                step = 1,
                premiumSteps = new[] { 1 },
            }
        );
        Assert.Equal(0, Kind(unbought, PassType.level).Int("step")); // The refusal took the free step back too.

        // Here the purchase is recorded but its letter still waits in the mailbox. Until the
        // letter is taken the premium is refused as not owned; the same claim goes through
        // afterwards.
        using var game = new TestServer(save =>
        {
            save.Hero.Level = 50;
            save.Shop.Purchases["level_pass"] = new PurchaseRecord(1, new(2027, 1, 1));
            save.SendMail(PostType.Shop, "level_pass", new(2027, 1, 1), []);
        });
        game.Player.Expect(
            ErrorCode.NotOwned,
            Claim,
            new
            {
                no = 0,
                step = 0,
                premiumSteps = new[] { 1 },
            }
        );
        game.Player.Ask("system/receiveMail", new { mailId = "-1" });
        game.Player.Ask(
            Claim,
            new
            {
                no = 0,
                step = 0,
                premiumSteps = new[] { 1 },
            }
        );
    }

    [Theory]
    [InlineData(5, 1, ErrorCode.UnknownId)] // No such kind of pass.
    [InlineData(0, 11, ErrorCode.UnknownId)] // The level pass has ten steps.
    [InlineData(11, 1, ErrorCode.NotCompleted)] // The vaccine pass climbs by tickets gained, and none were.
    public void AnUnknownOrUnreachedStepIsRefused(int no, int step, ErrorCode code)
    {
        // Level 200 would reach 200 / 15 = 13 steps, so step 11 fails because the pass has no such
        // step, not because the hero is too low.
        using var game = Game(level: 200, bought: true);
        game.Player.Expect(
            code,
            Claim,
            new
            {
                no,
                step,
                premiumSteps = Array.Empty<int>(),
            }
        );
    }
}
