namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Moves its object to the front of its siblings, or to the back with the order of everything below it reversed.</summary>
public sealed class LayerChangen : Component
{
    public void LayerUP() => Owner.MakeLastSibling();

    public void LayerDown() => Owner.Subtree().ToList().ForEach(each => each.MakeFirstSibling());
}
