namespace RibbonRoom.Platform.Drawing;

/// <summary>An orthographic view of the world, centred on its object. The newest one to wake is the world's camera.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 25;

    public Rgba Background { get; set; } = Rgba.White;

    /// <summary>Whether the scene lies on its side, so that a window should show it turned a quarter anticlockwise.</summary>
    public bool IsSideways { get; init; }

    public float PixelsPerUnit => Screen.Height / 2f / Size;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Screen.Centre) / PixelsPerUnit + Owner.WorldPosition;

    public Vector2 WorldToScreen(Vector2 world) => (world - Owner.WorldPosition) * PixelsPerUnit + Screen.Centre;

    internal static Camera Detached() => new SceneObject("Camera").Add(new Camera());

    /// <summary>From world units to the pixels of a picture, whose y points down.</summary>
    internal Matrix3x2 Projection(Vector2 pixels)
    {
        var scale = pixels.Y / 2 / Size;
        return Matrix3x2.CreateTranslation(-Owner.WorldPosition) * new Matrix3x2(scale, 0, 0, -scale, pixels.X / 2, pixels.Y / 2);
    }

    protected internal override void OnWake() => World.Camera = this;
}
