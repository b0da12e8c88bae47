/*
 * Moves its object by the pointer's travel since the last drag call, so OnPress must first set the
 * starting point.
 */
namespace RibbonRoom.Game.Studio.Unbound;

/// <summary>Drags an element of the interface.</summary>
public sealed class DragcopydropUI : Component
{
    private const float UnitsPerPixel = 0.26f;

    private Vector2 _lastPointer;

    protected override void OnPress() => _lastPointer = Input.Pointer;

    protected override void OnDrag()
    {
        var step = Input.Pointer - _lastPointer;
        if (step == Vector2.Zero)
            return;
        _lastPointer = Input.Pointer;
        // The pointer's pixels become world units here: 100 pixels move it 26.
        Owner.WorldPosition += UnitsPerPixel * step;
        Log.LogDebug("Dragged {Pixels} pixels sideways", step.X);
    }
}
