using System.Reflection;
using System.Runtime.CompilerServices;

namespace Duskward.Tools.Check.Code;

/// <summary>
/// Steps through one method with a stack of where each value may have come from, and reports where it goes. Strings put
/// together in it become <see cref="Composed"/>: a call of <c>string.Concat</c> on strings, which is what <c>a + b</c> and an
/// interpolation of strings alone compile to; and an interpolation handler held in a local, from its construction
/// through its appends to <c>ToStringAndClear</c> or <c>string.Create</c>. Any other way of building a string, such as
/// <c>string.Format</c> or a concatenation of more than four pieces, leaves only the result of a method outside the
/// walk, an <see cref="Outcome"/>.
/// </summary>
sealed class MethodWalk(MethodBase method, LiteralFlow flow)
{
    readonly Dictionary<int, List<object[]>> _arriving = [];
    readonly Dictionary<int, List<object[]>> _interpolations = [];
    readonly IList<LocalVariableInfo> _locals = method.GetMethodBody()?.LocalVariables ?? [];
    readonly Type[] _typeArguments = method.DeclaringType!.GetGenericArguments();
    readonly Type[] _methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
    List<object[]> _stack = [];

    string Place
    {
        get
        {
            var type = method.DeclaringType!;
            while (type.DeclaringType is { } outer)
                type = outer;
            return type.FullName!;
        }
    }

    public void Run()
    {
        foreach (var step in Instruction.Of(method))
        {
            if (_arriving.Remove(step.Offset, out var jumped))
                _stack = Merge(jumped, _stack);
            Take(step);
            if (step.Jumps)
                _arriving[step.Operand] = Merge(_stack, _arriving.GetValueOrDefault(step.Operand, []));
            if (step.EndsBlock)
                _stack = [];
        }
    }

    static List<object[]> Merge(List<object[]> stack, List<object[]> other) =>
        [.. stack.Select((sources, depth) => sources.Union(other.ElementAtOrDefault(depth) ?? []).ToArray())];

    void Take(Instruction step)
    {
        switch (step.Family)
        {
            case "ldstr":
                Push(new Mention(method.Module.ResolveString(step.Operand), Place));
                break;
            case "dup":
                object[] top = Pop();
                _stack.AddRange(top, top);
                break;
            case "ldarg" or "ldloc":
                Push(VariableOf(step));
                break;
            case "ldloca" when _locals[step.Variable].LocalType == typeof(DefaultInterpolatedStringHandler):
                Push(new Interpolation(step.Variable));
                break;
            case "starg" or "stloc":
                flow.Connect(Pop(), VariableOf(step));
                break;
            case "ldfld" or "ldsfld":
                Drop(step.Pops);
                Push(FieldOf(step));
                break;
            case "stfld" or "stsfld":
                flow.Connect(Pop(), FieldOf(step));
                Drop(step.Pops - 1);
                break;
            // An array stands for all its elements.
            case "newarr":
                Pop();
                Push(Slot.Array(method, step.Offset));
                break;
            case "ldelem":
                Pop();
                break;
            case "stelem":
                object[] element = Pop();
                Pop();
                foreach (object array in Pop())
                    flow.Connect(element, array);
                break;
            case "call" or "callvirt" or "newobj":
                Call(
                    method.Module.ResolveMethod(step.Operand, _typeArguments, _methodArguments)!,
                    step.Family == "newobj",
                    step.Offset
                );
                break;
            case "ret":
                flow.Connect(Pop(), Slot.Value(method));
                break;
            default:
                Drop(step.Pops);
                _stack.AddRange(Enumerable.Repeat<object[]>([], step.Pushes));
                break;
        }
    }

    void Call(MethodBase callee, bool constructs, int offset)
    {
        int first = callee.IsStatic ? 0 : 1;
        var arguments = new object[callee.GetParameters().Length][];
        for (int index = arguments.Length - 1; index >= 0; index--)
            arguments[index] = Pop();
        object[] instance = constructs ? [] : [.. Enumerable.Range(0, first).SelectMany(_ => Pop())];
        if (Composes(callee, instance.OfType<Interpolation>().FirstOrDefault(), arguments, offset))
            return;
        foreach (var (index, sources) in arguments.Index())
            flow.Connect(sources, Slot.Argument(callee, first + index));
        if (constructs || (callee is MethodInfo { ReturnType: var result } && result != typeof(void)))
            Push(flow.Walks(callee) ? Slot.Value(callee) : new Outcome($"{Place}.{method.Name}", offset, callee));
    }

    /// <returns>Whether the call was a step in putting a string together, which this walk has taken.</returns>
    bool Composes(MethodBase callee, Interpolation? handler, object[][] arguments, int offset)
    {
        if (
            callee.DeclaringType == typeof(string)
            && callee.Name == nameof(string.Concat)
            && callee.GetParameters().All(parameter => parameter.ParameterType == typeof(string))
        )
        {
            Push(new Composed($"{Place}.{method.Name}", offset, arguments));
            return true;
        }
        if (callee.DeclaringType == typeof(string) && callee.Name == nameof(string.Create))
            handler = arguments.SelectMany(sources => sources).OfType<Interpolation>().FirstOrDefault();
        else if (callee.DeclaringType != typeof(DefaultInterpolatedStringHandler))
            return false;
        if (handler is null)
            return false;

        switch (callee.Name)
        {
            case ".ctor":
                _interpolations[handler.Local] = [];
                break;
            case nameof(DefaultInterpolatedStringHandler.AppendLiteral)
            or nameof(DefaultInterpolatedStringHandler.AppendFormatted):
                _interpolations.GetValueOrDefault(handler.Local)?.Add(arguments[0]);
                break;
            case nameof(DefaultInterpolatedStringHandler.ToStringAndClear) or nameof(string.Create):
                Push(
                    new Composed($"{Place}.{method.Name}", offset, _interpolations.GetValueOrDefault(handler.Local, []))
                );
                _interpolations.Remove(handler.Local);
                break;
            default:
                return false;
        }
        return true;
    }

    Slot VariableOf(Instruction step) =>
        step.Family is "ldarg" or "starg" ? Slot.Argument(method, step.Variable) : Slot.Local(method, step.Variable);

    Slot FieldOf(Instruction step) =>
        Slot.Value(method.Module.ResolveField(step.Operand, _typeArguments, _methodArguments)!);

    void Push(object source) => _stack.Add([source]);

    /// <summary>The address of a local interpolation handler, which its appends are called on.</summary>
    sealed record Interpolation(int Local);

    /// <summary>The stack may be empty: a catch block starts with an exception that no step pushed.</summary>
    object[] Pop()
    {
        object[] top = _stack.LastOrDefault([]);
        Drop(1);
        return top;
    }

    void Drop(int count) => _stack = _stack[..Math.Max(0, _stack.Count - count)];
}
