using System.Reflection;
using System.Reflection.Emit;

namespace RibbonRoom.Tests.Content;

/// <summary>
/// No property getter of the game or its platform writes to the save by a call that its code names: to a method or
/// constructor of these two assemblies, and so on through the calls that those name.
/// </summary>
/// <remarks>
/// A call is followed to the method that it names, so a virtual or interface call reaches that method's own body, or
/// none, and never an override. Not reached: a lambda or local function handed on as a delegate, the body of an iterator
/// or async method, a static constructor, anything that another assembly calls back (as LINQ calls a lambda), and a
/// message sent by name.
/// </remarks>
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

    /// <summary>Whether a method, or one of ours that it names in a call or construction, sets or deletes a preference.</summary>
    private static bool Writes(MethodBase method, Dictionary<MethodBase, bool> known)
    {
        if (method.DeclaringType == typeof(PreferenceStore))
            return method.Name is nameof(PreferenceStore.Set) or nameof(PreferenceStore.Delete);
        if (known.TryGetValue(method, out var writes))
            return writes;
        known[method] = false; // A call back into a method on the way is answered by the rest of that method.
        return known[method] = Callees(method).Any(callee => Ours.Contains(callee.Module.Assembly) && Writes(callee, known));
    }

    /// <summary>
    /// The methods named by a call, callvirt, newobj or jmp in a method's body. Taking a method's address for a delegate
    /// runs nothing, so ldftn and ldvirtftn are passed over.
    /// </summary>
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
