/*
 * Links one RigidBody to its twin in the solver. Before a solver step, FollowObject copies the
 * object's pose, Follow rebuilds changed colliders relative to that pose, and Prepare hands over
 * mass, velocity and force. Afterwards MoveObject copies the outcome back and records the pose, so
 * that the next FollowObject can tell an outside move from the solver's own.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Aether = nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace RibbonRoom.Platform.Physics;

/// <summary>A body as the solver knows it, kept in step with its scene object in both directions.</summary>
internal sealed class SolverBody(RigidBody body, Aether.World solver)
{
    private const float LeastArea = 1e-4f;
    private const float LeastChange = 2e-3f;

    private readonly Aether.Body _twin = solver.CreateBody();
    /// <summary>
    /// The bounds and placement are those each fixture was built with, so slow drift adds up until
    /// it forces a rebuild.
    /// </summary>
    private readonly Dictionary<Shape, (Aether.Fixture Fixture, Box Bounds, Matrix3x2 Placement)> _solids = [];
    private (Vector2 Position, float Angle) _pose;
    /// <summary>
    /// The mass last spread over the fixtures; zero makes Prepare weigh a body of nonzero mass
    /// again.
    /// </summary>
    private float _mass;

    private (Vector2 Position, float Angle) ObjectPose => (body.Owner.WorldPosition, body.Owner.WorldAngle);
    private bool IsFree => body is { TakesPart: true, Type: BodyType.Dynamic };

    public void Leave() => solver.Remove(_twin);

    /// <summary>Drops the colliders that have gone, and tells whether there were any.</summary>
    public bool KeepOnly(List<Shape> shapes)
    {
        var droppedAny = false;
        // The right side of |= runs even once the flag is true, so each missing shape is dropped.
        foreach (var shape in _solids.Keys)
            droppedAny |= !shapes.Contains(shape) && Drop(shape);
        return droppedAny;
    }

    /// <summary>Goes where the object was put, and tells whether that may disturb others.</summary>
    public bool FollowObject()
    {
        // Kinematic bodies are static to the solver as well, since their object alone moves them.
        _twin.BodyType = IsFree ? Aether.BodyType.Dynamic : Aether.BodyType.Static;
        if (_pose == ObjectPose)
            return false;
        _pose = ObjectPose;
        _twin.SetTransform(ToSolver(_pose.Position), float.DegreesToRadians(_pose.Angle));
        return IsFree || _solids.Count > 0;
    }

    /// <summary>Reshapes one collider if it has changed within the body, and tells whether it had.</summary>
    public bool Follow(Shape shape)
    {
        var collider = shape.Collider;
        // A second call finds nothing to drop and returns false, so a trigger does not keep waking
        // the bodies.
        if (collider.IsTrigger || !shape.IsPresent)
            return Drop(shape);
        // Takes the body's position and angle out of the world matrix but leaves scale in. A
        // collider on the body's own object, at (5, 0), turned 90 degrees and scaled by 2, is left
        // with the scaling alone.
        var placement = collider.Owner.WorldMatrix * Matrix3x2.CreateTranslation(-_pose.Position)
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(_pose.Angle));
        var isKnown = _solids.TryGetValue(shape, out var solid) && solid.Bounds == collider.Bounds;
        if (isKnown && IsNear(solid.Placement, placement, solid.Bounds))
            return false;
        Drop(shape);
        // Slivers get no fixture: bounds of 0.01 by 0.005 at scale 1 give 0.00005, below the
        // limit.
        if (float.Abs(placement.GetDeterminant()) * collider.Bounds.Size.X * collider.Bounds.Size.Y < LeastArea)
            return true;
        var corners = new Vector2[collider.Corners().Length];
        // Transform reverses the corners if the placement mirrors them, so they stay
        // anticlockwise.
        Convex.Transform(collider.Corners(), placement, corners);
        var fixture = _twin.CreateFixture(new PolygonShape(new(corners.Select(ToSolver)), density: 1));
        (fixture.Tag, fixture.Friction, fixture.Restitution) = (collider, collider.Friction, collider.Bounciness);
        _solids[shape] = (fixture, collider.Bounds, placement);
        _mass = 0;
        return true;
    }

    public void Prepare(Vector2 gravity, bool wake)
    {
        var force = body.Force;
        // A force lasts one step, and is discarded if the body is not free.
        body.Force = Vector2.Zero;
        if (!IsFree)
        {
            (body.Velocity, body.AngularVelocity, _mass) = (Vector2.Zero, 0, 0);
            return;
        }
        if (_mass != body.Mass)
            Weigh();
        if (wake || force != Vector2.Zero)
            _twin.Awake = true;
        (_twin.LinearDamping, _twin.AngularDamping) = (body.Drag, body.AngularDrag);
        (_twin.LinearVelocity, _twin.AngularVelocity) = (ToSolver(body.Velocity), float.DegreesToRadians(body.AngularVelocity));
        // With force (10, 0), mass 2, gravity (0, -10) and scale 1, a step of 0.02 seconds adds
        // (0.1, -0.2). Sleeping bodies get nothing, or gravity would build up speed while they
        // rest.
        if (_twin.Awake)
            _twin.LinearVelocity += ToSolver((force / body.Mass + gravity * body.GravityScale) * World.DeltaTime);
    }

    public void MoveObject()
    {
        if (!IsFree)
            return;
        (body.Velocity, body.AngularVelocity) = (FromSolver(_twin.LinearVelocity), float.RadiansToDegrees(_twin.AngularVelocity));
        // A sleeping body has not moved, so its object is left untouched.
        if (!_twin.Awake)
            return;
        (body.Owner.WorldPosition, body.Owner.WorldAngle) = (FromSolver(_twin.Position), float.RadiansToDegrees(_twin.Rotation));
        body.CentreOfMass = body.Owner.ToLocal(FromSolver(_twin.WorldCenter));
        // Read back from the object rather than the solver, so that rounding in the scene's
        // transforms does not look like a move.
        _pose = ObjectPose;
    }

    private static AetherVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    private static Vector2 FromSolver(AetherVector vector) => new(vector.X, vector.Y);

    /// <summary>
    /// The matrix difference maps the area to its displacements, and the largest on each axis form
    /// the length tested. A pure shift by 0.001 gives 0.001, which is near enough to keep the
    /// fixture.
    /// </summary>
    private static bool IsNear(Matrix3x2 first, Matrix3x2 second, Box area) =>
        area.Transform(first - second) is var drift && Vector2.Max(-drift.Min, drift.Max).Length() < LeastChange;

    /// <summary>Spreads the mass evenly over the colliders.</summary>
    private void Weigh()
    {
        _mass = body.Mass;
        // One density for all: mass 3 over areas 1 and 2 gives density 1, so they weigh 1 and 2.
        var area = _solids.Values.Sum(static solid => solid.Fixture.Shape.MassData.Area);
        foreach (var solid in _solids.Values)
            solid.Fixture.Shape.Density = _mass / area;
        _twin.ResetMassData();
    }

    private bool Drop(Shape shape)
    {
        if (!_solids.Remove(shape, out var solid))
            return false;
        _twin.Remove(solid.Fixture);
        _mass = 0;
        return true;
    }
}
