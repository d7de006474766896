namespace Duskward.Rules.Pets;

/// <summary>What one pet merge may take.</summary>
public static class PetMerge
{
    /// <summary>The most copies that one merge spends, all of its sets of three together.</summary>
    public const int MaxCopies = 150;
}
