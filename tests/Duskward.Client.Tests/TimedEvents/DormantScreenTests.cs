/*
 * Exercises the prize wheel and the consume event screen directly, without an event in the
 * calendar to lead to them. The wheel is given made-up prizes and run until its callback reports a
 * piece, while the consume screen is opened by an event message and read through its controls.
 */
using Duskward.Client.Core;
using Duskward.Client.TimedEvents;
using Duskward.Rules.Tables;
using Duskward.Rules.TimedEvents;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.TimedEvents;

public class DormantScreenTests
{
    static RewardLine[] Prizes(int count) =>
        [.. Enumerable.Range(1, count).Select(n => new RewardLine(ItemType.money, "dia", n))];

    [Fact]
    public void TheWheelRestsOnTheChosenPieceAfterItsTurnsAndIgnoresASecondSpin()
    {
        using var game = HeadlessGame.SignedIn();
        var wheel = EventUI.Instance.Wheel;
        wheel.Show(Prizes(7));
        Assert.Equal(51, wheel.PieceAngle); // Whole degrees: seven pieces do not fill the circle.
        wheel.Show(Prizes(8));
        int? landed = null;
        wheel.Spin(2, piece => landed = piece);
        // Comes while the wheel is turning and must change nothing: the callback still reports
        // piece 2.
        wheel.Spin(5, piece => landed = piece);
        game.RunUntil(() => landed is not null, 5);

        Assert.Equal(2, landed);
        // 2 turns × 3 seconds × 360 degrees make 2160. Eight pieces span 45 degrees each, so piece
        // 2 is centred on 90, and the range allows 16.875 either way, short of the piece's edges
        // at 22.5.
        Assert.InRange(wheel.Angle - 2160, 73.125f, 106.875f); // Two turns a second for three seconds.
    }

    /// <summary>
    /// An end of 0 means that the band has no upper limit.
    /// </summary>
    [Theory]
    [InlineData(11, 0, "11+")]
    [InlineData(11, 20, "11 ~ 20")]
    [InlineData(3, 3, "3")]
    public void RankBandsAreWordedByTheirEnds(int start, int end, string expected) =>
        Assert.Equal(expected, ConsumeEventUI.RankText(new ConsumeRankRow("e", start, end, [])));

    [Fact]
    public void TheConsumeScreenListsItsEventAndMarksItsRankingAsExamples()
    {
        using var game = HeadlessGame.SignedIn();
        Events.Send(CustomEventType.MainPage, MainPage.GachaEvent);
        game.Click("consume/events/0");
        Assert.Contains("0 / 5,000", game.TextOf("consume/detail/0"));
        game.Click("consume/pages/1");
        Assert.True(game.IsShown("consume/example"));
        Assert.StartsWith("Example 1.", game.TextOf("consume/detail/0"));
    }
}
