namespace RibbonRoom.Game.Outfit.Unbound;

/// <summary>Draws a slot's part and nothing more. Unlike the part renderer, it takes the slot's name as it stands.</summary>
public sealed class changeWorkSave(PartsSlot parts) : Component
{
    public void change(string code) => Owner.Get<GraphicRenderer>().Graphic = Load<Graphic>($"SVG/{parts}{code}");
}
