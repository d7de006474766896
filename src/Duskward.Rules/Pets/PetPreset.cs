namespace Duskward.Rules.Pets;

/// <summary>What one preset holds of the pets.</summary>
public static class PetPreset
{
    /// <summary>The pets that a preset takes into battle, in its slots 1 to this.</summary>
    public const int Slots = 3;
}
