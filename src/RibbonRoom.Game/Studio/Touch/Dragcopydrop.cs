namespace RibbonRoom.Game.Studio;

/// <summary>A stamp or a saved-outfit figure: a press hands it to the touch controller.</summary>
public sealed class Dragcopydrop : CanvasItem
{
    public Dragcopydrop() => checke = true;

    public override void NoGravity() => After(0.4f, () => Owner.Find<RigidBody>()?.Remove());

    protected override void OnPress()
    {
        if (!IsArranging)
            React();
        else if (checke)
            PickUp();
    }
}
