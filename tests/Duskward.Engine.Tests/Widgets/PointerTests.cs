/*
 * Checks how presses, drags and the wheel reach buttons, layers, scroll areas and lists. Events
 * are sent at widget centres in canvas coordinates, where y grows upwards, and the buttons made by
 * Listened note what they get in Heard. Scroll offsets grow towards the end of the content, and
 * Sandbox.Step gives areas the frames they need to settle.
 */
using Duskward.Engine.Widgets;

namespace Duskward.Engine.Tests.Widgets;

public sealed class PointerTests : WidgetFixture
{
    [Fact]
    public void ReleaseSendsUpThenClickButSlidingOffDoesNotClick()
    {
        var button = Listened("a");
        Show(button);
        Click(button);
        // The button reaches 50 from its centre, so a release 80 away is outside. It still hears
        // the up, as it took the press.
        Drag(button, new(80, 0));
        Assert.Equal(["up a", "click a", "up a"], Heard);
    }

    [Fact]
    public void TheFrontLayerTakesThePointerUntilItIsSwitchedOff()
    {
        var front = Show(Listened("front"), order: 2);
        Show(Listened("back"), order: 1);
        Click(front);
        // The hidden layer keeps its place, so its centre can still be clicked, but the press now
        // falls through to the layer behind.
        front.Visible = false;
        Click(front);
        Assert.Equal(["up front", "click front", "up back", "click back"], Heard);
    }

    [Fact]
    public void AHeldButtonThatDisappearsIsReleasedWithoutAClick()
    {
        var layer = Show(Listened("a"));
        Input.Current.PointerDown(layer.Rect.Center);
        layer.Active = false;
        Sandbox.Step();
        layer.Active = true;
        // The pointer lifts over the button again, yet the press has been dropped: no click, and
        // no second up.
        Input.Current.PointerUp(layer.Rect.Center);
        Assert.Equal(["up a"], Heard);
    }

    [Fact]
    public void AThrowingHandlerIsLoggedAndTheClickGoesOn()
    {
        var button = Listened("a");
        button.PointerDown += _ => throw new InvalidOperationException("boom");
        Click(Show(button));
        Assert.Contains("click a", Heard);
        // The expected entry is taken out of the log here, because the fixture fails a test that
        // leaves any behind.
        Assert.Equal(1, Sandbox.Entries.RemoveAll(entry => entry.Message == "boom"));
    }

    [Theory]
    [InlineData(-30, 0, 30, 0)]
    [InlineData(0, 30, 0, 30)]
    public void ADragCancelsTheClickAndGoesToTheAreaOfItsAxis(float x, float y, float across, float down)
    {
        var button = Listened("a");
        var inner = new ScrollArea(Axis.Horizontal, new Row(0, button, new Widget().Wide(2000))).Tall(100);
        var outer = new ScrollArea(Axis.Vertical, new Column(0, inner, new Widget().Tall(3000)));
        Show(outer);
        // A release 30 from the centre is still on the button, so it is the drag that cancels the
        // click. Moving left by 30 scrolls the inner area, moving up by 30 the outer one.
        Drag(button, new(x, y));
        Assert.Equal(["up a"], Heard);
        Assert.Equal((across, down), (inner.Offset, outer.Offset));
    }

    [Fact]
    public void ScrollingComesToRestInsideTheContent()
    {
        var scroll = new ScrollArea(Axis.Vertical, new Widget().Tall(500)).Sized(200);
        Show(scroll);
        Drag(scroll, new(0, -90));
        // The drag pulls the content past its start, and the offset stays negative until the
        // following frames bring it back.
        Assert.True(scroll.Offset < 0);
        Sandbox.Step(60);
        Assert.Equal(0, scroll.Offset);

        Input.Current.Wheel(scroll.Rect.Center, -50);
        Sandbox.Step(60);
        // Content of 500 in a view of 200 can scroll by 300 at most.
        Assert.Equal(300, scroll.Offset);
    }

    [Fact]
    public void AListRecyclesItsViewsAndSurvivesShrinking()
    {
        int made = 0;
        var list = new ListView<int, Label>(() => new(Style, $"{made++}"), (label, item) => label.Text = $"Row {item}")
        {
            LengthOf = item => item % 2 == 0 ? 40 : 60,
        };
        Show(list.Sized(230));
        list.SetItems(Enumerable.Range(0, 1000));
        list.ScrollToItem(501);
        // Each pair of items is 100 long, so the 501 items before this one take 250 * 100 + 40,
        // which puts its top at the top of the view.
        Assert.Equal(25_040, list.Offset);
        Assert.Equal("Row 501", list.ViewOf(501)!.Text);
        Assert.Equal(list.Rect.Max, list.ViewOf(501)!.Rect.Max);
        Assert.Null(list.ViewOf(0));
        // Five rows cover 230 at the start as well as here, so the jump needs no new views.
        Assert.Equal(5, made);

        list.SetItems([7, 8]);
        Sandbox.Step();
        // The two items are 100 long together and fit the view, so the old offset must fall back
        // to 0.
        Assert.Equal(0, list.Offset);
        Assert.Equal(["Row 7", "Row 8"], list.Views.Select(view => view.Text));
    }
}
