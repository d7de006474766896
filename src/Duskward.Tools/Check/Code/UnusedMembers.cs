using System.Diagnostics;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Duskward.Desktop;
using Duskward.Rules;
using Duskward.Server.Requests;

namespace Duskward.Tools.Check.Code;

/// <summary>
/// The public methods, properties and fields of the given assemblies that no compiled code in them or in the tests calls
/// or reads. Overrides, an interface's implementations, what the compiler writes, delegates' own methods, entry points
/// and the server's paths are reached otherwise and are left out.
/// </summary>
static class UnusedMembers
{
    const BindingFlags PublicDeclared =
        BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>The game's assemblies and those of its tools.</summary>
    public static Assembly[] Ours =>
        [
            typeof(Runtime).Assembly,
            typeof(Define).Assembly,
            typeof(GameClient).Assembly,
            typeof(Refusal).Assembly,
            typeof(GameLoop).Assembly,
            typeof(HeadlessGame).Assembly,
            typeof(CheckVerb).Assembly,
        ];

    /// <summary>Attributes by whose name a method is found by reflection rather than called.</summary>
    static readonly HashSet<string> FoundByAttribute = ["GamePathAttribute"];

    /// <summary>
    /// A fault for each unused member that no kept note names, read from the checkout's sources, with the checkout's
    /// compiled tests as callers too; and one for each test project that is not built.
    /// </summary>
    public static List<Fault> Check(string root, Assembly[] assemblies)
    {
        var (tests, unbuilt) = TestAssemblies.Load(root);
        return [.. unbuilt, .. Check(ReadAll(Path.Combine(root, "src")), tests, assemblies)];
    }

    /// <param name="sources">The sources that the notes are read from, by file.</param>
    /// <param name="callers">Assemblies whose calls count, such as the tests, though their own members are not held to it.</param>
    public static List<Fault> Check(
        IReadOnlyDictionary<string, string> sources,
        Assembly[] callers,
        Assembly[] assemblies
    )
    {
        var kept = KeptNotes.Read(sources);
        return
        [
            .. from member in Find(assemblies, callers)
            where !IsKept(member, kept)
            let type = member.DeclaringType!
            orderby type.FullName, member.Name
            select new Fault(
                $"{type.FullName}.{Signature(member)}",
                member is FieldInfo
                    ? "is public and nothing reads it: delete it, or note above it why it is kept (\"Nothing calls this: ...\")"
                    : "is public and nothing calls it: delete it, or note above it why it is kept (\"Nothing calls this: ...\")"
            ),
        ];
    }

    /// <summary>
    /// The noted methods, properties and fields that the game calls or reads after all, as "Type.Member": a note that
    /// names a member whose every overload is called is wrong and must go. Names that none of those bears, such as
    /// constants' and types', are left to the reading of the sources.
    /// </summary>
    public static List<string> CalledYetNoted(string root, Assembly[] assemblies)
    {
        var kept = KeptNotes.Read(ReadAll(Path.Combine(root, "src")));
        // A member that only the tests call is still one that the game does not need.
        var unused = Find(assemblies, []).ToHashSet();
        return
        [
            .. from type in assemblies.SelectMany(assembly => assembly.GetTypes())
            where !IsWritten(type)
            from noted in kept.GetValueOrDefault(type.Name.Split('`')[0]) ?? []
            let members = Members(type).Where(member => member.Name == noted).ToList()
            where members.Count > 0 && !members.Any(unused.Contains)
            select $"{type.FullName}.{noted}",
        ];
    }

    static IEnumerable<MemberInfo> Members(Type type) =>
        type.GetMethods(PublicDeclared)
            .Where(method => !method.IsSpecialName && IsOwn(method))
            .Concat<MemberInfo>(
                type.GetProperties(PublicDeclared).Where(property => property.GetAccessors().All(IsOwn))
            )
            .Concat(type.IsEnum ? [] : type.GetFields(PublicDeclared).Where(IsOwn));

    static string Signature(MemberInfo member) =>
        member is MethodInfo method
            ? $"{method.Name}({string.Join(", ", method.GetParameters().Select(parameter => parameter.ParameterType.Name))})"
            : member.Name;

