namespace RibbonRoom.Game.Crane.Unbound;

/// <summary>A touch test: a release centres its object, and sweeps what lies in the screen's corner to the bottom edge.</summary>
public sealed class GameSystem(SceneObject ClickObj) : Component
{
    protected override void OnRelease()
    {
        Owner.WorldPosition = Vector2.Zero;
        foreach (var collider in World.Physics.AllAt(World.Camera.ScreenToWorld(Vector2.Zero)).ToList())
        {
            if (collider.Owner != ClickObj)
                collider.Owner.WorldPosition = new(0, -25);
        }
    }
}
