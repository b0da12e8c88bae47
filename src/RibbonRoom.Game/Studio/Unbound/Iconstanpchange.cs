namespace RibbonRoom.Game.Studio.Unbound;

/// <summary>The icon of one slot of the older strip.</summary>
public sealed class Iconstanpchange : Component
{
    private GraphicRenderer Image => Owner.Get<GraphicRenderer>();

    public void Spritechange(string type) => Image.Graphic = Load<Graphic>(ResourcePaths.Stamp(type));

    public void Nonchange() => Image.Alpha = 0;

    public void Onchange() => Image.Alpha = 1;
}
