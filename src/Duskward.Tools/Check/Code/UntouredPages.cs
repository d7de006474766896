using System.Reflection;
using System.Reflection.Emit;
using Duskward.Client.Hud;
using Duskward.Tools.Shots;

namespace Duskward.Tools.Check.Code;

/// <summary>
/// Pages that no tour of <c>shots</c> photographs, so that no picture would show them wrong. A tour photographs a page
/// when one of its paths starts with the page's name, the first name in the paths of its widgets.
/// </summary>
static class UntouredPages
{
    public const string Problem = "is a page that no tour of shots photographs: give it a tour";

    public static List<Fault> Check() =>
        Check(typeof(Page<>).Assembly.GetTypes(), Literals(typeof(ITour).Assembly, typeof(ITour).Namespace!));

    /// <param name="literals">The texts that the tours' code holds.</param>
    public static List<Fault> Check(IEnumerable<Type> types, IReadOnlySet<string> literals) =>
        [
            .. from type in types
            where !type.IsAbstract && IsPage(type)
            let name = NameOf(type)
            where
                name is null
                || !literals.Any(literal => literal == name || literal.StartsWith($"{name}/", StringComparison.Ordinal))
            orderby type.FullName
            select new Fault(
                type.FullName!,
                name is null ? "is a page whose name cannot be read" : $"\"{name}\" {Problem}"
            ),
        ];

    static bool IsPage(Type type)
    {
        for (var ancestor = type.BaseType; ancestor is not null; ancestor = ancestor.BaseType)
            if (ancestor.IsGenericType && ancestor.GetGenericTypeDefinition() == typeof(Page<>))
                return true;
        return false;
    }

    /// <summary>The text that the constructor hands to the page's base, the last one loaded before that call.</summary>
    static string? NameOf(Type type)
    {
        string? last = null;
        foreach (var constructor in type.GetConstructors(LiteralFlow.Declared))
        foreach (var step in Instruction.Of(constructor))
        {
            if (step.Family == "ldstr")
                last = constructor.Module.ResolveString(step.Operand);
            else if (
                step.Code == OpCodes.Call
                && constructor.Module.ResolveMethod(step.Operand) is ConstructorInfo { DeclaringType: { } called }
                && called.IsGenericType
                && called.GetGenericTypeDefinition() == typeof(Page<>)
            )
                return last;
        }
        return null;
    }

    /// <summary>Every text literal in the code of a namespace and the namespaces within it.</summary>
    static HashSet<string> Literals(Assembly assembly, string space) =>
        [
            .. from type in assembly.GetTypes()
            where
                type.Namespace is { } name && (name == space || name.StartsWith($"{space}.", StringComparison.Ordinal))
            from method in type.GetMethods(LiteralFlow.Declared)
                .Concat<MethodBase>(type.GetConstructors(LiteralFlow.Declared))
            from step in Instruction.Of(method)
            where step.Family == "ldstr"
            select method.Module.ResolveString(step.Operand),
        ];
}
