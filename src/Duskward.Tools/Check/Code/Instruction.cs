using System.Reflection;
using System.Reflection.Emit;

namespace Duskward.Tools.Check.Code;

/// <summary>One step of a compiled method. The operand is a token, a variable's index, or the offset that a jump leads to.</summary>
readonly record struct Instruction(int Offset, OpCode Code, int Operand)
{
    const byte TwoBytePrefix = 0xFE;

    static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The name without its short forms: "ldarg" for ldarg.0 and ldarg.s alike.</summary>
    public string Family => Code.Name!.Split('.')[0];

    /// <summary>The argument or local meant, which the shortest forms carry in their names.</summary>
    public int Variable => Code.OperandType == OperandType.InlineNone ? Code.Name![^1] - '0' : Operand;

    public bool Jumps => Code.OperandType is OperandType.InlineBrTarget or OperandType.ShortInlineBrTarget;

    public bool EndsBlock => Code.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw;

    public int Pops => CountOf(Code.StackBehaviourPop);

    public int Pushes => CountOf(Code.StackBehaviourPush);

    public static IEnumerable<Instruction> Of(MethodBase method)
    {
        byte[] body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (int offset = 0, next; offset < body.Length; offset = next)
        {
            var code = Codes[
                body[offset] == TwoBytePrefix ? (short)(TwoBytePrefix << 8 | body[offset + 1]) : body[offset]
            ];
            int at = offset + code.Size;
            (int size, int operand) = code.OperandType switch
            {
                OperandType.InlineNone => (0, 0),
                OperandType.ShortInlineI or OperandType.ShortInlineVar => (1, body[at]),
                OperandType.InlineVar => (2, BitConverter.ToUInt16(body, at)),
                OperandType.ShortInlineBrTarget => (1, at + 1 + (sbyte)body[at]),
                OperandType.InlineBrTarget => (4, at + 4 + BitConverter.ToInt32(body, at)),
                OperandType.InlineI8 or OperandType.InlineR => (8, 0),
                OperandType.InlineSwitch => (4 + 4 * BitConverter.ToInt32(body, at), 0),
                _ => (4, BitConverter.ToInt32(body, at)),
            };
            next = at + size;
            yield return new(offset, code, operand);
        }
    }

    /// <summary>A behaviour's name lists the values it moves, as in Popref_popi.</summary>
    static int CountOf(StackBehaviour behaviour) =>
        behaviour is StackBehaviour.Pop0 or StackBehaviour.Push0 or StackBehaviour.Varpop or StackBehaviour.Varpush
            ? 0
            : behaviour.ToString().Split('_').Length;
}
