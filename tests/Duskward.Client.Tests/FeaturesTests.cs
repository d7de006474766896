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

    // A quest or a where-to-find row that led to another feature's place, or to a page that nobody registers, would
    // send the player nowhere.
    [Fact]
    public void EveryQuestAndFindPlaceLeadsIntoItsOwnFeature()
    {
        Assert.Empty(
            from feature in Features.All
            from place in feature.QuestPlaces.Values.Concat(feature.FindPlaces.Values)
            where !feature.Places.Contains(place)
            select $"{feature.Name}: {place}"
        );
        Assert.Empty(
            from feature in Features.All
            from page in feature.QuestPages.Values.Concat(feature.MainButtons.Keys)
            where !feature.OpenEvents.ContainsKey(page)
            select $"{feature.Name}: {page}"
        );
        // The hand stands in the pages of the feature that the quest's own shortcut opens.
        Assert.Empty(
            from feature in Features.All
            from kind in feature.QuestPages.Keys.Concat(feature.QuestPlaces.Keys).Concat(feature.QuestActions.Keys)
            where Features.PointerSteps.ContainsKey(kind) && !feature.PointerSteps.ContainsKey(kind)
            select $"{feature.Name}: {kind}"
        );
    }
}
