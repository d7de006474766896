using static Duskward.Rules.Define;

namespace Duskward.Client.Dungeons;

/// <summary>Registers the event dungeon in the places that all features share.</summary>
public static class EventDungeonFeature
{
    public static Feature Registration { get; } =
        new("eventdungeon") { Parts = [Feature.Part<EventDungeonUI>()], Places = [UIType.Dungeon_Event] };
}
