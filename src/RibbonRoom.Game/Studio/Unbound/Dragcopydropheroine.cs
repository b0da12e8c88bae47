namespace RibbonRoom.Game.Studio.Unbound;

/// <summary>Drags its object with one finger, and tells the heroine when she is lifted and put down.</summary>
public sealed class Dragcopydropheroine(SceneObject heroine) : Component
{
    private Vector2 _offset;

    protected override void OnPress()
    {
        if (Input.Touches.Count > 1)
            return;
        _offset = Owner.WorldPosition - World.Pointer.WorldPosition;
        heroine.Send(nameof(AnimatorOnNutoheroine.playdragin));
    }

    protected override void OnDrag()
    {
        if (Input.Touches.Count <= 1)
            Owner.WorldPosition = World.Pointer.WorldPosition + _offset;
    }

    protected override void OnRelease() => heroine.Send(nameof(AnimatorOnNutoheroine.playdragend));
}
