using System.Reflection;
using System.Reflection.Emit;

namespace RibbonRoom.Tests.Content;

/// <summary>Reading a property of the game or its platform never writes to the save, however deep the write lies.</summary>
public sealed class ReadingTests
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    private static readonly Assembly[] Ours = [typeof(World).Assembly, typeof(RibbonRoom.Game.RibbonRoomGame).Assembly];

    [Fact]
    public void No_property_getter_writes_to_the_save()
    {
        var writes = new Dictionary<MethodBase, bool>();
        var writers = from assembly in Ours
                      from type in assembly.GetTypes()
                      from property in type.GetProperties(Declared)
                      where property.GetMethod is { } getter && Writes(getter, writes)
                      select $"{type.FullName}.{property.Name}";

        Assert.Empty(writers);
    }

    /// <summary>Whether a method, or one of ours that it calls or constructs, sets or deletes a preference.</summary>
    private static bool Writes(MethodBase method, Dictionary<MethodBase, bool> known)
    {
        if (method.DeclaringType == typeof(PreferenceStore))
            return method.Name is nameof(PreferenceStore.Set) or nameof(PreferenceStore.Delete);
        if (known.TryGetValue(method, out var writes))
            return writes;
        known[method] = false; // A call back into a method on the way is answered by the rest of that method.
        return known[method] = Callees(method).Any(callee => Ours.Contains(callee.Module.Assembly) && Writes(callee, known));
    }

    private static IEnumerable<MethodBase> Callees(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            yield break;
        var (typeArguments, methodArguments) = (
            method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null,
            method.IsGenericMethod ? method.GetGenericArguments() : null);
        for (var at = 0; at < il.Length;)
        {
            var code = Codes[il[at] == 0xFE ? BitConverter.ToInt16([il[at + 1], 0xFE]) : il[at]];
            at += code.Size;
            if (code.OperandType == OperandType.InlineMethod && code != OpCodes.Ldftn && code != OpCodes.Ldvirtftn)
                yield return method.Module.ResolveMethod(BitConverter.ToInt32(il, at), typeArguments, methodArguments)!;
            at += OperandSize(code.OperandType, il, at);
        }
    }

    private static int OperandSize(OperandType operand, byte[] il, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
        _ => 4,
    };
}
