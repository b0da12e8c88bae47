namespace RibbonRoom.Game.Studio;

/// <summary>Shows the drawing of a stamp type on request.</summary>
public sealed class changeStamp(GraphicRenderer picture) : Component
{
    public void change(string type)
    {
        World.Resources.ReleaseUnused();
        picture.Graphic = Load<Graphic>(ResourcePaths.Stamp(type));
    }
}
