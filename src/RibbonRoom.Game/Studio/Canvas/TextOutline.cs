namespace RibbonRoom.Game.Studio;

/// <summary>Outlines a text stamp with copies of it, each pushed a few screen pixels in its own direction.</summary>
public sealed class TextOutline : Component
{
    public const string CopyName = "outline";

    private static readonly Vector2[] Directions =
    [
        new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1),
        new(0.5f, 1), new(-0.5f, 1), new(0.5f, 0), new(-0.5f, 0), new(0.5f, -1), new(-0.5f, -1), new(1, 0.5f), new(0, 0.5f),
        new(-1, 0.5f), new(1, -0.5f), new(0, -0.5f), new(-1, -0.5f), new(-0.5f, -0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f),
        new(0.5f, 0.5f),
    ];

    private TextRenderer[] _copies = [];

    public float pixelSize { get; init; } = 1;
    public Rgba outlineColor { get; init; } = Rgba.Black;

    /// <summary>Whether the offset doubles on a screen with a side above <see cref="doubleResolution"/>.</summary>
    public bool resolutionDependant { get; init; }

    public int doubleResolution { get; init; } = 1024;

    private float Reach =>
        resolutionDependant && int.Max(Screen.Width, Screen.Height) > doubleResolution ? 2 * pixelSize : pixelSize;

    /// <summary>The direction of the copy at a child index.</summary>
    public static Vector2 GetOffset(int i) => Directions[i % Directions.Length];

    protected override void OnWake() =>
        _copies = [.. Directions.Select(_ => Owner.Add(new SceneObject(CopyName)).Add(new TextRenderer { IsFlat = true }))];

    protected override void OnLateUpdate()
    {
        // Halfway through a flip the text is flat, and there is nothing to outline.
        if (!Matrix3x2.Invert(Owner.WorldMatrix, out var toLocal))
            return;
        var text = Owner.Get<TextRenderer>();
        var reach = Reach / World.Camera.PixelsPerUnit;
        var firstCopy = Owner.Children.Count - _copies.Length;
        for (var index = 0; index < _copies.Length; index++)
        {
            var copy = _copies[index];
            copy.SetLike(text);
            copy.Color = outlineColor.WithAlpha(text.Alpha * text.Alpha);
            (copy.SortingLayer, copy.SortingOrder) = (text.SortingLayer, text.SortingOrder - 1);
            copy.Owner.Position = Vector2.TransformNormal(GetOffset(firstCopy + index) * reach, toLocal);
        }
    }
}
