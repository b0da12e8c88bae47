/*
 * Compiles a written motion into tracks for the body and cues for the face. Both carry unnamed
 * values forward from pose to pose, but separately, so a pose that changes only the face adds no
 * body key.
 */
using System.Text.Json.Serialization;
using RibbonRoom.Game.Pose;

namespace RibbonRoom.Game.Content;

/// <summary>A motion as it is written: key poses, each of which keeps what it does not name from the one before.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
internal sealed record MotionScript(float Length, KeyPose[] Keys)
{
    public MotionUse Use { get; init; }
    public bool Loops { get; init; }
    public bool Insists { get; init; }
    public string[]? From { get; init; }

    private bool Repeats => Loops || Use == MotionUse.Ground;

    public Motion Compile(string name) => new(name, [.. MotionControl.All.SelectMany(Tracks)])
    {
        Duration = Length,
        Loops = Repeats,
        IsGround = Use == MotionUse.Ground,
        Insists = Insists,
        From = From,
        Blend = Use == MotionUse.Ground ? 0.4f : 0.16f,
        Cues = [.. Cues()],
    };

    private IEnumerable<Track> Tracks(MotionControl control)
    {
        // An untouched channel gets no track. This also returns early for an empty list, before
        // Keys[0] is read.
        if (Keys.All(pose => control.Read(pose) is null))
            return [];
        List<Key> keys = Keys[0] is { At: 0, MovesBody: true } ? [] : [new(0, 0)];
        // With Arms 10, then only Nod 2, the arms get 10, 10 and the nod 0, 2.
        foreach (var pose in Keys.Where(pose => pose.MovesBody))
            keys.Add(new(pose.At, control.Read(pose) ?? keys.LastOrDefault().Value, pose.Ease));
        // Ending on the first value lets the loop restart without a jump.
        if (Repeats)
            keys.Add(keys[0] with { Time = Length });
        // Placing comes last, because values are carried over as numbers from rest.
        return [new(control.Target, control.Channel, [.. keys.Select(key => key with { Value = control.Place(key.Value) })])];
    }

    private IEnumerable<Cue> Cues()
    {
        var face = Countenance.Plain;
        // Without a key at time 0, the plain face is set first.
        if (Keys is not [{ At: 0 }, ..])
            yield return new(0, nameof(LivingFace.Express), face);
        foreach (var pose in Keys)
            yield return new(pose.At, nameof(LivingFace.Express), face = pose.FaceAfter(face));
    }
}
