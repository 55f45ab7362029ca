using System.Reflection;
using System.Reflection.Emit;
using Quellora.Game.Art;

namespace Quellora.Game.Tests.Art;

/// <summary>
/// What the game's compiled code names: every string its methods load, every static field they read
/// and every string constant it declares, each with the type that does it. A key written through a
/// constant of a key table is loaded as a plain string where it is used, so this sees every key the
/// game names, through a table or not.
/// </summary>
internal sealed class CompiledGame
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Lazy<CompiledGame> Scanned = new(() => new CompiledGame(typeof(SpriteKeys).Assembly));

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private CompiledGame(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            foreach (var field in type.GetFields(Declared))
                if (field.IsLiteral && field.GetRawConstantValue() is string text) Constants.Add((type, text));
            var methods = type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));
            foreach (var method in methods) Read(type, method);
        }
    }

    /// <summary>The game assembly, read once.</summary>
    public static CompiledGame Code => Scanned.Value;

    /// <summary>Each string a method loads, with the method's type.</summary>
    public List<(Type In, string Text)> Loads { get; } = new();

    /// <summary>Each static field a method reads, with the method's type.</summary>
    public List<(Type In, FieldInfo Field)> StaticReads { get; } = new();

    /// <summary>Each string constant, with the type that declares it.</summary>
    public List<(Type In, string Text)> Constants { get; } = new();

    private void Read(Type type, MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il == null) return;
        var typeArguments = type.IsGenericType ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            at += il[at] == 0xFE ? 2 : 1;
            var code = OpCodesByValue[value];
            if (code == OpCodes.Ldstr)
                Loads.Add((type, method.Module.ResolveString(BitConverter.ToInt32(il, at))));
            else if (code == OpCodes.Ldsfld || code == OpCodes.Ldsflda)
                StaticReads.Add((type, method.Module.ResolveField(BitConverter.ToInt32(il, at), typeArguments, methodArguments)!));
            at += OperandSize(code, il, at);
        }
    }

    private static int OperandSize(OpCode code, byte[] il, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
