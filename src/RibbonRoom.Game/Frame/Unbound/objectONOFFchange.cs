namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Shows and hides an object, and remembers which it did last.</summary>
public sealed class objectONOFFchange(SceneObject obj) : Component
{
    public bool select { get; set; }

    public void ON() => obj.Active = select = true;

    public void OFF() => obj.Active = select = false;

    public void change() => obj.Active = select = !select;
}
