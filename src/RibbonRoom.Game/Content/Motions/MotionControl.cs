/*
 * Translates the numbers of a key pose, which count from rest, into the values that the rig's
 * channels take. MotionScript runs through All and makes at most one track per row: Read fetches
 * the number, or null if the pose does not name it, and Place converts it.
 */
using RibbonRoom.Game.Pose;

namespace RibbonRoom.Game.Content;

/// <summary>How one number of a key pose drives one channel of the rig.</summary>
internal sealed record MotionControl(Func<KeyPose, float?> Read, string Target, Channel Channel, Func<float, float> Place)
{
    /// <summary>
    /// Zero must place a channel at rest. A stretch of 10 gives a width of 0.94 and a height of
    /// 1.1. A side's own number wins over the shared one, and right limbs negate it to swing
    /// outwards too.
    /// </summary>
    public static IReadOnlyList<MotionControl> All { get; } =
    [
        new(pose => pose.X, nameof(Handle.Form), Channel.X, x => x / Limb.FormGearing),
        new(pose => pose.Y, nameof(Handle.Form), Channel.Y, y => y / Limb.FormGearing),
        new(pose => pose.Roll, nameof(Handle.Form), Channel.Angle, roll => -roll),
        new(pose => pose.Stretch, Limb.Stance, Channel.ScaleX, percent => 1 - 0.006f * percent),
        new(pose => pose.Stretch, Limb.Stance, Channel.ScaleY, percent => 1 + 0.01f * percent),
        new(pose => pose.Nod, Limb.Head.Name, Channel.Y, nod => Limb.Head.Pivot.Y - Limb.Torso.Pivot.Y - nod),
        new(pose => pose.LeftStep, Limb.LeftLeg.Name, Channel.Y, step => Limb.LeftLeg.Pivot.Y + step),
        new(pose => pose.RightStep, Limb.RightLeg.Name, Channel.Y, step => Limb.RightLeg.Pivot.Y + step),
        .. Aim(Limb.Torso, pose => -pose.Lean),
        .. Aim(Limb.Head, pose => -pose.Tilt, handleOrigin: Limb.Torso.Tip),
        .. Aim(Limb.LeftArm, pose => pose.LeftArm ?? pose.Arms),
        .. Aim(Limb.RightArm, pose => -(pose.RightArm ?? pose.Arms)),
        .. Aim(Limb.LeftLeg, pose => pose.LeftLeg ?? pose.Legs),
        .. Aim(Limb.RightLeg, pose => -(pose.RightLeg ?? pose.Legs)),
    ];

    /// <summary>
    /// A limb is turned by moving its handle to where its tip would be, less the point that the
    /// handle is measured from.
    /// </summary>
    private static MotionControl[] Aim(Limb limb, Func<KeyPose, float?> turn, Vector2 handleOrigin = default) =>
    [
        new(turn, $"{limb.Handle}", Channel.X, degrees => limb.TipAt(degrees).X - handleOrigin.X),
        new(turn, $"{limb.Handle}", Channel.Y, degrees => limb.TipAt(degrees).Y - handleOrigin.Y),
    ];
}
