/*
 * Keeps one held piece and the free place it will land on, from press to release.
 */
namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Picks up a piece, and swaps its place with each piece that it comes to lie on.</summary>
public sealed class Click2 : Component
{
    private SceneObject? _clickObj;
    private Vector2 _clickPosition;

    protected override void OnUpdate()
    {
        var pointer = World.Pointer.WorldPosition;
        // The right side is read first, so the old place is saved before the piece jumps to the
        // pointer.
        if (Input.PointerDown && _clickObj is null && World.Pointer.Hit() is { } picked)
            (_clickObj, _clickPosition, picked.WorldPosition) = (picked, picked.WorldPosition, pointer);
        if (_clickObj is null)
            return;
        if (World.Physics.AllAt(pointer).Select(collider => collider.Owner).ToList() is { Count: >= 2 } pile)
        {
            // With the free place at A and another piece at B, that piece goes to A and B becomes
            // free.
            foreach (var other in pile.Where(each => each != _clickObj))
                (other.WorldPosition, _clickPosition) = (_clickPosition, other.WorldPosition);
        }
        if (!Input.PointerUp)
            return;
        _clickObj.WorldPosition = _clickPosition;
        _clickObj = null;
    }
}
