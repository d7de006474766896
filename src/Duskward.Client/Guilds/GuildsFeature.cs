/*
 * Ties the guild windows, the event that goes with the Guild page and GuildManager's sign-in and
 * store handlers into one Registration value, built once and then read-only.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Guilds;

/// <summary>Registers the guilds in the places that all features share.</summary>
public static class GuildsFeature
{
    public static Feature Registration { get; } =
        new("guilds")
        {
            Parts = [Feature.Part<GuildUI>(), Feature.Part<GuildSettingUI>(), Feature.Part<GuildApplicantUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Guild] = GameEvent.GuildTabOpen },
            SignIn = GuildManager.SignIn,
            Stored = GuildManager.Store,
        };
}
