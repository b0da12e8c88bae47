/*
 * Decides by trigger contact with the dust box whether the held item is deleted. A press starts
 * with select, which notes the item; OnUpdate then keeps this object under the pointer, so that
 * its collider meets the box. Entering starts the hover, leaving or deactivation ends it, and a
 * release inside runs Delete. The box, the item and the stamp manager are told of each step by
 * message.
 */
namespace RibbonRoom.Game.Studio;

/// <summary>Follows the finger during a press, and deletes the held item if it is let go over the dust box.</summary>
public sealed class DustSelection : Component
{
    private SceneObject? _dustobj;
    private bool _isHovering;

    public required SceneObject Dustbox { get; init; }
    public required SceneObject objheroine { get; init; }
    public required SceneObject StampMG { get; init; }

    /// <summary>The figures, which are hidden rather than destroyed.</summary>
    public required IReadOnlyList<SceneObject> Preheroine { get; init; }

    public void select(SceneObject held)
    {
        // The heroine is noted as null, so she can be dragged across the box without a hover or a
        // deletion.
        _dustobj = held == objheroine ? null : held;
        Owner.WorldPosition = World.Pointer.WorldPosition;
    }

    protected override void OnUpdate()
    {
        if (Input.PointerHeld)
            Owner.WorldPosition = World.Pointer.WorldPosition;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner != Dustbox || _dustobj is null || !Input.PointerHeld)
            return;
        _isHovering = true;
        Dustbox.Send(nameof(DustBoxFead.IntoDustbox));
        _dustobj.Send(nameof(StampFead.StampThin));
    }

    protected override void OnTriggerStay(Collider other)
    {
        // A cancelled press also ends over the box, but must not delete; an item that is already
        // hidden is passed over.
        if (other.Owner == Dustbox && _dustobj is { IsActive: true } held && Input is { PointerUp: true, PressCancelled: false })
            Delete(held);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner == Dustbox)
            EndHover();
    }

    protected override void OnDeactivated() => EndHover();

    private void EndHover()
    {
        // Contact without a hover, as with the heroine, must not send the box or the item back to
        // rest.
        if (!_isHovering)
            return;
        _isHovering = false;
        Dustbox.Send(nameof(DustBoxFead.OutDustbox));
        _dustobj.Send(nameof(StampFead.StampDark));
    }

    private void Delete(SceneObject held)
    {
        // The manager strikes off its selection, which need not be the drag target by now.
        StampMG.Send(nameof(StampManagement.Layertouch), held.Get<CanvasItem>().MyNumber);
        if (Preheroine.Contains(held))
            held.Active = false;
        else
            held.Destroy();
        Dustbox.Send(nameof(DustBoxFead.StampDust));
        (_dustobj, _isHovering) = (null, false);
        // Deactivation calls EndHover, so the hover flag has to be cleared first; otherwise
        // OutDustbox would slide the box back into view just after StampDust sent it away.
        Owner.Active = false;
        objheroine.Send(nameof(PinchInOut.changeheroine));
        StampMG.Send(nameof(StampManagement.Delset));
    }
}
