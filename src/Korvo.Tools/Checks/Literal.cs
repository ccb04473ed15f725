using System.Reflection;
using System.Reflection.Emit;

namespace Korvo.Tools.Checks;

/// <summary>A string written out in the code.</summary>
/// <param name="Owner">The name of the type in which it stands.</param>
public sealed record Literal(string Text, string Owner)
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The parameter that it is given to, if it goes straight into a call.</summary>
    public ParameterInfo? Receiver { get; private set; }

    public static List<Literal> In(IEnumerable<Type> types) =>
        [.. types.SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>()).SelectMany(In)];

    // Follows the evaluation stack, on which each place holds the literals that may be there: a conditional gives two.
    static List<Literal> In(MethodBase method)
    {
        List<Literal> found = [];
        List<Literal[]> stack = [];
        Dictionary<int, List<Literal[]>> arriving = [];
        foreach (var step in Instruction.Of(method))
        {
            if (arriving.Remove(step.Offset, out var other))
                stack = Join(other, stack);

            if (step.Code == OpCodes.Ldstr)
            {
                found.Add(new Literal(method.Module.ResolveString(step.Operand), Outermost(method.DeclaringType!).Name));
                stack.Add([found[^1]]);
            }
            else if (step.Code.FlowControl == FlowControl.Call)
                Call(stack, Resolve(method, step.Operand), isNew: step.Code == OpCodes.Newobj);
            else
                Replace(stack, step.Pops, step.Pushes);

            if (step.IsBranch)
                arriving[step.Operand] = Join(stack, arriving.GetValueOrDefault(step.Operand, []));
            if (!step.FallsThrough)
                stack = [];
        }

        return found;
    }

    static void Call(List<Literal[]> stack, MethodBase callee, bool isNew)
    {
        var parameters = callee.GetParameters();
        foreach (var (parameter, literals) in parameters.Zip(stack.TakeLast(parameters.Length)))
            Array.ForEach(literals, literal => literal.Receiver = parameter);

        bool returns = isNew || callee is MethodInfo { ReturnType: var type } && type != typeof(void);
        Replace(stack, parameters.Length + (callee.IsStatic || isNew ? 0 : 1), returns ? 1 : 0);
    }

    // A catch block begins with a value that no instruction pushed.
    static void Replace(List<Literal[]> stack, int pops, int pushes)
    {
        pops = Math.Min(pops, stack.Count);
        stack.RemoveRange(stack.Count - pops, pops);
        stack.AddRange(Enumerable.Repeat<Literal[]>([], pushes));
    }

    static List<Literal[]> Join(List<Literal[]> first, List<Literal[]> second) =>
        [.. first.Select(Literal[] (literals, i) => [.. literals, .. second.ElementAtOrDefault(i) ?? []])];

    static MethodBase Resolve(MethodBase caller, int token) => caller.Module.ResolveMethod(
        token, caller.DeclaringType!.GetGenericArguments(), caller.IsGenericMethod ? caller.GetGenericArguments() : null)!;

    static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;
}