    static bool IsKept(MemberInfo member, Dictionary<string, HashSet<string>> kept)
    {
        for (var type = member.DeclaringType; type is not null; type = type.DeclaringType)
        {
            string name = type.Name.Split('`')[0];
            if (kept.GetValueOrDefault(name) is { } names && (names.Contains(member.Name) || names.Contains(name)))
                return true;
        }
        return false;
    }

    static Dictionary<string, string> ReadAll(string folder) =>
        Directory
            .EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(file =>
                !file.Contains(
                    $"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}",
                    StringComparison.Ordinal
                )
                && !file.Contains(
                    $"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}",
                    StringComparison.Ordinal
                )
            )
            .ToDictionary(file => file, File.ReadAllText);

    /// <param name="callers">Assemblies whose calls count, though their own members are not held to it.</param>
    public static List<MemberInfo> Find(Assembly[] assemblies, Assembly[] callers)
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
        var reached = Reached([.. types, .. callers.SelectMany(TypesOf)]);
        bool Called(MemberInfo? method) => method is not null && reached.Contains(Key(method));

        List<MemberInfo> unused = [];
        foreach (var type in types.Where(type => !IsWritten(type)))
        foreach (var member in Members(type))
            if (
                member switch
                {
                    PropertyInfo property => !property.GetAccessors(nonPublic: true).Any(Called),
                    _ => !Called(member),
                }
            )
                unused.Add(member);
        return unused;
    }

    /// <summary>
    /// Every method that some body calls, takes the address of or names by token, and every field that one reads or
    /// takes the address of: a field that is only written is as good as absent.
    /// </summary>
    static HashSet<(Module, int)> Reached(List<Type> types)
    {
        HashSet<(Module, int)> reached = [];
        foreach (var type in types)
        foreach (
            var method in type.GetMethods(LiteralFlow.Declared)
                .Concat<MethodBase>(type.GetConstructors(LiteralFlow.Declared))
        )
        {
            Type[] typeArguments = type.GetGenericArguments();
            Type[] methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
            foreach (var step in Instruction.Of(method))
                if (
                    step.Code.OperandType is OperandType.InlineMethod or OperandType.InlineTok
                    || step.Family is "ldfld" or "ldsfld" or "ldflda" or "ldsflda"
                )
                    if (
                        Resolve(method.Module, step.Operand, typeArguments, methodArguments)
                        is { } used
                            and (MethodBase or FieldInfo)
                    )
                        reached.Add(Key(used));
        }
        return reached;
    }

    /// <summary>The types of a test assembly that load; one whose base is missing from its folder calls nothing of ours.</summary>
    static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    static MemberInfo? Resolve(Module module, int token, Type[] typeArguments, Type[] methodArguments)
    {
        try
        {
            return module.ResolveMember(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    // A generic method and the members of a generic type answer with their definition's token however instantiated.
    static (Module, int) Key(MemberInfo member) => (member.Module, member.MetadataToken);

    /// <summary>Whether a method is the class's own, rather than a slot that a base or an interface calls.</summary>
    static bool IsOwn(MethodInfo method) =>
        method.GetBaseDefinition() == method
        && !method.IsDefined(typeof(CompilerGeneratedAttribute))
        // The compiler drops the calls of a conditional method from a build without its symbol.
        && !method.IsDefined(typeof(ConditionalAttribute))
        && !method.GetCustomAttributes().Any(attribute => FoundByAttribute.Contains(attribute.GetType().Name))
        && !Implements(method)
        && method != method.Module.Assembly.EntryPoint;

    /// <summary>A field that the code declares, not a constant (which compiles into its readers) or a property's store.</summary>
    static bool IsOwn(FieldInfo field) => !field.IsLiteral && !field.IsDefined(typeof(CompilerGeneratedAttribute));

    static bool Implements(MethodInfo method)
    {
        var type = method.DeclaringType!;
        if (type.IsInterface)
            return false;
        return type.GetInterfaces()
            .Any(face => type.GetInterfaceMap(face).TargetMethods.Any(target => target == method));
    }

    static bool IsWritten(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute))
        || type.Name.Contains('<', StringComparison.Ordinal)
        || type.IsSubclassOf(typeof(Delegate));
}
