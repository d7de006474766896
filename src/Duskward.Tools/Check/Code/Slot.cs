using System.Reflection;

namespace Duskward.Tools.Check.Code;

/// <summary>A place in compiled code that can hold a value. All instances of a generic member share theirs.</summary>
sealed record Slot(Module Module, int Member, string Kind, int Index = 0)
{
    /// <summary>An instance method's argument 0 is the instance.</summary>
    public static Slot Argument(MethodBase method, int index) => Of(method, nameof(Argument), index);

    public static Slot Local(MethodBase method, int index) => Of(method, nameof(Local), index);

    public static Slot Array(MethodBase method, int offset) => Of(method, nameof(Array), offset);

    /// <summary>A field, or what a method returns.</summary>
    public static Slot Value(MemberInfo member) => Of(member, nameof(Value), 0);

    static Slot Of(MemberInfo member, string kind, int index) => new(member.Module, member.MetadataToken, kind, index);
}
