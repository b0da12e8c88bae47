namespace RibbonRoom.Game.Frame;

/// <summary>A pop-up that grows in, and closes itself at a press anywhere else.</summary>
public sealed class Raycast : Component
{
    private const float Seconds = 0.2f;

    public void Destroycolor()
    {
        Owner.ScaleTo(Vector2.Zero, Seconds, Ease.InBack);
        After(Seconds, Owner.Destroy);
    }

    protected override void OnStart() => Owner.ScaleTo(Vector2.One, Seconds, Ease.OutBack);

    protected override void OnUpdate()
    {
        if (Input.PointerDown && World.Pointer.Hit(HitLayers.Popup) is null)
            Destroycolor();
    }
}
