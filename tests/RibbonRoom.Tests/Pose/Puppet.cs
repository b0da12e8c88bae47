using RibbonRoom.Game.Pose;

namespace RibbonRoom.Tests.Pose;

/// <summary>What can be seen of a figure's face and pose.</summary>
internal sealed record Puppet(SceneObject Root)
{
    public static IReadOnlyList<Limb> Limbs { get; } =
        [Limb.Torso, Limb.Head, Limb.RightArm, Limb.LeftArm, Limb.RightLeg, Limb.LeftLeg];

    public Animator Animator => this["newheroine"].Get<Animator>();

    /// <summary>The names of the mouths and eyes that show at all.</summary>
    public string[] Face =>
        [.. Expressions.Features.Skip(1).Select(feature => feature.Name).Where(name => this[name].Get<Renderer>().Alpha > 0)];

    public float Gaze => this["Nose"].Position.X;

    /// <summary>The placement of every part.</summary>
    public Matrix3x2[] Pose => [.. PartsSlots.OnFigure.Select(slot => this[$"{slot}"].WorldMatrix)];

    public IEnumerable<SceneObject> Handles => Enum.GetNames<Handle>().Select(name => this[name]);

    public int UsableHandles => Handles.Count(handle => handle.Get<Collider>().Enabled);

    public SceneObject this[string name] => Root.Descendant(name)!;

    public static Puppet Heroine(Player player) => new(player.Find("heroineObject"));

    /// <summary>How far a limb is turned from rest.</summary>
    public float Turn(Limb limb) => this[limb.Name + "Joint"].Angle - 180;

    /// <summary>How far its handle asks it to turn, limits aside.</summary>
    public float Pull(Limb limb) =>
        SimpleCCD.SignedAngle(this[limb.Name].ToLocal(this[$"{limb.Handle}"].WorldPosition), limb.Pivot - limb.Tip);

    /// <summary>Drags a handle by a shift in the figure's own frame, and lets go.</summary>
    public void Drag(Player player, Handle handle, Vector2 shift)
    {
        var grip = this[$"{handle}"];
        var pixels = (Root.ToWorld(shift) - Root.WorldPosition) * player.World.Camera.PixelsPerUnit;
        player.Press(grip).DragTo(player.PointOf(grip) + pixels).Release();
    }

    public bool IsIn(Matrix3x2[] pose) => Pose.Zip(pose).All(pair =>
        Vector2.Distance(Vector2.Transform(Vector2.One, pair.First), Vector2.Transform(Vector2.One, pair.Second)) < 0.002f);
}
