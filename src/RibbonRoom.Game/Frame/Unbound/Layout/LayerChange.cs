namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Moves its object to the front or the back, among its siblings or between two sorting layers.</summary>
public sealed class LayerChange(string frontwall, string backwall) : Component
{
    public void LayerUP() => Owner.MakeLastSibling();

    public void LayerDown() => Owner.MakeFirstSibling();

    public void FrontLayer() => After(1, () => Owner.Get<Renderer>().SortingLayer = frontwall);

    public void BackLayer() => NextFrame(() => Owner.Get<Renderer>().SortingLayer = backwall);
}
