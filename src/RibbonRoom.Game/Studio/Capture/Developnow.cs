namespace RibbonRoom.Game.Studio;

/// <summary>The picture in the instant photo's frame.</summary>
public sealed class Developnow : Component
{
    public void Developing(string path) => Owner.Get<GraphicRenderer>().Graphic = PhotoFiles.Load(path);
}
