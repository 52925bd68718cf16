using System.Reflection;
using System.Reflection.Emit;

namespace Zevuz.TestKit;

/// <summary>
/// What compiled code uses, read from its IL: the members its methods call, make, load or take the address
/// of, and the types they name (casts, boxes, arrays, tokens, locals). Lambdas, iterators and local functions
/// are the compiler's nested types, so passing a type's nested types reads them too.
/// </summary>
public static class CodeUses
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> s_opCodes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!).ToDictionary(o => o.Value);

    /// <summary>Each method of <paramref name="types"/> with the members its body reaches.</summary>
    public static IEnumerable<(MethodBase Caller, MemberInfo Used)> MembersUsed(IEnumerable<Type> types)
    {
        foreach (var method in types.SelectMany(Methods))
        {
            foreach (var used in Operands(method))
                yield return (method, used);
        }
    }

    /// <summary>
    /// The types the code of <paramref name="types"/> names: the declaring types of the members it reaches,
    /// the types its instructions name, its locals, and its fields' and methods' own types. The methods
    /// <paramref name="skip"/> picks are not read.
    /// </summary>
    public static HashSet<Type> TypesUsed(IEnumerable<Type> types, Func<MethodBase, bool>? skip = null)
    {
        var found = new HashSet<Type>();
        foreach (var type in types)
        {
            foreach (var field in type.GetFields(Declared))
                found.Add(field.FieldType);
            foreach (var method in Methods(type))
            {
                if (skip?.Invoke(method) == true)
                    continue;
                if (method is MethodInfo m)
                    found.Add(m.ReturnType);
                foreach (var p in method.GetParameters())
                    found.Add(p.ParameterType);
                foreach (var local in Body(method)?.LocalVariables ?? [])
                    found.Add(local.LocalType);
                foreach (var used in Operands(method))
                {
                    if (used is Type t)
                        found.Add(t);
                    else if (used.DeclaringType is { } owner)
                        found.Add(owner);
                }
            }
        }
        return found;
    }

    /// <summary>
    /// The types the code of <paramref name="roots"/> reaches: what the roots name, and what the types they
    /// reach name in turn, following the types <paramref name="within"/> picks at any depth and the project's
    /// other types (those of a Zevuz or Rvt assembly) up to <paramref name="hops"/> steps from the types
    /// followed; the runtime's own types are named, never followed. The methods <paramref name="skip"/> picks
    /// are not read.
    /// </summary>
    public static HashSet<Type> Reach(IEnumerable<Type> roots, Func<Type, bool> within, int hops, Func<MethodBase, bool>? skip = null)
    {
        var reached = new HashSet<Type>();
        var steps = new Dictionary<Type, int>();
        var queue = new Queue<Type>();
        foreach (var root in roots)
        {
            if (steps.TryAdd(root, 0))
                queue.Enqueue(root);
        }
        while (queue.TryDequeue(out var type))
        {
            var step = steps[type];
            // The type's lambdas, iterators and local functions are its code too.
            var code = type.GetNestedTypes(Declared).Where(n => n.Name.StartsWith('<')).Append(type);
            foreach (var used in TypesUsed(code, skip))
            {
                reached.Add(used);
                var next = within(used) ? 0 : step + 1;
                if (used.IsGenericParameter || !IsOwn(used) || next > hops)
                    continue;
                if (!steps.TryGetValue(used, out var known) || next < known)
                {
                    steps[used] = next;
                    queue.Enqueue(used);
                }
            }
        }
        return reached;
    }

    private static bool IsOwn(Type type) =>
        type.Assembly.GetName().Name is { } name && (name.StartsWith("Zevuz", StringComparison.Ordinal) || name.StartsWith("Rvt", StringComparison.Ordinal));

    private static IEnumerable<MethodBase> Methods(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)).Where(m => Body(m) != null);

    private static MethodBody? Body(MethodBase method)
    {
        try
        {
            return method.GetMethodBody();
        }
        catch (InvalidOperationException)
        {
            return null; // an abstract, extern or runtime-provided method has no body
        }
    }

    // The operands of the instructions that name a member or a type, resolved in the method's generic context.
    private static IEnumerable<MemberInfo> Operands(MethodBase method)
    {
        var il = Body(method)?.GetILAsByteArray();
        if (il == null)
            yield break;
        var typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            short value = il[at++];
            if (value == 0xFE)
                value = (short)(0xFE00 | il[at++]);
            var op = s_opCodes[value];
            if (op.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
            {
                var token = BitConverter.ToInt32(il, at);
                MemberInfo? member;
                try
                {
                    member = method.Module.ResolveMember(token, typeArgs, methodArgs);
                }
                catch (Exception e) when (e is ArgumentException or TypeLoadException or MissingMemberException or BadImageFormatException)
                {
                    member = null; // a reference the runtime cannot bind here names nothing the checks look for
                }
                if (member != null)
                    yield return member;
            }
            at += op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
        }
    }
}
