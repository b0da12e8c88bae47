namespace RibbonRoom.Game.Scenes;

/// <summary>How a button looks and sounds. A caption goes under the icon, or beside it on a wide button.</summary>
/// <param name="Size">In canvas units, rim included.</param>
/// <param name="Color">The fill inside the white rim.</param>
/// <param name="Icon">The name of a white line icon.</param>
/// <param name="Caption">The key of a text.</param>
internal sealed record Look(Vector2 Size, Rgba Color, string? Icon = null, string? Caption = null)
{
    public float Radius { get; init; } =
        Caption is null || Size.X > 1.6f * Size.Y ? float.Min(Size.X, Size.Y) / 2 : 0.2f * Size.X;

    public string Sound { get; init; } = "Tap";

    public bool IsWide => Size.X > 1.6f * Size.Y;

    public static Look Round(float diameter, Rgba color, string icon) => new(new(diameter), color, icon);
}
