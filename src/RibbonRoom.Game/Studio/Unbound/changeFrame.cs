/*
 * Swaps its renderer's graphic between two frames, asking for unused resources to be released
 * before each load.
 */
namespace RibbonRoom.Game.Studio.Unbound;

/// <summary>Shows one of two frames.</summary>
public sealed class changeFrame : Component
{
    public void change0() => Show("0");

    public void change1() => Show("1");

    private void Show(string frame)
    {
        World.Resources.ReleaseUnused();
        Owner.Get<GraphicRenderer>().Graphic = Load<Graphic>(ResourcePaths.Frame(frame));
    }
}
