using static RibbonRoom.Game.Outfit.PartsSlot;

namespace RibbonRoom.Game.Pose;

/// <summary>One rigid piece of a figure that turns towards a handle. Points are in the rig's frame, at rest.</summary>
/// <param name="Name">The name of the object on which the joint hangs.</param>
/// <param name="Handle">The handle it points at.</param>
/// <param name="Pivot">The joint.</param>
/// <param name="Tip">Where the handle rests.</param>
/// <param name="MinTurn">How far it turns clockwise from rest, as a negative angle.</param>
/// <param name="MaxTurn">How far it turns anticlockwise.</param>
public sealed record Limb(string Name, Handle Handle, Vector2 Pivot, Vector2 Tip, float MinTurn, float MaxTurn)
{
    /// <summary>The whole-figure handle moves her half as far as its position says, to keep a random pose in view.</summary>
    public const float FormGearing = 0.5f;

    /// <summary>The object at her feet, by whose scale she squashes and stretches.</summary>
    public const string Stance = nameof(Stance);

    public static Limb Torso { get; } = new("Waist", Handle.bodyIK, new(0, 0.8f), new(0, 4.5f), -18, 18);
    public static Limb Head { get; } = new("Neck", Handle.FaceIK, Face.Pivot, new(0, 6.5f), -16, 16);

    // Any higher and the hand is behind her head; any lower and it is behind a wide skirt.
    public static Limb LeftArm { get; } = new("LeftArm", Handle.LeftshoulderIK, Leftarm.Pivot, Leftitem.Pivot, -22, 34);
    public static Limb RightArm { get; } = LeftArm.Mirrored("RightArm", Handle.RightshoulderIK);

    public static Limb LeftLeg { get; } =
        new("LeftLeg", Handle.LeftfootIK, Leftknee.Pivot, Leftknee.Pivot with { Y = -2.6f }, -24, 32);
    public static Limb RightLeg { get; } = LeftLeg.Mirrored("RightLeg", Handle.RightfootIK);

    /// <summary>Where the handle goes to turn the limb anticlockwise from rest.</summary>
    public Vector2 TipAt(float degrees) =>
        Pivot + Vector2.Transform(Tip - Pivot, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    private Limb Mirrored(string name, Handle handle) =>
        new(name, handle, Pivot with { X = -Pivot.X }, Tip with { X = -Tip.X }, -MaxTurn, -MinTurn);
}
