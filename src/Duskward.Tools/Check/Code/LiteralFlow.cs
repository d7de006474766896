using System.Reflection;

namespace Duskward.Tools.Check.Code;

/// <summary>
/// Follows string literals through compiled code, by way of arguments, locals, fields, arrays and results. So a helper
/// that passes a key on needs no registering. A key that is put together while the game runs is not seen.
/// </summary>
sealed class LiteralFlow
{
    /// <summary>Every member that a type declares itself.</summary>
    public const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.DeclaredOnly;

    readonly Dictionary<object, HashSet<object>> _sources = [];

    readonly HashSet<Assembly> _walked;

    public LiteralFlow(params Assembly[] assemblies)
    {
        _walked = [.. assemblies];
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            new MethodWalk(method, this).Run();
    }

    /// <summary>The literals that can arrive as the first string parameter of the methods with this name.</summary>
    public IEnumerable<Mention> Reaching(Type type, string name) =>
        Origins(type, name).OfType<Mention>().Where(literal => literal.Value != "");

    /// <summary>
    /// Where the values that arrive as the first string parameter of the methods with this name begin: literals,
    /// strings put together from pieces, and places that nothing in the walked code fills, such as a parameter of a
    /// method that nothing calls. None at all when nothing calls such a method.
    /// </summary>
    /// <param name="plainOnly">
    /// Leaves out the generic overloads, which pass their values on to a plain one that is walked anyway: their first
    /// string may be something else, such as the subject beside a declared path.
    /// </param>
    public IEnumerable<object> Origins(Type type, string name, bool plainOnly = false)
    {
        Slot[] parameters =
        [
            .. from method in type.GetMethods(Declared)
            where method.Name == name && !(plainOnly && method.IsGenericMethodDefinition)
            from parameter in method
                .GetParameters()
                .Where(parameter => parameter.ParameterType == typeof(string))
                .Take(1)
            select Slot.Argument(method, parameter.Position + (method.IsStatic ? 0 : 1)),
        ];
        return Origins(parameters).Except(parameters);
    }

    /// <summary>Where the values that these places may hold begin; a literal is its own.</summary>
    public IEnumerable<object> Origins(IEnumerable<object> places)
    {
        Stack<object> open = new(places);
        HashSet<object> seen = [.. open];
        while (open.TryPop(out object? place))
            foreach (object source in _sources.GetValueOrDefault(place, []).Where(seen.Add))
                open.Push(source);
        return seen.Where(place => !_sources.ContainsKey(place));
    }

    public bool Walks(MethodBase method) => _walked.Contains(method.Module.Assembly);

    /// <summary>Follows nothing through a method whose result depends on more than where a literal can go.</summary>
    public void StopAt(Type type, string name)
    {
        foreach (var method in type.GetMethods(Declared).Where(method => method.Name == name))
            _sources.Remove(Slot.Value(method));
    }

    public void Connect(object[] sources, object target)
    {
        if (sources.Length == 0)
            return;
        _sources.TryAdd(target, []);
        _sources[target].UnionWith(sources);
    }
}
