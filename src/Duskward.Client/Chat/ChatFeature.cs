using static Duskward.Rules.Define;

namespace Duskward.Client.Chat;

/// <summary>Registers the chat in the places that all features share.</summary>
public static class ChatFeature
{
    public static Feature Registration { get; } = new("chat") { Parts = [Feature.Part<ChatUI>()] };
}
