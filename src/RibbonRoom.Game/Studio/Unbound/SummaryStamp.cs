namespace RibbonRoom.Game.Studio.Unbound;

/// <summary>Marks the older strip's summary, and does nothing.</summary>
public sealed class SummaryStamp : Component;
