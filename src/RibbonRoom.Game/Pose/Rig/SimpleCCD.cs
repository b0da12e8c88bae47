namespace RibbonRoom.Game.Pose;

/// <summary>Turns a chain of joints, from its own object down to a tip, so that the tip comes closer to a target.</summary>
public sealed class SimpleCCD : Component
{
    [NotCopied]
    private Dictionary<SceneObject, Node>? _nodeCache;

    public int iterations { get; init; } = 5;

    /// <summary>The share of the correcting angle that each step applies.</summary>
    public float damping { get; init; } = 1;

    public SceneObject? target { get; init; }

    /// <summary>The tip, which lies below the solver's object and takes the target's angle.</summary>
    public SceneObject? endTransform { get; init; }

    /// <summary>Of two entries for one joint, the first holds.</summary>
    public Node[] angleLimits { get; init; } = [];

    /// <summary>Degrees from one direction to another: positive when clockwise or opposite, 0 if either is zero.</summary>
    public static float SignedAngle(Vector2 a, Vector2 b)
    {
        var (cross, dot) = (a.X * b.Y - a.Y * b.X, Vector2.Dot(a, b));
        return cross == 0 && dot == 0 ? 0 : float.RadiansToDegrees(float.Atan2(float.Abs(cross), dot)) * (cross <= 0 ? 1 : -1);
    }

    /// <summary>Wraps an angle into [0, 360) and clamps it there, without looking for the nearer bound across 0.</summary>
    public static float ClampAngle(float angle, float min, float max) =>
        float.Clamp(float.Abs(angle % 360 + 360) % 360, min, max);

    protected override void OnStart()
    {
        _nodeCache = new(angleLimits.Length);
        foreach (var node in angleLimits)
            _nodeCache.TryAdd(node.Transform == "" ? Owner : Owner.Descendant(node.Transform)!, node);
    }

    protected override void OnLateUpdate()
    {
        if (target is null || endTransform is null)
            return;
        for (var pass = 0; pass < iterations; pass++)
            CalculateIK(endTransform, target.WorldPosition);
        endTransform.WorldAngle = target.WorldAngle;
    }

    private void CalculateIK(SceneObject tip, Vector2 goal)
    {
        for (var joint = tip; joint != Owner;)
            RotateTowardsTarget(joint = joint.Parent!, tip.WorldPosition, goal);
    }

    // Measured in the parent's frame, the step is the same however the figure is turned, stretched, mirrored or carried.
    private void RotateTowardsTarget(SceneObject joint, Vector2 tip, Vector2 goal)
    {
        Vector2 FromJoint(Vector2 world) => (joint.Parent?.ToLocal(world) ?? world) - joint.Position;
        var angle = joint.Angle - SignedAngle(FromJoint(tip), FromJoint(goal)) * damping;
        joint.Angle = _nodeCache!.TryGetValue(joint, out var node) ? ClampAngle(angle, node.min, node.max) : angle;
    }

    /// <summary>The angles, from 0 to 360, that a joint may take against its parent.</summary>
    /// <param name="Transform">The joint's name, which holds in a copy too; empty for the solver's own object.</param>
    /// <param name="min">The least angle.</param>
    /// <param name="max">The greatest.</param>
    public sealed record Node(string Transform, float min, float max);
}
