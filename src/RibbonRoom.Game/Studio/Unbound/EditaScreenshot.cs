namespace RibbonRoom.Game.Studio.Unbound;

/// <summary>Marks an object as belonging to the screenshot tools. It does nothing.</summary>
public sealed class EditaScreenshot : Component;
