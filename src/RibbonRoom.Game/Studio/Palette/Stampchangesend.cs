namespace RibbonRoom.Game.Studio;

/// <summary>One icon of the palette, which puts its stamp on the canvas.</summary>
public sealed class Stampchangesend(SceneObject objStampManagement) : Component
{
    private string _type = "";

    public void Createtype(string type) => _type = type;

    public void Spritechange() => Owner.Get<GraphicRenderer>().ShowWhenLoaded(ResourcePaths.Stamp(_type));

    public void StampON() => objStampManagement.Send(nameof(StampManagement.StampON), _type);
}
