namespace RibbonRoom.Game.Outfit.Unbound;

/// <summary>Draws the picture whose path is a prefix followed by a code.</summary>
public sealed class startchangeWork(string parts) : Component
{
    public void change(string code) => Owner.Get<GraphicRenderer>().Graphic = Load<Graphic>(parts + code);
}
