namespace RibbonRoom.Platform.Animation;

/// <summary>A message that a motion sends to the animator's object at a time: for what switches rather than glides.</summary>
public sealed record Cue(float Time, string Message, object? Argument = null);
