namespace Duskward.Tools.Check;

/// <summary>A value and where it stands: a table's cell, or a literal in the code.</summary>
public sealed record Mention(string Value, string Place)
{
    /// <summary>The key that the game builds from this value, by a pattern such as "ico_{0}".</summary>
    public Mention As(string pattern) => this with { Value = string.Format(null, pattern, Value) };

    public Fault Fault(string problem) => new(Place, $"\"{Value}\" {problem}");
}
