namespace Duskward.Server.Patterns;

/// <summary>The level of each pattern. The stones are in the wallet.</summary>
public sealed class PatternLevels : Dictionary<Define.PatternType, int>;
