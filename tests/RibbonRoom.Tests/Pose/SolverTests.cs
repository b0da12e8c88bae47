/*
 * Checks SimpleCCD by putting it on a joint, letting Player play the scene and reading the angles
 * or the tip's place afterwards. The first two tests use a single joint and exact angles; the last
 * uses two joints under a turned, scaled or mirrored parent. Bone supplies the one-unit links that
 * they share.
 */
using RibbonRoom.Game.Pose;

namespace RibbonRoom.Tests.Pose;

public sealed class SolverTests
{
    [Theory]
    [InlineData(0, 1, 1, 1f, 90)]
    [InlineData(0, -1, 1, 0.5f, -45)]
    [InlineData(0, -1, 2, 0.5f, -67.5f)]
    [InlineData(-1, 0, 1, 0.5f, -90)]
    [InlineData(0, 0, 1, 1f, 0)]
    [InlineData(0, 1, 0, 1f, 0)]
    public void A_joint_turns_to_the_target_and_the_tip_takes_its_angle(float x, float y, int passes, float damping, float angle)
    {
        // The rest pose points along +X, so the target's direction is the angle to turn. With
        // damping 0.5 a pass covers half of what is left: -45, then another -22.5, gives -67.5.
        var (target, tip) = (new SceneObject("Target") { Position = new(x, y), Angle = 12 }, Bone("Tip"));
        var solver = new SimpleCCD { target = target, endTransform = tip, iterations = passes, damping = damping };
        var joint = new SceneObject("Joint", tip, solver);
        using var player = Player.With(target, joint);

        Assert.Equal(angle, joint.Angle, 0.01f);
        Assert.Equal(12, tip.WorldAngle, 0.01f);
    }

    [Theory]
    [InlineData(1, 45)]
    [InlineData(-0.2f, 150)]
    public void The_first_limit_of_a_joint_holds_and_wraps_at_zero(float y, float angle)
    {
        var (target, tip) = (new SceneObject("Target") { Position = new(1, y) }, Bone("Tip"));
        // The second node would pin the joint to 0 if it took effect. A height of -0.2 asks for
        // about -11 degrees, which counts as 349 and is held at 150.
        SimpleCCD.Node[] limits = [new("", 0, 150), new("", 0, 0)];
        var solver = new SimpleCCD { target = target, endTransform = tip, iterations = 1, angleLimits = limits };
        using var player = Player.With(target, new("Joint", tip, solver));

        Assert.Equal(angle, solver.Owner.Angle, 0.01f);
    }

    [Theory]
    [InlineData(1, 1, 0, 0)]
    [InlineData(-1, 1, 0, 0)]
    [InlineData(3, 3, 40, 180)]
    [InlineData(0.2f, 0.5f, -90, 0)]
    public void A_chain_reaches_its_target_however_it_is_carried(float width, float height, float angle, float angleY)
    {
        var (target, tip) = (new SceneObject("Target") { Position = new(0.6f, 1.3f) }, Bone("Tip"));
        var shoulder = new SceneObject("Arm", Bone("Elbow").With(tip), new SimpleCCD { target = target, endTransform = tip });
        var carrier = new SceneObject("Carrier", shoulder, target) { Scale = new(width, height), Angle = angle, AngleY = angleY };
        using var player = Player.With(new SceneObject("Stage", carrier) { Angle = 25 }).Step(3);

        // Both points are compared in the carrier's own space, so its scale does not stretch the
        // tolerance.
        Assert.InRange(Vector2.Distance(target.Position, carrier.ToLocal(tip.WorldPosition)), 0, 0.01f);
    }

    private static SceneObject Bone(string name) => new(name) { Position = Vector2.UnitX };
}
