using System.Reflection;
using System.Reflection.Emit;
using Duskward.Tools.Check.Code;

namespace Duskward.Tools.Check.Wire;

/// <summary>
/// Every method that hands the client's loose sender a body of its own making. Only the sender of declared paths may
/// call it, so every body is written from its path's record.
/// </summary>
public static class LooseBodies
{
    const BindingFlags Everything =
        BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    /// <param name="sender">The class of the two senders: the loose one and the generic one of declared paths.</param>
    public static IEnumerable<Fault> Find(Type sender, string method, Assembly assembly)
    {
        var senders = sender.GetMethods(Everything).Where(candidate => candidate.Name == method).ToList();
        MethodInfo loose = senders.Single(candidate => !candidate.IsGenericMethodDefinition);
        MethodInfo typed = senders.Single(candidate => candidate.IsGenericMethodDefinition);
        return from type in assembly.GetTypes()
            from caller in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything))
            where caller != typed && Calls(caller, loose)
            select new Fault(
                $"{type.FullName}.{caller.Name}",
                $"sends a body of loose JSON to {method}; declare its path and send its record"
            );
    }

    static bool Calls(MethodBase caller, MethodInfo target) =>
        Instruction
            .Of(caller)
            .Any(step =>
                step.Code.OperandType == OperandType.InlineMethod
                && step.Operand == target.MetadataToken
                && caller.Module == target.Module
            );
}
