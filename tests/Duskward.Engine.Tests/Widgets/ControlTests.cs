/*
 * Checks toggles, tabs, sliders, text fields and dropdowns through the input a player would give.
 * Each test shows a control on a layer, sends pointer, key or typing events through Input.Current,
 * and compares the control's state or the callbacks noted in Heard. Text fields must be clicked
 * before they take typing, which Focused does for them.
 */
using Duskward.Engine.Widgets;

namespace Duskward.Engine.Tests.Widgets;

public sealed class ControlTests : WidgetFixture
{
    [Fact]
    public void TogglesTellOfChangesOnlyAndAGroupKeepsOneOn()
    {
        var group = new ToggleGroup();
        var (a, b) = (group.Add(new Toggle()), group.Add(new Toggle()));
        a.Changed += on => Heard.Add($"a {on}");
        b.Changed += on => Heard.Add($"b {on}");
        // Setting the same value again is silent. The first click on b switches a off before b
        // reports on, and the second does nothing, since the group won't let its last toggle go
        // off.
        a.IsOn = true;
        a.IsOn = true;
        b.Click();
        b.Click();
        Assert.Equal(["a True", "a False", "b True"], Heard);
    }

    [Fact]
    public void EveryPageHearsOfEverySelectionButNotOfARefusedOne()
    {
        var tabs = new Tabs { Allows = index => index == 0 };
        var first = tabs.AddTab(new Toggle(), on => Heard.Add($"0 {on}"));
        var locked = tabs.AddTab(new Toggle(), on => Heard.Add($"1 {on}"));
        // Each accepted click tells both pages, even when the selection stays the same.
        first.Click();
        first.Click();
        locked.Click();
        Assert.Equal(["0 True", "1 False", "0 True", "1 False"], Heard);
        Assert.Equal((true, false), (first.IsOn, locked.IsOn));
    }

    [Fact]
    public void ASliderSnapsAndStopsAtItsEnds()
    {
        var slider = new Slider { Max = 10, Step = 2 }.Sized(100, 40);
        Show(slider);
        // The press is at the middle and the release at 77 of 100, which is 7.7 of 10 and snaps to
        // 8.
        Drag(slider, new(27, 0));
        Assert.Equal(8, slider.Value);
        Drag(slider, new(-300, 0));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void AFieldKeepsItsLimitAndLetsItsHandlerRewrite()
    {
        var field = Focused(new(Style) { Limit = 5 });
        field.Changed += text =>
        {
            Heard.Add(text);
            // Setting Text inside the handler raises no second Changed, or "abd" would be heard as
            // well. The caret must stay between b and d through this rewrite, because the next
            // text goes in there: the line break is dropped and "cxyz" is cut to "cx" to keep to
            // five characters.
            field.Text = text.Replace("!", "");
        };
        Input.Current.Type("ad");
        Input.Current.Press(Key.Left);
        Input.Current.Type("b!");
        Input.Current.Type("c\nxyz");
        Assert.Equal(["ad", "ab!d", "abcxd"], Heard);
    }

    [Fact]
    public void ComposedTextCountsOnlyOnceFinishedAndBackspaceTakesWholeCharacters()
    {
        var field = Focused(new(Style));
        Input.Current.Compose("하");
        Assert.Equal("", field.Text);
        // Typing replaces the unfinished composition. The emoji is two chars in a string, and one
        // Backspace must remove both.
        Input.Current.Type("한😀");
        Input.Current.Press(Key.Backspace);
        Input.Current.Compose("글");
        // A press away from the field finishes the composition, keeping its text, and takes the
        // focus.
        Input.Current.PointerDown(default);
        Assert.Equal("한글", field.Text);
        Assert.False(Input.Current.WantsText);
    }

    [Theory]
    [InlineData(null, "xyz")] // Typing replaces the whole text.
    [InlineData(Key.Backspace, "")]
    [InlineData(Key.Delete, "")]
    [InlineData(Key.Left, "xyzabc")] // An arrow ends the selection at its side.
    [InlineData(Key.Right, "abcxyz")]
    public void SelectAllSelectsTheWholeTextForWhatComesNext(Key? then, string expected)
    {
        var field = Focused(new(Style));
        Input.Current.Type("abc");
        // Puts the caret before c, so that Right ending at the far side of the selection differs
        // from a step on from the caret.
        Input.Current.Press(Key.Left);
        Input.Current.Press(Key.SelectAll);
        Assert.Equal("abc", field.Selection);
        if (then is { } key)
            Input.Current.Press(key);
        Input.Current.Type(then is Key.Backspace or Key.Delete ? "" : "xyz");
        Assert.Equal(expected, field.Text);
        Assert.Equal("", field.Selection);
    }

    [Fact]
    public void ADropdownPicksInFrontOfEverythingAndTakesEscapeWhileOpen()
    {
        var dropdown = new PlainDropdown().Named("size").Sized(100, 40);
        Show(dropdown);
        // The cover fills the lower 600 units, where the list opens, and lies on a higher layer.
        Show(new Widget().Solid().Tall(600).At(Anchor.BottomEdge), order: 5, name: "cover");
        Input.Current.Back += () => Heard.Add("back");
        dropdown.Changed += index => Heard.Add($"pick {index}");

        Click(dropdown);
        // Closes the list without raising Back; the Escape after the pick finds no list open and
        // does raise it.
        Input.Current.Press(Key.Escape);
        Click(dropdown);
        Click(Screen.Current.Find("size/2")!);
        Input.Current.Press(Key.Escape);
        Assert.Equal(["pick 2", "back"], Heard);
    }

    static TextInput Focused(TextInput field)
    {
        Click(Show(field.Sized(200, 40)));
        return field;
    }

    /// <summary>
    /// The least a dropdown needs: three options in a plain column, found by their index as in
    /// "size/2".
    /// </summary>
    sealed class PlainDropdown : Dropdown
    {
        public PlainDropdown() => SetCount(3);

        protected override void ShowSelection() { }

        protected override Button BuildOption(int index) => new Button().Tall(40);

        protected override Widget BuildList(Widget[] options) => new Column(0, options);
    }
}
