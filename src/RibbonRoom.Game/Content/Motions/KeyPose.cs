using System.Text.Json.Serialization;
using RibbonRoom.Game.Pose;

namespace RibbonRoom.Game.Content;

/// <summary>One key of a motion file.</summary>
/// <remarks>
/// The body arrives at its numbers at the time <see cref="At"/>, and the face switches then. All numbers count from rest, in
/// units or degrees. Left and right are hers, and her left is the screen's right.
/// </remarks>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
internal sealed record KeyPose(float At)
{
    public Ease Ease { get; init; } = Ease.InOutSine;

    public float? X { get; init; }
    public float? Y { get; init; }

    /// <summary>Percent taller and thinner; a squash is negative.</summary>
    public float? Stretch { get; init; }

    /// <summary>The turns towards her left of the whole figure, of the torso and of the head.</summary>
    public float? Roll { get; init; }
    public float? Lean { get; init; }
    public float? Tilt { get; init; }

    /// <summary>How far the head sinks.</summary>
    public float? Nod { get; init; }

    /// <summary>Arms and legs swing outwards and up.</summary>
    public float? Arms { get; init; }
    public float? LeftArm { get; init; }
    public float? RightArm { get; init; }
    public float? Legs { get; init; }
    public float? LeftLeg { get; init; }
    public float? RightLeg { get; init; }

    /// <summary>How far a leg is drawn up, which stands in for a knee.</summary>
    public float? LeftStep { get; init; }
    public float? RightStep { get; init; }

    /// <summary>A shape of <see cref="Expressions"/>; the empty one is what she wears.</summary>
    public string? Eyes { get; init; }
    public string? LeftEye { get; init; }
    public string? RightEye { get; init; }
    public string? Mouth { get; init; }
    public float? Gaze { get; init; }

    internal bool MovesBody => MotionControl.All.Any(control => control.Read(this) is not null);

    public Countenance FaceAfter(Countenance before) =>
        new(RightEye ?? Eyes ?? before.RightEye, LeftEye ?? Eyes ?? before.LeftEye, Mouth ?? before.Mouth, Gaze ?? before.Gaze);
}
