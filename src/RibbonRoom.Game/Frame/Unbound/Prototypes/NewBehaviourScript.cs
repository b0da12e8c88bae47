namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Follows a drag from where it was grabbed, and logs the pointer's way.</summary>
public sealed class NewBehaviourScript : Component
{
    private Vector2 _offset;

    protected override void OnPress() => _offset = Owner.WorldPosition - World.Pointer.WorldPosition;

    protected override void OnDrag()
    {
        Log.LogDebug("{X} - {Y}", Input.Pointer.X, Input.Pointer.Y);
        Owner.WorldPosition = World.Pointer.WorldPosition + _offset;
    }
}
