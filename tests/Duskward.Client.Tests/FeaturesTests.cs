using Duskward.Client.Core;
using Duskward.Client.Hud;
using Duskward.Testing;

namespace Duskward.Client.Tests;

public class FeaturesTests
{
    // Without its values a feature's state could be lost at every sign-in and AssertSurvivesSignIn would not see it.
    [Fact]
    public void EveryFeatureThatLoadsStateShowsItInTheSnapshot()
    {
        using var game = HeadlessGame.SignedIn();
        Assert.Empty(Features.All.Where(feature => feature.Loads && ValuesOf(feature) == 0).Select(f => f.Name));
    }

    [Fact]
    public void EveryDeclaredPlaceAndPageIsServed()
    {
        using var game = HeadlessGame.SignedIn();
        Assert.DoesNotContain(Features.Places, place => !UIManager.Instance.CanView(place));
        Assert.DoesNotContain(Features.OpenEvents.Keys, page => !MainScene.Instance.HasPage(page));
    }

    static int ValuesOf(Feature feature)
    {
        var values = new StoredValues();
        feature.Stored?.Invoke(values);
        return values.Values.Count;
    }
}
