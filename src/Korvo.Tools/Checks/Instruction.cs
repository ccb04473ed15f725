/*
 * Decodes the IL of a method into a flat sequence of steps, in the order of their bytes. Of looks
 * up each opcode in a table built from OpCodes, derives the operand's size from its type and so
 * finds where the next step begins. Literal follows these steps and uses Pops, Pushes, IsBranch
 * and FallsThrough to model the evaluation stack.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Korvo.Tools.Checks;

/// <summary>One step of a compiled method. The operand is a token or, for a branch, the offset that it leads to.</summary>
readonly record struct Instruction(int Offset, OpCode Code, int Operand)
{
    /// <summary>
    /// Keyed by the signed value: a two-byte code such as ceq, FE 01, is stored as -511, which is
    /// why the lookup in Of casts to short.
    /// </summary>
    static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    public bool IsBranch => Code.OperandType is OperandType.InlineBrTarget or OperandType.ShortInlineBrTarget;

    /// <summary>
    /// A conditional branch does fall through, since its other path goes on with the next step.
    /// </summary>
    public bool FallsThrough => Code.FlowControl is not (FlowControl.Branch or FlowControl.Return or FlowControl.Throw);

    /// <summary>How many values it takes from the stack, unless it is a call. The names read like "Popref_popi_pop1".</summary>
    public int Pops =>
        Code.StackBehaviourPop is StackBehaviour.Pop0 or StackBehaviour.Varpop ? 0 : $"{Code.StackBehaviourPop}".Split('_').Length;

    /// <summary>
    /// The fallback of 1 also covers calls, whose true count depends on the callee, so a reader has
    /// to treat calls apart.
    /// </summary>
    public int Pushes => Code.StackBehaviourPush switch { StackBehaviour.Push0 => 0, StackBehaviour.Push1_push1 => 2, _ => 1 };

    public static IEnumerable<Instruction> Of(MethodBase method)
    {
        // An abstract or extern method has no IL body and gives no steps.
        byte[] body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (int offset = 0, next; offset < body.Length; offset = next)
        {
            var code = Codes[body[offset] == 0xFE ? (short)(0xFE00 | body[offset + 1]) : body[offset]];
            int at = offset + code.Size;
            // A switch holds a count and then four bytes for each target, so three targets take 16
            // bytes. A wrong size here would misread everything after it.
            int size = code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
                _ => 4,
            };
            next = at + size;
            // A one-byte operand is sign-extended, so that short branches can lead backwards.
            int operand = size switch { 1 => (sbyte)body[at], 4 => BitConverter.ToInt32(body, at), _ => 0 };
            var instruction = new Instruction(offset, code, operand);
            // Branch distances count from the end of the instruction: a two-byte br.s at 10 with
            // operand 5 leads to 17.
            yield return instruction.IsBranch ? instruction with { Operand = next + instruction.Operand } : instruction;
        }
    }
}
