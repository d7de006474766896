using Duskward.Server.Equipment;

namespace Duskward.Server.Pets;

/// <summary>The pets that a player owns, and those that each preset takes along.</summary>
public sealed class PetRoster
{
    public Dictionary<string, Gear> Owned { get; init; } = [];

    /// <summary>Pet ids by preset and slot, both counted from 1.</summary>
    public Dictionary<int, Dictionary<int, string>> Presets { get; init; } = [];
}
