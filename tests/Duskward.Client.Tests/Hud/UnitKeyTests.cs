/*
 * Opens the list of number units from the top bar and reads sample rows, first with letter units
 * and then, after SetUnit, with Korean ones. A tap outside must close it in between.
 */
using System.Numerics;
using Duskward.Client.Core;
using Duskward.Client.Tests.Dialogs;

namespace Duskward.Client.Tests.Hud;

public class UnitKeyTests
{
    [Fact]
    public void AFigureOfTheTopBarOpensTheUnitsInOrderAndATapAnywhereClosesThem()
    {
        // 1000 to the fourth power is 10^12, the fourth unit, T, so the bar reads "113 T".
        using var game = DialogTests.Quiet(save => save.Gold = 113 * BigInteger.Pow(1000, 4));
        Assert.Equal("113 T", game.TextOf("top/gold"));
        game.Click("top/gold");

        // "G" after "T" reads at once as the larger.
        Assert.Equal(
            ["1 K = 1,000", "1 M = 1,000 K", "1 T = 1,000 B", "1 G = 1,000 T", "1 U = 1,000 V"],
            Rows(game, 1, 2, 4, 5, 13)
        );
        Assert.Equal(
            "After U come a to z, then aa, ab and on, each 1,000 times the one before.",
            game.TextOf("unit-key/after")
        );
        game.Click("unit-key/outside");
        Assert.False(game.IsShown("unit-key/rows"));

        Util.SetUnit("ko"); // Korean counts in groups of ten thousand.
        game.Click("top/power");
        Assert.Equal(["1 만 = 10,000", "1 억 = 10,000 만", "1 극 = 10,000 재"], Rows(game, 1, 2, 12));
    }

    /// <summary>
    /// Row numbers are powers of the unit's base and start at 1, whose row is explained in plain
    /// digits.
    /// </summary>
    static string[] Rows(Testing.HeadlessGame game, params int[] powers) =>
        [.. powers.Select(power => game.TextOf($"unit-key/rows/{power}"))];
}
