namespace RibbonRoom.Game.Pose;

/// <summary>A whole face as a motion asks for it: three shapes of <see cref="Expressions"/>, and a gaze from -1 to 1.</summary>
public sealed record Countenance(string RightEye = "", string LeftEye = "", string Mouth = "", float Gaze = 0)
{
    public const string Closed = "Close";

    public static Countenance Plain { get; } = new();

    public bool CanBlink => RightEye == "" && LeftEye == "";
    public bool HasEyesShut => RightEye == Closed && LeftEye == Closed;
}
