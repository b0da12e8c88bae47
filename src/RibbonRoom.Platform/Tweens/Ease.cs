namespace RibbonRoom.Platform.Tweens;

/// <summary>The shape of a change over time.</summary>
public enum Ease
{
    Linear,

    /// <summary>Holds the start value and jumps at the end.</summary>
    Step,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InOutCubic,
    OutQuart,
    OutQuint,
    InSine,
    OutSine,
    InOutSine,
    OutExpo,
    InCirc,
    InBack,
    OutBack,
    InOutElastic,
}
