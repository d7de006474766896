using System.Reflection;
using Duskward.Rules.Wire;
using Duskward.Tools.Check.Code;

namespace Duskward.Tools.Check.Wire;

/// <summary>A path that the client can send, with a <c>*</c> for each piece that is only known in play.</summary>
public sealed record SentPath(string Path, string Place);

/// <summary>
/// Every path that can arrive at the sender's path parameter, read from the compiled code, wherever its call stands. A
/// literal is followed through helpers, constants, locals and fields. A path put together by <c>+</c> or by
/// interpolation is read piece by piece. Anything else is a fault, so that no path slips past the check unread.
/// </summary>
public sealed record SentPaths(List<SentPath> Paths, List<Fault> Faults)
{
    public const string Hole = "*";

    // A declared path that serves every subject has the subject put in place of its hole, and its pattern reaches the
    // sender on its own as well.
    static readonly string SubjectPlace = $"{typeof(WirePath<,>).FullName}.{nameof(WirePath<,>.For)}";

    public static SentPaths Find(Type sender, string method, params Assembly[] assemblies)
    {
        var flow = new LiteralFlow(assemblies);
        SentPaths found = new([], []);
        foreach (object origin in flow.Origins(sender, method, plainOnly: true))
        {
            switch (origin)
            {
                case Mention { Value: "" }:
                case Outcome outcome when outcome.Place == SubjectPlace:
                    break;
                case Mention literal:
                    found.Paths.Add(new(literal.Value, literal.Place));
                    break;
                case Composed composed:
                    found.Paths.Add(new(Template(composed, flow), composed.Place));
                    break;
                default:
                    found.Faults.Add(
                        new(Describe(origin), $"reaches {sender.Name}.{method} as a path that cannot be read here")
                    );
                    break;
            }
        }
        if (found.Paths.Count == 0)
            found.Faults.Add(new(sender.FullName!, $"no path reaches {method}, so the check has lost track of it"));
        return found;
    }

    /// <summary>A piece stands as it is when it can only be one literal, and is a hole otherwise.</summary>
    static string Template(Composed composed, LiteralFlow flow) =>
        string.Concat(
            composed.Pieces.Select(piece =>
                flow.Origins(piece).ToList() switch
                {
                    [Composed inner] => Template(inner, flow),
                    var origins
                        when origins.All(origin => origin is Mention)
                            && origins.Cast<Mention>().Select(literal => literal.Value).Distinct().ToList()
                                is [var only] => only,
                    _ => Hole,
                }
            )
        );

    static string Describe(object origin) =>
        origin is Slot slot && slot.Module.ResolveMember(slot.Member) is { } member
            ? $"{member.DeclaringType?.FullName}.{member.Name} ({slot.Kind.ToLowerInvariant()} {slot.Index})"
            : $"{origin}";
}
