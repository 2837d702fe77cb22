/*
 * Decodes the IL of compiled methods, so that a check can see which strings, fields, types and
 * methods the code uses without running it. Bodies picks the methods that have a body, and Read
 * walks the bytes of one of them, using Codes to identify each opcode, Resolve to turn its operand
 * into an object and OperandSize to find where the next instruction begins.
 */
using System.Reflection;
using System.Reflection.Emit;
using Talvoro.Client;

namespace Talvoro.Tests;

/// <summary>The instructions of a method body, with their operands resolved where the check needs them.</summary>
public static class Il
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the opcode's signed 16-bit value, so the two-byte opcodes, which begin with 0xFE,
    /// have negative keys.
    /// </summary>
    static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// Operand is null for an instruction without one, and also for the kinds that Resolve does not
    /// decode, such as branch targets and local variables.
    /// </summary>
    public readonly record struct Instruction(OpCode Code, object? Operand);

    /// <summary>Every method, constructor and accessor body of these types, with the types nested in them.</summary>
    public static IEnumerable<MethodBase> Bodies(IEnumerable<Type> types) =>
        from type in types
        from method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
        where method.GetMethodBody() is not null
        select method;

    /// <summary>
    /// The method must have a body, as those from Bodies do; an abstract one would fail on the null
    /// body.
    /// </summary>
    public static List<Instruction> Read(MethodBase method)
    {
        var bytes = method.GetMethodBody()!.GetILAsByteArray()!;
        var module = method.Module;
        // Tokens inside generic code resolve only against the type arguments of the declaring type
        // and method. A constructor does not support GetGenericArguments, hence the test before
        // the call.
        var context = (Type: method.DeclaringType?.GetGenericArguments(), Method: method.IsGenericMethod ? method.GetGenericArguments() : null);
        var read = new List<Instruction>();
        for (var at = 0; at < bytes.Length;)
        {
            // 0xFE is only a prefix: the bytes FE 01 become the short 0xFE01, which is ceq. The
            // cast must wrap to a negative number to match the keys of Codes.
            short value = bytes[at++];
            if (value == 0xFE)
                value = (short)(0xFE00 | bytes[at++]);
            var code = Codes[value];
            var size = OperandSize(code.OperandType, bytes, at);
            read.Add(new(code, Resolve(code.OperandType, module, bytes, at, context)));
            at += size;
        }

        return read;
    }

    /// <summary>
    /// A wrong size would make the loop in Read take operand bytes for opcodes. A switch stores a
    /// count and then four bytes for each target, so three targets take 4 + 4 * 3 = 16 bytes.
    /// </summary>
    static int OperandSize(OperandType type, byte[] bytes, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(bytes, at),
        _ => 4,
    };

    static object? Resolve(OperandType type, Module module, byte[] bytes, int at, (Type[]? Type, Type[]? Method) context)
    {
        // Both integer forms come back as int, so that callers can test for one type. The short
        // form is signed: the byte 0xFF gives -1.
        try
        {
            return type switch
            {
                OperandType.InlineString => module.ResolveString(BitConverter.ToInt32(bytes, at)),
                OperandType.InlineField => module.ResolveField(BitConverter.ToInt32(bytes, at), context.Type, context.Method),
                OperandType.InlineMethod => module.ResolveMethod(BitConverter.ToInt32(bytes, at), context.Type, context.Method),
                OperandType.InlineType => module.ResolveType(BitConverter.ToInt32(bytes, at), context.Type, context.Method),
                OperandType.InlineI => BitConverter.ToInt32(bytes, at),
                OperandType.ShortInlineI => (int)(sbyte)bytes[at],
                _ => null,
            };
        }
        catch (ArgumentException)
        {
            // A member of an open generic that the context cannot close; the check needs none of those.
            return null;
        }
    }
}
