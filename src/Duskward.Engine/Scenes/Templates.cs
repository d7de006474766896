namespace Duskward.Engine.Scenes;

/// <summary>The templates that the game has registered.</summary>
public static class Templates
{
    public static IReadOnlyCollection<string> Keys => Runtime.Get<Registry>().Keys;

    /// <summary><paramref name="build"/> makes its nodes with <c>new</c>, so that they stay dormant until attached.</summary>
    public static void Register(string key, Func<Node> build) => Runtime.Get<Registry>()[key] = new(key, build);

    public static Template? Find(string key) => Runtime.Get<Registry>().GetValueOrDefault(key);

    sealed class Registry : Dictionary<string, Template>;
}
