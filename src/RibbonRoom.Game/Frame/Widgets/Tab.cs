namespace RibbonRoom.Game.Frame;

/// <summary>A tab at the edge of the screen, which shows its state by its colour and by how far it sticks out.</summary>
public abstract class Tab : Component
{
    protected const float SlideSeconds = 0.2f;

    public required Rgba OnOriginalColor { get; init; }
    public required Rgba OffOriginalColor { get; init; }

    protected void Tint(bool on) => Owner.Get<Renderer>().Color = on ? OnOriginalColor : OffOriginalColor;
}
