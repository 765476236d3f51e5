using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Zorvanti.Engine;

/// <summary>
/// Compiles, on a spare core, the code of some types and what it calls within the game, a few calls deep, so that the
/// frame that first runs it need not.
/// </summary>
internal static class Warmup
{
    private const int Depth = 3;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static void Compile(IEnumerable<Type> types)
    {
        var roots = types.Distinct().ToArray();
        ThreadPool.UnsafeQueueUserWorkItem(static roots => Run(roots), roots, preferLocal: false);
    }

    private static void Run(Type[] roots)
    {
        var ours = roots.Select(type => type.Assembly).ToHashSet();
        HashSet<MethodBase> seen = [];
        List<MethodBase> next = [.. roots.SelectMany(MethodsOf)];
        for (int depth = 0; depth < Depth && next.Count > 0; depth++)
        {
            List<MethodBase> callees = [];
            foreach (var method in next.Where(seen.Add))
            {
                if (Prepare(method))
                {
                    callees.AddRange(CallsOf(method).Where(callee => ours.Contains(callee.Module.Assembly)));
                }
            }

            next = callees;
        }
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type)
    {
        // Lambdas and routines live in nested types of the compiler's.
        var nested = type.GetNestedTypes(BindingFlags.NonPublic | BindingFlags.Public).Where(each => !each.ContainsGenericParameters);
        return type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).Concat(nested.SelectMany(MethodsOf));
    }

    private static bool Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.DeclaringType is { ContainsGenericParameters: true })
        {
            return false;
        }

        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        catch (Exception problem) when (problem is ArgumentException or NotSupportedException or TypeLoadException)
        {
            // What cannot be compiled ahead is compiled when it is first called, as it would have been.
            return false;
        }
    }

    /// <summary>The methods that a method's body calls or constructs, read from its instructions.</summary>
    private static List<MethodBase> CallsOf(MethodBase method)
    {
        List<MethodBase> calls = [];
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
        {
            return calls;
        }

        for (int at = 0; at < il.Length;)
        {
            short value = il[at] == 0xFE && at + 1 < il.Length ? (short)(0xFE00 | il[at + 1]) : il[at];
            if (!OpCodesByValue.TryGetValue(value, out var code))
            {
                break;
            }

            at += code.Size;
            if (code.OperandType == OperandType.InlineMethod && at + 4 <= il.Length)
            {
                try
                {
                    calls.Add(method.Module.ResolveMethod(BitConverter.ToInt32(il, at))!);
                }
                catch (Exception problem) when (problem is ArgumentException or TypeLoadException or MissingMethodException)
                {
                    // A call into a generic context is left to be compiled where it runs.
                }
            }

            at += OperandSize(code, il, at);
        }

        return calls;
    }

    private static int OperandSize(OpCode code, byte[] il, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
        _ => 4,
    };
}
