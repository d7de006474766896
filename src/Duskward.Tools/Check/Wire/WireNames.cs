using System.Reflection;
using System.Reflection.Emit;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Duskward.Client.Network;
using Duskward.Rules.Wire;
using Duskward.Tools.Check.Code;

namespace Duskward.Tools.Check.Wire;

/// <summary>
/// What the wire calls every member of every path's body and answer, and of the records that the form services answer
/// with, nested records too, one line each, as in "system/getRanking answer Rankers[].guild: text". A member renamed on both sides still compiles and still talks to
/// itself, but no longer to an older client or server, so the list is checked in and a change to it is made on purpose.
/// </summary>
public static class WireNames
{
    /// <summary>The checked-in list, beside the wire's declarations.</summary>
    public static readonly string ListPath = Path.Combine("src", "Duskward.Rules", "Wire", "names.txt");

    /// <summary>How to write the list again, and what the change's note owes its readers.</summary>
    public const string HowToWrite =
        "A changed wire name breaks every older client and save that uses it. If the change is meant, write the list "
        + "again with `dotnet run -c Release --project src/Duskward.Tools -- check --write-wire`, and say in the "
        + "change's note why the name changed.";

    public static List<string> Of(IEnumerable<IWirePath> paths) =>
        [
            .. from path in paths.OrderBy(path => path.Path, StringComparer.Ordinal)
            from line in Side(path.Path, "body", path.Body).Concat(Side(path.Path, "answer", path.Answer))
            select line,
        ];

    /// <summary>The paths, then the records that the form services answer with lists of, by the records' names.</summary>
    public static List<string> OfAll() =>
        [
            .. Of(WireJson.Declared.Values),
            .. from record in FormRecords().OrderBy(record => record.Name, StringComparer.Ordinal)
            from line in Side("form", $"{record.Name}[]", record)
            select line,
        ];

    /// <summary>Every record that the client reads a form service's list into.</summary>
    static IEnumerable<Type> FormRecords()
    {
        var reader = typeof(FormAnswer).GetMethod(nameof(FormAnswer.TryReadList))!;
        return (
            from type in typeof(FormAnswer).Assembly.GetTypes()
            from method in type.GetMethods(LiteralFlow.Declared)
            from step in Instruction.Of(method)
            where step.Code.OperandType == OperandType.InlineMethod
            let called = Resolve(method, step.Operand)
            where called is { IsGenericMethod: true } && called.GetGenericMethodDefinition() == reader
            select called.GetGenericArguments()[0]
        ).Distinct();
    }

    static MethodInfo? Resolve(MethodInfo method, int token)
    {
        try
        {
            return method.Module.ResolveMethod(
                    token,
                    method.DeclaringType!.GetGenericArguments(),
                    method.IsGenericMethod ? method.GetGenericArguments() : []
                ) as MethodInfo;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The lines of the list that are not on the wire any more, and those that are new, with their signs.</summary>
    public static List<string> Changes(IReadOnlyList<string> listed, IReadOnlyList<string> current) =>
        [.. listed.Except(current).Select(line => $"- {line}"), .. current.Except(listed).Select(line => $"+ {line}")];

    public static List<Fault> Check(string root)
    {
        string file = Path.Combine(root, ListPath);
        string[] listed = File.Exists(file) ? File.ReadAllLines(file) : [];
        return [.. Changes(listed, OfAll()).Select(change => new Fault(ListPath, $"{change}; {HowToWrite}"))];
    }

    public static void Write(string root) => File.WriteAllLines(Path.Combine(root, ListPath), OfAll());

    static IEnumerable<string> Side(string path, string side, Type record)
    {
        yield return $"{path} {side}: {KindOf(record)}";
        foreach (string member in Members(record, "", []))
            yield return $"{path} {side} {member}";
    }

    /// <summary>Each member by its wire name, its items and values after it; a record met again inside itself stops.</summary>
    static IEnumerable<string> Members(Type type, string prefix, HashSet<Type> open)
    {
        var info = WireJson.Writing.GetTypeInfo(type);
        if (!open.Add(type))
            yield break;
        if (info.Kind is JsonTypeInfoKind.Enumerable or JsonTypeInfoKind.Dictionary)
        {
            string inner = prefix + (info.Kind == JsonTypeInfoKind.Enumerable ? "[]" : "{}");
            if (prefix != "")
                yield return $"{inner}: {KindOf(info.ElementType!)}";
            foreach (string member in Members(info.ElementType!, inner, open))
                yield return member;
        }
        else if (info.Kind == JsonTypeInfoKind.Object)
            foreach (var member in info.Properties.OrderBy(member => member.Name, StringComparer.Ordinal))
            {
                string name = prefix == "" ? member.Name : $"{prefix}.{member.Name}";
                yield return $"{name}: {KindOf(member.PropertyType)}";
                foreach (string inner in Members(member.PropertyType, name, open))
                    yield return inner;
            }
        open.Remove(type);
    }

    /// <summary>The kind of JSON value a member holds, which a reader of the other side expects too.</summary>
    static string KindOf(Type type)
    {
        var info = WireJson.Writing.GetTypeInfo(type);
        type = Nullable.GetUnderlyingType(type) ?? type;
        return info.Kind switch
        {
            JsonTypeInfoKind.Object => "record",
            JsonTypeInfoKind.Enumerable => "list",
            JsonTypeInfoKind.Dictionary => "map",
            _ when type.IsEnum => "name",
            _ when type == typeof(string) => "text",
            _ when type == typeof(bool) => "flag",
            _ when type == typeof(BigInteger) => "digits",
            _ when type == typeof(DateTime) => "time",
            _ when type == typeof(JsonElement) => "any",
            _ => "number",
        };
    }
}
