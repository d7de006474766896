using Duskward.Client.Hud;
using Duskward.Testing;

namespace Duskward.Client.Tests;

public class FeaturesTests
{
    // Without its values a feature's state could be lost at every sign-in, and AssertSurvivesSignIn would not see it.
    [Fact]
    public void EveryFeatureThatLoadsStateShowsItInTheSnapshot() =>
        Assert.Empty(Features.All.Where(feature => feature.Loads && feature.Stored is null).Select(f => f.Name));

    [Fact]
    public void EveryDeclaredPlaceAndPageIsServed()
    {
        using var game = HeadlessGame.SignedIn();
        Assert.DoesNotContain(Features.Places, place => !UIManager.Instance.CanView(place));
        Assert.DoesNotContain(Features.OpenEvents.Keys, page => !MainScene.Instance.HasPage(page));
    }
}
