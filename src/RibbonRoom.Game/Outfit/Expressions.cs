namespace RibbonRoom.Game.Outfit;

/// <summary>The 26 renderers of a face: the nose, and the variants of the mouth and of each eye, shown one at a time.</summary>
public static class Expressions
{
    /// <summary>What follows "Mouse" in the name of each mouth. The first is the worn one.</summary>
    public static IReadOnlyList<string> MouthShapes { get; } =
        ["", "O", "Smile", "Nico", "Scared", "Angrry", "Worry", "Wow", "Open", "Eat", "Stick"];

    /// <summary>What follows "Righteye" or "Lefteye" in the name of each eye. The first is the worn one.</summary>
    public static IReadOnlyList<string> EyeShapes { get; } = ["", "Close", "Smile", "Kya", "Kira", "Shock", "Sad"];

    public static IReadOnlyList<FaceFeature> Features { get; } =
    [
        new(PartsSlot.Nose, "", new(0, 1.076f)),
        .. MouthShapes.Select(shape => new FaceFeature(PartsSlot.Mouse, shape, new(0, 0.551f))),
        .. EyeShapes.Select(shape => new FaceFeature(PartsSlot.Righteye, shape, new(-1.872f, EyeHeight(shape)))),
        .. EyeShapes.Select(shape => new FaceFeature(PartsSlot.Lefteye, shape, new(1.872f, EyeHeight(shape)))),
    ];

    private static float EyeHeight(string shape) => shape switch
    {
        "Close" or "Sad" => 1.217f,
        "Smile" => 1.39f,
        "Kya" => 1.319f,
        _ => 1.416f,
    };
}

/// <summary>One renderer of a face, and where it lies from the chin while she looks straight ahead.</summary>
public sealed record FaceFeature(PartsSlot Slot, string Shape, Vector2 Front)
{
    public string Name { get; } = $"{Slot}{Shape}";

    /// <summary>Whether this is the part she wears rather than a variant in ink.</summary>
    public bool IsWorn => Shape == "";

    /// <summary>Where it lies while she looks to her right at -1, or to her left at 1.</summary>
    public Vector2 At(float gaze) => Front with { X = Front.X + 0.2f * gaze };
}
