namespace RibbonRoom.Game.Feeding.Unbound;

/// <summary>A button that makes way for the dish, just as the plate does.</summary>
public sealed class DragHideTitleButton : DishImg;
