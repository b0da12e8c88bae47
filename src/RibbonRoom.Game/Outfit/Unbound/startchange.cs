namespace RibbonRoom.Game.Outfit.Unbound;

/// <summary>A part renderer that answers nothing and does nothing.</summary>
public sealed class startchange : Component;
