namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Shows and hides an object, and switches its own collider on and off by turns.</summary>
public sealed class objectON(SceneObject obj) : Component
{
    private bool _i;

    public void ON() => obj.Active = true;

    public void OFF() => obj.Active = false;

    public void ColliderChange() => Owner.Get<BoxCollider>().Enabled = _i = !_i;
}
