using System.Collections.Frozen;
using System.Reflection;

namespace Duskward.Server.Requests;

/// <summary>Every method that bears a <see cref="GamePathAttribute"/>, by its path.</summary>
static class PathTable
{
    const BindingFlags Handlers = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly FrozenDictionary<string, Delegate> ByPath = (
        from type in typeof(PathTable).Assembly.GetTypes()
        from method in type.GetMethods(Handlers)
        from attribute in method.GetCustomAttributes<GamePathAttribute>()
        select (attribute.Path, Handler: Bind(method))
    )
        .ToDictionary()
        .ToFrozenDictionary();

    public static IEnumerable<string> Paths => ByPath.Keys.Order(StringComparer.Ordinal);

    /// <summary>The path's own handler, or else the one that serves every subject; null when there is neither.</summary>
    public static Delegate? Find(string path) =>
        ByPath.GetValueOrDefault(path)
        ?? (path.Split('/') is [var area, _, var action] ? ByPath.GetValueOrDefault($"{area}/*/{action}") : null);

    static Delegate Bind(MethodInfo method) =>
        method.GetParameters().Length == 1
            ? method.CreateDelegate<Func<Request, object>>()
            : method.CreateDelegate<Func<Request, Account, object>>();
}
