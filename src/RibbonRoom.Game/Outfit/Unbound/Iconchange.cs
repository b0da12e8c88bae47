namespace RibbonRoom.Game.Outfit.Unbound;

/// <summary>Draws the icon of one of a category's types.</summary>
public sealed class Iconchange(PartsCategory Part) : Component
{
    public void Spritechange(string typed) => Owner.Get<GraphicRenderer>().Graphic = Load<Graphic>($"Icon/Icon{Part}{typed}");
}
