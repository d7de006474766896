using static Duskward.Rules.Define;

namespace Duskward.Client.Patterns;

/// <summary>Registers the patterns in the places that all features share.</summary>
public static class PatternsFeature
{
    public static Feature Registration { get; } =
        new("patterns") { SignIn = NetworkManager.LoadPatterns, Stored = Static_Pattern.Store };
}
