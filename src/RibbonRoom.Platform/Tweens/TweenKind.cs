namespace RibbonRoom.Platform.Tweens;

/// <summary>What a tween changes. Slides and values run side by side; any other kind replaces its own kind.</summary>
public enum TweenKind
{
    Slide,
    Value,
    Move,
    Scale,
    Rotate,
    Punch,
    Shake,
}
