namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>A piece that a press puts in the middle, once.</summary>
public sealed class Click : Component
{
    protected override void OnRelease()
    {
        if (Owner.Tag == "colset")
            (Owner.WorldPosition, Owner.Tag) = (Vector2.Zero, "Set colset");
    }
}
