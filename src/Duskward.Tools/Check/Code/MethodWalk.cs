using System.Reflection;

namespace Duskward.Tools.Check.Code;

/// <summary>Steps through one method with a stack of where each value may have come from, and reports where it goes.</summary>
sealed class MethodWalk(MethodBase method, LiteralFlow flow)
{
    readonly Dictionary<int, List<object[]>> _arriving = [];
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
                    step.Family == "newobj"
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

    void Call(MethodBase callee, bool constructs)
    {
        int first = callee.IsStatic ? 0 : 1;
        for (int index = callee.GetParameters().Length - 1; index >= 0; index--)
            flow.Connect(Pop(), Slot.Argument(callee, first + index));
        if (!constructs)
            Drop(first);
        if (constructs || (callee is MethodInfo { ReturnType: var result } && result != typeof(void)))
            Push(Slot.Value(callee));
    }

    Slot VariableOf(Instruction step) =>
        step.Family is "ldarg" or "starg" ? Slot.Argument(method, step.Variable) : Slot.Local(method, step.Variable);

    Slot FieldOf(Instruction step) =>
        Slot.Value(method.Module.ResolveField(step.Operand, _typeArguments, _methodArguments)!);

    void Push(object source) => _stack.Add([source]);

    /// <summary>The stack may be empty: a catch block starts with an exception that no step pushed.</summary>
    object[] Pop()
    {
        object[] top = _stack.LastOrDefault([]);
        Drop(1);
        return top;
    }

    void Drop(int count) => _stack = _stack[..Math.Max(0, _stack.Count - count)];
}
