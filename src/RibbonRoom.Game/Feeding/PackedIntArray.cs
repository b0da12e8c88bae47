using System.Buffers.Binary;

namespace RibbonRoom.Game.Feeding;

/// <summary>An int list as a preference: the Base64 text of a kind code and four bytes for each element, lowest first.</summary>
public static class PackedIntArray
{
    private const byte Int32Kind = 1;

    /// <summary>The list under a key. A missing list is empty; so is a damaged one, which is logged.</summary>
    public static int[] Read(PreferenceStore preferences, string key, ILogger log)
    {
        if (!preferences.Has(key))
            return [];

        var text = preferences.GetString(key);
        var bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out var length) || length % sizeof(int) != 1)
            log.LogError("Corrupt preference file for {Key}", key);
        else if (bytes[0] != Int32Kind)
            log.LogError("{Key} is not a Int32 array", key);
        else
            return [.. bytes[1..length].Chunk(sizeof(int)).Select(element => BinaryPrimitives.ReadInt32LittleEndian(element))];
        return [];
    }

    public static void Write(PreferenceStore preferences, string key, IReadOnlyList<int> list)
    {
        var bytes = new byte[1 + sizeof(int) * list.Count];
        bytes[0] = Int32Kind;
        foreach (var (index, element) in list.Index())
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + sizeof(int) * index), element);
        preferences.Set(key, Convert.ToBase64String(bytes));
    }
}
