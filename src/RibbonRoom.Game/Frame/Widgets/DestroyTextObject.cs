namespace RibbonRoom.Game.Frame;

/// <summary>A toast: it slides in, waits, slides away and is gone.</summary>
public sealed class DestroyTextObject : Component
{
    public static readonly Vector2 Shown = new(200, 90), Hidden = new(200, -90);

    protected override void OnStart()
    {
        Owner.SlideTo(Shown, 0.5f);
        After(3, () => Owner.SlideTo(Hidden, 0.5f));
        After(3.5f, Owner.Destroy);
    }
}
