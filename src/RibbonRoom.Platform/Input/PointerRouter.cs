namespace RibbonRoom.Platform.Input;

/// <summary>Gives each press, its drag and its release to the one front-most collider under the pointer.</summary>
public sealed class PointerRouter(World world)
{
    /// <summary>The object on which the latest press began, if any.</summary>
    public SceneObject? Pressed { get; private set; }

    /// <summary>Whether the pointer is held in a press that began on an object or on something within it.</summary>
    public bool IsHeldOn(SceneObject target) => world.Input.PointerHeld && Pressed?.IsWithin(target) == true;

    public Vector2 WorldPosition => world.Camera.ScreenToWorld(world.Input.Pointer);

    /// <summary>The front-most object under the pointer, on one layer if that is given.</summary>
    public SceneObject? Hit(int? layer = null) => world.Physics.FrontAt(WorldPosition, layer)?.Owner;

    internal void Dispatch()
    {
        if (world.Input.PointerDown)
        {
            Pressed = Hit();
            Pressed?.Notify(static component => component.OnPress());
        }
        else if (world.Input.PointerHeld)
        {
            Pressed?.Notify(static component => component.OnDrag());
        }
        else if (world.Input.PointerUp)
        {
            Pressed?.Notify(static component => component.OnRelease());
        }
    }
}
