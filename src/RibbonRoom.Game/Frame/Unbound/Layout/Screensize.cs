namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>A start-up hook for the screen's size. It has nothing to do, since the screen is always the same.</summary>
public sealed class Screensize : Component;
