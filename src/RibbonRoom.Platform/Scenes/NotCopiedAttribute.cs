namespace RibbonRoom.Platform.Scenes;

/// <summary>Marks a component's field as run-time state that a copy starts without.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
