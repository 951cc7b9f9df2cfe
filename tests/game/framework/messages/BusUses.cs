/*
 * Reads the IL of the given types and lists which message ids they send or subscribe to, and with
 * which payload. In collects the methods and calls Read on each, pass after pass, until no new
 * relay turns up. Read simulates the stack in one forward sweep, and TargetOf tells it whether a
 * call leads to the bus and where the id sits. Values loaded from locals, fields or calls have no
 * known origin, so an id that travels through one is listed as unresolved instead of being lost.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Bathhouse.Tests;

/// <summary>One send or subscription on the bus, as compiled. A payload of null is none.</summary>
record BusUse(GameMsg Id, Type? Payload, bool Sends, string Where);

/// <summary>
/// Finds the bus's sends and subscriptions in compiled code, by following the evaluation stack of each method far enough
/// to see which constant reaches the id. A method that hands its own id parameter on to the bus (a relay, such as a
/// screen's "On(GameMsg, Action)") is followed to its callers.
/// </summary>
static class BusUses
{
    /// <summary>
    /// DeclaredOnly keeps an inherited method from being read again for each subclass.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>
    /// Two-byte codes have negative keys here, because OpCode.Value is a signed short. Read casts
    /// to short for the same reason.
    /// </summary>
    static readonly Dictionary<short, OpCode> opCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>A call whose argument at <paramref name="IdAt"/> is the id.</summary>
    sealed record Target(int IdAt, Type? Payload, bool Sends);

    /// <summary>Where a stack slot came from: an int constant, an argument, or neither.</summary>
    readonly record struct Origin(int? Constant, int? Argument);

    /// <summary>
    /// Returns the uses found and the places where the id could not be traced. Abstract and other
    /// bodiless methods are left out, and so is MsgMgr, whose own code is the bus itself.
    /// </summary>
    public static (List<BusUse> Uses, List<string> Unresolved) In(IEnumerable<Type> types)
    {
        var methods = types
            .Where(type => type != typeof(MsgMgr))
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Where(method => method.GetMethodBody() != null)
            .ToList();
        Dictionary<MethodBase, Target> relays = [];
        // A relay may be read after its callers, so one pass is not enough. If A calls B and B
        // calls Publish, the first pass may learn only B, and the next learns A. The loop ends
        // because relays only grows and the methods are finite.
        while (true)
        {
            // Both lists start afresh in each pass, otherwise every use would be counted once per
            // pass.
            List<BusUse> uses = [];
            List<string> unresolved = [];
            var known = relays.Count;
            foreach (var method in methods)
                Read(method, relays, uses, unresolved);
            if (relays.Count == known)
                return (uses, unresolved);
        }
    }

    /// <summary>
    /// Nested types matter because the bodies of capturing lambdas, iterators and async methods are
    /// held in them.
    /// </summary>
    public static IEnumerable<Type> Nested(Type type) => [type, .. type.GetNestedTypes(Declared).SelectMany(Nested)];

    /// <summary>
    /// Returns null for a call that has nothing to do with the bus. For a known relay the result
    /// carries the position of the id in the relay's own parameters.
    /// </summary>
    static Target? TargetOf(MethodBase called, Dictionary<MethodBase, Target> relays)
    {
        if (called.DeclaringType == typeof(MsgMgr) && called.Name is nameof(MsgMgr.Publish) or nameof(MsgMgr.Subscribe))
        {
            var payload = called.IsGenericMethod ? called.GetGenericArguments()[0] : null;
            return new(0, payload, called.Name == nameof(MsgMgr.Publish));
        }
        // A call names a constructed method such as On<int>, while relays are stored under the
        // open definition.
        var definition = called is MethodInfo { IsGenericMethod: true } generic
            ? generic.GetGenericMethodDefinition()
            : called;
        if (!relays.TryGetValue(definition, out var relay))
            return null;
        // A relay generic in its payload passes on whatever its caller names.
        if (relay.Payload is { IsGenericMethodParameter: true } parameter)
            return relay with { Payload = called.GetGenericArguments()[parameter.GenericParameterPosition] };
        return relay;
    }

    /// <summary>
    /// Follows one method from its first instruction to its last without running loops. It adds to
    /// uses and unresolved, and adds to relays when the id is the method's own parameter.
    /// </summary>
    static void Read(
        MethodBase method,
        Dictionary<MethodBase, Target> relays,
        List<BusUse> uses,
        List<string> unresolved
    )
    {
        var body = method.GetMethodBody()!;
        var il = body.GetILAsByteArray()!;
        var module = method.Module;
        // Tokens inside generic code can refer to type parameters, which ResolveMethod can resolve
        // only with these arguments.
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // In an instance method argument 0 is "this", so parameter n is argument n + 1.
        var firstArgument = method.IsStatic ? 0 : 1;
        var where = $"{method.DeclaringType?.FullName}.{method.Name}";

        // Holds the stack expected at each jump target. An entry made by a backward jump comes too
        // late to be used, as the sweep has already passed that place.
        Dictionary<int, List<Origin>> atTarget = [];
        foreach (var clause in body.ExceptionHandlingClauses)
        {
            // A catch or a filter begins with the exception on the stack.
            if (clause.Flags is ExceptionHandlingClauseOptions.Clause or ExceptionHandlingClauseOptions.Filter)
                atTarget[clause.HandlerOffset] = [new(null, null)];
            if (clause.Flags == ExceptionHandlingClauseOptions.Filter)
                atTarget[clause.FilterOffset] = [new(null, null)];
        }

        List<Origin> stack = [];
        var reachable = true;
        for (var at = 0; at < il.Length; )
        {
            var start = at;
            // When the code above can fall through, both ways in must agree. Otherwise the jump
            // alone decides, and its list is copied so that later pushes leave the stored one
            // unchanged.
            if (atTarget.TryGetValue(start, out var joined))
                stack = reachable ? Merge(stack, joined) : [.. joined];
            else if (!reachable)
                stack = [];
            reachable = true;

            // 0xFE introduces a two-byte code, and the second byte completes the key.
            var value = (short)il[at++];
            if (value == 0xFE)
                value = (short)(0xFE00 | il[at++]);
            var code = opCodes[value];
            var operandAt = at;
            at += OperandSize(code.OperandType, il, at);
            // Jump distances count from the end of the instruction, which for a switch lies behind
            // its whole table.
            var next = at;

            int Int32At(int offset) => BitConverter.ToInt32(il, offset);

            switch (code.OperandType)
            {
                case OperandType.InlineBrTarget:
                    Branch(next + Int32At(operandAt));
                    break;
                case OperandType.ShortInlineBrTarget:
                    Branch(next + (sbyte)il[operandAt]);
                    break;
                case OperandType.InlineSwitch:
                    for (var index = 0; index < Int32At(operandAt); index++)
                        Branch(next + Int32At(operandAt + 4 + 4 * index));
                    break;
            }

            if (code.FlowControl is FlowControl.Call && code != OpCodes.Calli)
            {
                var called = module.ResolveMethod(Int32At(operandAt), typeArguments, methodArguments)!;
                var parameters = called.GetParameters();
                // An instance call also takes its object from the stack. Newobj does not, since it
                // creates the object itself.
                var arguments = parameters.Length + (called.IsStatic || code == OpCodes.Newobj ? 0 : 1);
                if (code != OpCodes.Newobj && TargetOf(called, relays) is { } target)
                {
                    // The arguments lie on top in order. With the bus, id and payload on the
                    // stack, 3 - 2 + 0 gives slot 1, the id.
                    var idSlot = stack.Count - parameters.Length + target.IdAt;
                    var origin = stack[idSlot];
                    if (origin.Constant is { } id)
                        uses.Add(new((GameMsg)id, target.Payload, target.Sends, where));
                    else if (
                        origin.Argument is { } argument
                        && argument >= firstArgument
                        && method.GetParameters()[argument - firstArgument].ParameterType == typeof(GameMsg)
                    )
                    {
                        // Stored under the definition, to match the lookup in TargetOf.
                        var relay = method is MethodInfo { IsGenericMethod: true } generic
                            ? generic.GetGenericMethodDefinition()
                            : method;
                        // IdAt changes from the position in the called method to the position in
                        // this one, which is what callers of this method need.
                        relays.TryAdd(relay, target with { IdAt = argument - firstArgument });
                    }
                    else
                        unresolved.Add($"{where} at IL_{start:x4}");
                }
                Pop(arguments);
                // A constructor is no MethodInfo, so it leaves a value only under newobj. A call
                // to a base constructor leaves none.
                var returns = called is MethodInfo info ? info.ReturnType != typeof(void) : code == OpCodes.Newobj;
                if (returns)
                    stack.Add(default);
            }
            else if (code == OpCodes.Calli)
                throw new NotSupportedException($"{where}: an indirect call");
            else if (code == OpCodes.Dup)
                stack.Add(stack[^1]);
            else if (code == OpCodes.Ret)
                stack.Clear();
            else if (ConstantOf(code, il, operandAt) is { } constant)
                stack.Add(new(constant, null));
            else if (ArgumentOf(code, il, operandAt) is { } argument)
                stack.Add(new(null, argument));
            else
            {
                // The remaining instructions matter only for the depth of the stack, so what they
                // push has no origin.
                Pop(Pops(code.StackBehaviourPop));
                for (var pushed = Pushes(code.StackBehaviourPush); pushed > 0; pushed--)
                    stack.Add(default);
            }

            // After these the next instruction can be entered only by a jump or as a handler, so
            // the current stack must not flow into it.
            if (code.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw)
                reachable = false;
            if (code == OpCodes.Leave || code == OpCodes.Leave_S || code == OpCodes.Endfinally)
                stack.Clear();

            void Pop(int count) => stack.RemoveRange(stack.Count - count, count);

            void Branch(int to)
            {
                // A conditional branch takes its operands before the jump; a leave empties the stack.
                var left = stack.Count - Pops(code.StackBehaviourPop);
                if (code == OpCodes.Leave || code == OpCodes.Leave_S)
                    left = 0;
                // The slice is a new list, so the fall-through path can go on changing its own
                // stack. A second jump to the same place is merged with the first: a choice
                // between two ids leaves no constant, and the send becomes unresolved.
                atTarget[to] = atTarget.TryGetValue(to, out var other) ? Merge(other, stack[..left]) : stack[..left];
            }
        }
    }

    /// <summary>Where two paths meet, a slot keeps its origin only when both agree on it.</summary>
    static List<Origin> Merge(List<Origin> one, List<Origin> other) =>
        [.. one.Zip(other, (a, b) => a == b ? a : default)];

    /// <summary>
    /// Returns null when the instruction loads no int constant. The codes for 0 to 8 are
    /// consecutive, so the difference is the number: 0x1B - 0x16 = 5. The short form holds a signed
    /// byte.
    /// </summary>
    static int? ConstantOf(OpCode code, byte[] il, int operandAt)
    {
        if (code == OpCodes.Ldc_I4_M1)
            return -1;
        if (code.Value >= OpCodes.Ldc_I4_0.Value && code.Value <= OpCodes.Ldc_I4_8.Value)
            return code.Value - OpCodes.Ldc_I4_0.Value;
        if (code == OpCodes.Ldc_I4_S)
            return (sbyte)il[operandAt];
        if (code == OpCodes.Ldc_I4)
            return BitConverter.ToInt32(il, operandAt);
        return null;
    }

    /// <summary>
    /// Returns the raw argument index, counting "this", or null when no argument is loaded. The
    /// short form has a one-byte index and the long form two bytes.
    /// </summary>
    static int? ArgumentOf(OpCode code, byte[] il, int operandAt)
    {
        if (code.Value >= OpCodes.Ldarg_0.Value && code.Value <= OpCodes.Ldarg_3.Value)
            return code.Value - OpCodes.Ldarg_0.Value;
        if (code == OpCodes.Ldarg_S)
            return il[operandAt];
        if (code == OpCodes.Ldarg)
            return BitConverter.ToUInt16(il, operandAt);
        return null;
    }

    /// <summary>
    /// Only a switch varies in size: a four-byte count and four bytes for each target, so three
    /// targets take 16 bytes. The default covers tokens, ints, long jumps and short floats.
    /// </summary>
    static int OperandSize(OperandType type, byte[] il, int at) =>
        type switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
            _ => 4,
        };

    /// <summary>
    /// Calls and returns pop a varying number and are handled before this is asked. An unlisted
    /// behaviour throws, because a wrong depth would shift the id slot of every later call.
    /// </summary>
    static int Pops(StackBehaviour behaviour) =>
        behaviour switch
        {
            StackBehaviour.Pop0 => 0,
            StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
            StackBehaviour.Pop1_pop1
            or StackBehaviour.Popi_pop1
            or StackBehaviour.Popi_popi
            or StackBehaviour.Popi_popi8
            or StackBehaviour.Popi_popr4
            or StackBehaviour.Popi_popr8
            or StackBehaviour.Popref_pop1
            or StackBehaviour.Popref_popi => 2,
            StackBehaviour.Popi_popi_popi
            or StackBehaviour.Popref_popi_popi
            or StackBehaviour.Popref_popi_popi8
            or StackBehaviour.Popref_popi_popr4
            or StackBehaviour.Popref_popi_popr8
            or StackBehaviour.Popref_popi_popref
            or StackBehaviour.Popref_popi_pop1 => 3,
            _ => throw new NotSupportedException(behaviour.ToString()),
        };

    static int Pushes(StackBehaviour behaviour) =>
        behaviour switch
        {
            StackBehaviour.Push0 => 0,
            StackBehaviour.Push1_push1 => 2,
            _ => 1,
        };
}
