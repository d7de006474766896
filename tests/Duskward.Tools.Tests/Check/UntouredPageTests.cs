using Duskward.Client;
using Duskward.Client.Hud;
using Duskward.Tools.Check.Code;

namespace Duskward.Tools.Tests.Check;

public sealed class UntouredPageTests
{
    [Theory]
    [InlineData("hidden", true)]
    [InlineData("hidden/list/0/claim", true)]
    [InlineData("hiddenness/close", false)] // Another page's name that begins alike.
    [InlineData("left/hidden", false)] // Only the button that opens it.
    public void APageIsTouredWhereATourPathBeginsWithItsName(string literal, bool toured) =>
        Assert.Equal(
            toured ? [] : [$"{typeof(HiddenUI).FullName}: \"hidden\" {UntouredPages.Problem}"],
            UntouredPages.Check([typeof(HiddenUI)], new HashSet<string> { literal }).Select(fault => $"{fault}")
        );
}

/// <summary>A page that only the tests know.</summary>
public sealed class HiddenUI() : Page<HiddenUI>(Rules.Define.MainPage.Achievement, "hidden")
{
    protected override Frame Build() => throw new NotSupportedException();
}
