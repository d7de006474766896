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
        select (attribute.Path, Handler: Bind(Checked(attribute.Path, method)))
    )
        .ToDictionary()
        .ToFrozenDictionary();

    public static IEnumerable<string> Paths => ByPath.Keys.Order(StringComparer.Ordinal);

    /// <summary>The paths whose handlers still take their body as loose JSON and answer with an untyped object.</summary>
    public static IEnumerable<string> Untyped => Paths.Where(path => !WireJson.Declared.ContainsKey(path));

    /// <summary>The path's own handler, or else the one that serves every subject; null when there is neither.</summary>
    public static Delegate? Find(string path) =>
        ByPath.GetValueOrDefault(path)
        ?? (path.Split('/') is [var area, _, var action] ? ByPath.GetValueOrDefault($"{area}/*/{action}") : null);

    /// <summary>A handler of a declared path takes that path's body record, if any, and returns its answer record.</summary>
    static MethodInfo Checked(string path, MethodInfo method)
    {
        if (!WireJson.Declared.TryGetValue(path, out var declared))
            return method;
        Type body = BodyOf(method)?.ParameterType ?? typeof(Empty);
        return (body, method.ReturnType) == (declared.Body, declared.Answer)
            ? method
            : throw new InvalidOperationException(
                $"{method.DeclaringType?.Name}.{method.Name} serves {path} with {body.Name} and {method.ReturnType.Name},"
                    + $" but the path is declared with {declared.Body.Name} and {declared.Answer.Name}."
            );
    }

    /// <summary>The body is what a handler takes after the request and, unless it serves anyone, the account.</summary>
    static ParameterInfo? BodyOf(MethodInfo method) =>
        method.GetParameters() switch
        {
            [_, _, var body] => body,
            [_, var body] when body.ParameterType != typeof(Account) => body,
            _ => null,
        };

    static Delegate Bind(MethodInfo method) =>
        (method.GetParameters(), BodyOf(method)) switch
        {
            ([_], _) => method.CreateDelegate<Func<Request, object>>(),
            ([_, _], null) => method.CreateDelegate<Func<Request, Account, object>>(),
            ([_, _], var body) => Bound(nameof(OpenWithBody), method, body),
            ([_, _, _], var body) => Bound(nameof(WithBody), method, body!),
            _ => throw new InvalidOperationException($"{method.Name} takes what no path gives."),
        };

    static Delegate Bound(string binder, MethodInfo method, ParameterInfo body) =>
        (Delegate)
            typeof(PathTable)
                .GetMethod(binder, Handlers)!
                .MakeGenericMethod(body.ParameterType, method.ReturnType)
                .Invoke(null, [method])!;

    // A handler of (Request, TBody) serves a caller who has not signed in yet; its body is read into its record too.
    static Func<Request, object> OpenWithBody<TBody, TAnswer>(MethodInfo method)
        where TAnswer : notnull
    {
        var handler = method.CreateDelegate<Func<Request, TBody, TAnswer>>();
        return request => handler(request, request.Body.As<TBody>());
    }

    // A handler of (Request, Account, TBody) gets its body read into the record that its path declares. One whose body
    // may be null gets null for a request without a body.
    static Func<Request, Account, object> WithBody<TBody, TAnswer>(MethodInfo method)
        where TAnswer : notnull
    {
        var handler = method.CreateDelegate<Func<Request, Account, TBody, TAnswer>>();
        bool optional =
            new NullabilityInfoContext().Create(method.GetParameters()[2]).ReadState == NullabilityState.Nullable;
        return (request, account) =>
            handler(request, account, optional && !request.Body.IsPresent ? default! : request.Body.As<TBody>());
    }
}
