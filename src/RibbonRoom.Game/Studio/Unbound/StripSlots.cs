namespace RibbonRoom.Game.Studio.Unbound;

/// <summary>The names of the ten slots of the older stamp strip, "01" to "10".</summary>
public static class StripSlots
{
    public const int Count = 10;

    private static readonly string[] Names = [.. Enumerable.Range(1, Count).Select(number => $"{number:00}")];

    public static string NameOf(int index) => Names[index];

    /// <summary>The index from 0, or nothing for a text that names no slot.</summary>
    public static int? IndexOf(string name) => Array.IndexOf(Names, name) is >= 0 and var index ? index : null;

    /// <summary>What a marker is to point at: the object of a slot, the heroine, or nothing.</summary>
    public static SceneObject? Pick(string name, IReadOnlyList<SceneObject> slots, SceneObject heroine) =>
        name == CanvasItem.HeroineMark ? heroine : IndexOf(name) is { } index ? slots[index] : null;
}
