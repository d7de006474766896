using static Duskward.Rules.Define;

namespace Duskward.Client.Stories;

/// <summary>Registers the story and guide stage popups in the places that all features share.</summary>
public static class StoriesFeature
{
    public static Feature Registration { get; } =
        new("stories") { Parts = [Feature.Part<PopStoryStage>(), Feature.Part<PopGuideStage>()] };
}
