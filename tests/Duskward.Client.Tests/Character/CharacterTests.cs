/*
 * Works the Character page as a player would, by clicks and holds, and checks that what the client
 * shows at once agrees with what the server keeps. Open prepares the account, signs in and selects
 * a tab; the test then acts, calls Drain so that outstanding requests are answered, and reads the
 * client's figures. Most tests finish with AssertSurvivesSignIn, which has to come after Drain
 * because it compares against the saved account.
 */
using System.Text;
using Duskward.Client.Battle.Skills;
using Duskward.Client.Character;
using Duskward.Client.Dungeons;
using Duskward.Client.Players;
using Duskward.Client.Tests.Dialogs;
using Duskward.Engine.Platform;
using Duskward.Server.Accounts;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Character;

public class CharacterTests
{
    const string BuyAttack = "growth/list/0/upgrade";

    /// <summary>
    /// Levels bought with gold are kept under the stat's number plus an offset, apart from the
    /// plain stat. The value is read afresh on every use.
    /// </summary>
    static int AttackLevel => Accumulate.GetData(Stat.str + GOLD_STAT_ADD);

    /// <summary>
    /// The eight levels come from steps at 0.2, 0.3 and so on up to 0.9 s. They travel as one
    /// request, and a refusal must take back all of them. With 9 gold nothing can be bought, so
    /// nothing is sent.
    /// </summary>
    [Theory]
    [InlineData(0, 10, false, 1)] // The first level costs 10.
    [InlineData(0, 9, false, 0)]
    [InlineData(0.95, 100_000, false, 8)] // A step every tenth of a second from 0.2 s, and no tap on top.
    [InlineData(0.95, 10, false, 1)]
    [InlineData(0.95, 100_000, true, 0)]
    public void ATapOrAHoldIsOneRequestAndIsUndoneWhenRefused(double seconds, int gold, bool refused, int level)
    {
        using var game = Open(0, save => save.Gold = gold);
        var sent = game.Network.Watch("player/goldstat");
        // The refusal arrives with HTTP status 200 and shows only in the body, so the client must
        // read the result to know it has to undo the purchase.
        var refusal = new HttpReply(200, Encoding.UTF8.GetBytes("""{"Error":{"Post":"0"},"Data":{"result":11}}"""));
        game.Network.Intercept = request => refused && request.Url.EndsWith("goldstat") ? refusal : null;
        game.Hold(BuyAttack, seconds);
        game.Drain();

        Assert.Equal((level, gold >= 10 ? 1 : 0), (AttackLevel, sent.Count));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void AHoldThatReachesTheMaximumOrOverlapsASlowTapLosesNothing()
    {
        // The stat starts 25 levels below its maximum and gold is ample, so the maximum is what
        // ends the hold.
        using var game = Open(
            0,
            save => (save.Gold, save.Hero.GoldStats[1]) = (System.Numerics.BigInteger.Pow(10, 30), 1975)
        );
        // Slow replies leave the tap unanswered when the hold begins, so both purchases are
        // pending together and neither may overwrite the other.
        game.Network.Delay = _ => 25;
        game.Click("growth/counts/1");
        game.Click(BuyAttack);
        game.Hold(BuyAttack, 2);
        game.Drain();

        Assert.Equal(2000, AttackLevel);
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void LevelPointsAreEarnedSpentAndBoughtBack()
    {
        using var game = Open(1, save => (save.Wallet["exp"], save.Wallet["dia"]) = (200, 300));
        game.Click("levels/level-up");
        game.Drain();
        int points = Accumulate.GetData(Stat.LevelPoint);
        // Fewer than ten points keeps the total below one whole count, which is why the hold that
        // follows must spend nothing.
        Assert.InRange(points, 1, 9);

        game.Click("levels/counts/1");
        game.Hold("levels/list/0/upgrade", 0.5); // A hold spends only whole counts, a tap what is left.
        game.Drain();
        Assert.Equal(points, Accumulate.GetData(Stat.LevelPoint));
        game.Click("levels/list/0/upgrade");
        game.Drain();
        Assert.Equal(0, Accumulate.GetData(Stat.LevelPoint));

        game.Step();
        game.Click("levels/list/0/reset");
        game.Click("stat-reset/confirm");
        game.Drain();
        // Resetting returns the points and uses up all 300 dia given at the start.
        Assert.Equal((points, 0), (Accumulate.GetData(Stat.LevelPoint), (int)Player.GetDia()));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void ALevelledSkillIsRewrittenEverywhereAndOtherPresetsLeaveTheBattleAlone()
    {
        using var game = Open(
            2,
            save =>
            {
                save.Skills.Owned[1] = new() { Count = 100 };
                foreach (var dungeon in save.Tables.Dungeons)
                    save.Skills.DungeonLoadouts[dungeon._contents] = new() { [1] = 1 };
            }
        );
        // Order matters: the skill is equipped in the first preset, equipped and removed again in
        // the second, and upgraded while the second is open. The first preset must still receive
        // the new key, and the second must stay empty.
        foreach (string step in (string[])["info/equip", "presets/1", "info/equip", "slots/0/remove", "info/upgrade"])
        {
            game.Click("skill/" + step);
            game.Drain();
            game.Step();
        }

        int key = Skill.GetKey(1, 1);
        Assert.Equal((key, 0), (Player.GetEquipSkill(0, 0), Player.GetEquipSkill(1, 0)));
        Assert.Equal(key, Static_Dungeon.GetEquipSkill("rebirth", 0));
        // The battle still has the skill equipped, so removing it from the other preset did not
        // reach it.
        Assert.True(SkillManager.Instance.StatusOf(1)!.isEquip);
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void AFullBarSaysHowManyLevelsOneLevelUpGives()
    {
        using var game = Open(1, save => save.Wallet["exp"] = save.Tables.ExpTotal(22)); // Completes levels 1 to 22.
        Assert.Equal(
            ("+22 Lv.", "Level up +22"),
            (game.TextOf("top/levelup/label"), game.TextOf("levels/level-up/label"))
        );

        game.Click("levels/level-up");
        game.Drain();
        // Starting at level 1, completing 22 levels leads to level 23, with one point for each
        // level gained.
        Assert.Equal((23, 22), (Player.GetLevel(), Accumulate.GetData(Stat.LevelPoint)));
        Assert.Equal(("0%", "Level up"), (game.TextOf("top/levelup/label"), game.TextOf("levels/level-up/label")));
    }

    static HeadlessGame Open(int tab, Action<Account> save)
    {
        // Combined delegates run in order, so the guide quest is set after the test's own changes
        // and overrides any value they gave it.
        var game = DialogTests.Quiet(save + (account => account.Goals.GuideQuest = 50));
        game.Click("tabs/character");
        game.Run(0.3);
        game.Click($"character/tabs/{tab}");
        return game;
    }
}
