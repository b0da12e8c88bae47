namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Gives its object the size that suits the shape of the screen.</summary>
public sealed class GifAspect : Component
{
    public static Vector2 ScaleFor(Vector2 screen) => new(0.5f, screen.Y / screen.X <= 1.5f ? 0.5f : 0.4f);

    protected override void OnStart() => Owner.Scale = ScaleFor(Screen.Size);
}
