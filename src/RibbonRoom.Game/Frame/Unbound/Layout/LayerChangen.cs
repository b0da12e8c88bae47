namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Moves its object before its siblings, or behind them with everything below it in reverse order.</summary>
public sealed class LayerChangen : Component
{
    public void LayerUP() => Owner.MakeLastSibling();

    public void LayerDown() => Owner.Subtree().ToList().ForEach(each => each.MakeFirstSibling());
}
