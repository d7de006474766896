namespace Duskward.Rules.Wire;

/// <summary>What a declared path tells of itself, so that the server and the checks can hold it to its records.</summary>
public interface IWirePath
{
    string Path { get; }

    Type Body { get; }

    Type Answer { get; }
}

/// <summary>
/// A game path with the records of its body and its answer. The client builds its bodies and reads its answers through
/// one of these, the server reads the bodies and returns the answers, and the soak makes its samples from them, so a
/// member renamed, dropped or retyped on one side fails the build rather than a player.
/// </summary>
public sealed record WirePath<TBody, TAnswer>(string Path) : IWirePath
{
    public Type Body => typeof(TBody);

    public Type Answer => typeof(TAnswer);

    /// <summary>The path of one subject, for a declaration that serves every subject ("dungeon/*/get").</summary>
    public WirePath<TBody, TAnswer> For(string subject) => this with { Path = Path.Replace("*", subject) };
}

/// <summary>The body of a path that takes none, and the answer of one that carries nothing but its result.</summary>
public sealed record Empty
{
    public static readonly Empty Value = new();
}
