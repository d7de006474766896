using System.Diagnostics;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Duskward.Desktop;
using Duskward.Rules;
using Duskward.Server.Requests;

namespace Duskward.Tools.Check.Code;

/// <summary>
/// The public methods and properties of the given assemblies that no compiled code in them calls or reads, and that no
/// test names. Overrides, an interface's implementations, what the compiler writes, delegates' own methods, entry
/// points and the server's paths are reached otherwise and are left out.
/// </summary>
static partial class UnusedMembers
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

    /// <summary>A fault for each unused member that no kept note names, read from the checkout's sources.</summary>
    public static List<Fault> Check(string root, Assembly[] assemblies) =>
        Check(
            ReadAll(Path.Combine(root, "src")),
            ReadAll(Path.Combine(root, "tests"))
                .Values.SelectMany(text => Word().Matches(text))
                .Select(word => word.Value)
                .ToHashSet(),
            assemblies
        );

    /// <param name="sources">The sources that the notes are read from, by file.</param>
    /// <param name="tested">The words of the tests: a member that a test names is called.</param>
    public static List<Fault> Check(
        IReadOnlyDictionary<string, string> sources,
        IReadOnlySet<string> tested,
        Assembly[] assemblies
    )
    {
        var kept = KeptNotes.Read(sources);
        return
        [
            .. from member in Find(assemblies)
            where !tested.Contains(member.Name) && !IsKept(member, kept)
            let type = member.DeclaringType!
            orderby type.FullName, member.Name
            select new Fault(
                $"{type.FullName}.{Signature(member)}",
                "is public and nothing calls it: delete it, or note above it why it is kept (\"Nothing calls this: ...\")"
            ),
        ];
    }

    /// <summary>
    /// The noted methods and properties that something calls after all, as "Type.Member": a note that names a member
    /// whose every overload is called is wrong and must go. Names that no method or property bears, such as constants'
    /// and types', are left to the reading of the sources.
    /// </summary>
    public static List<string> CalledYetNoted(string root, Assembly[] assemblies)
    {
        var kept = KeptNotes.Read(ReadAll(Path.Combine(root, "src")));
        var unused = Find(assemblies).ToHashSet();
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
            );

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

    public static List<MemberInfo> Find(Assembly[] assemblies)
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
        var reached = Reached(types);
        bool Called(MethodBase? method) => method is not null && reached.Contains(Key(method));

        List<MemberInfo> unused = [];
        foreach (var type in types.Where(type => !IsWritten(type)))
        foreach (var member in Members(type))
            if (
                member is MethodInfo method
                    ? !Called(method)
                    : !((PropertyInfo)member).GetAccessors(nonPublic: true).Any(accessor => Called(accessor))
            )
                unused.Add(member);
        return unused;
    }

    /// <summary>Every method that some body calls, takes the address of or names by token.</summary>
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
                if (step.Code.OperandType is OperandType.InlineMethod or OperandType.InlineTok)
                    if (Resolve(method.Module, step.Operand, typeArguments, methodArguments) is MethodBase called)
                        reached.Add(Key(called));
        }
        return reached;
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
    static (Module, int) Key(MethodBase method) => (method.Module, method.MetadataToken);

    /// <summary>Whether a method is the class's own, rather than a slot that a base or an interface calls.</summary>
    static bool IsOwn(MethodInfo method) =>
        method.GetBaseDefinition() == method
        && !method.IsDefined(typeof(CompilerGeneratedAttribute))
        // The compiler drops the calls of a conditional method from a build without its symbol.
        && !method.IsDefined(typeof(ConditionalAttribute))
        && !method.GetCustomAttributes().Any(attribute => FoundByAttribute.Contains(attribute.GetType().Name))
        && !Implements(method)
        && method != method.Module.Assembly.EntryPoint;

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

    [GeneratedRegex(@"\b\w+\b")]
    private static partial Regex Word();
}
