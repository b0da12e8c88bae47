/*
 * Loads the named file through PhotoFiles and shows it on its own object's renderer.
 */
namespace RibbonRoom.Game.Studio.Unbound;

/// <summary>Shows a picture file.</summary>
public sealed class Photochange : Component
{
    public void PhotoSpriteChange(string fileName) => Owner.Get<GraphicRenderer>().Graphic = PhotoFiles.Load(fileName);
}
