namespace RibbonRoom.Game.Content;

/// <summary>When a figure's motion is played.</summary>
public enum MotionUse
{
    /// <summary>When something asks for it by name.</summary>
    Asked,

    /// <summary>Beneath and between all the others.</summary>
    Ground,

    /// <summary>Drawn at random as she appears.</summary>
    Start,

    /// <summary>Drawn at random when she is left alone.</summary>
    Idle,

    /// <summary>Drawn at random when she is tapped.</summary>
    Tap,
}
