/*
 * Mirrors each rigid body in a solver world, steps that world and writes the results back to the
 * scene. KeepOnly drops what has left the scene; Step then creates missing twins, brings poses and
 * shapes up to date, prepares, solves and moves the objects. ListContacts belongs after Step,
 * since it reads the contacts that the solver left.
 */
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace RibbonRoom.Platform.Physics;

/// <summary>Runs the solver over the bodies and their solid colliders, as long as one of the bodies is dynamic.</summary>
internal sealed class Simulation
{
    /// <summary>
    /// The solver's own gravity is zero; SolverBody.Prepare adds gravity to the velocities, scaled
    /// for each body.
    /// </summary>
    private readonly Aether.World _solver = new(default(nkast.Aether.Physics2D.Common.Vector2));
    private readonly Dictionary<RigidBody, SolverBody> _twins = [];
    private Vector2 _gravity;
    private bool _isDisturbed;
    private bool _isRunning;

    public void KeepOnly(List<RigidBody> bodies, List<Shape> shapes)
    {
        foreach (var (body, twin) in _twins)
        {
            if (bodies.Contains(body))
            {
                _isDisturbed |= twin.KeepOnly(shapes);
                continue;
            }
            twin.Leave();
            // Remove returns true here, as the key comes from the dictionary itself, so the flag
            // stays set until the next solved step.
            _isDisturbed = _twins.Remove(body);
        }
    }

    public void Step(List<RigidBody> bodies, List<Shape> shapes, Vector2 gravity)
    {
        _isRunning = bodies.Exists(static body => body is { TakesPart: true, Type: BodyType.Dynamic });
        if (!_isRunning)
            return;
        // Twins and their poses must come before the shapes, which look up their twin and are
        // placed relative to its pose.
        foreach (var body in bodies)
        {
            if (!_twins.TryGetValue(body, out var twin))
                _twins[body] = twin = new SolverBody(body, _solver);
            _isDisturbed |= twin.FollowObject();
        }
        foreach (var shape in shapes)
            _isDisturbed |= shape.Body is not null && _twins[shape.Body].Follow(shape);

        // The solver lets resting bodies sleep, and would not notice that what they rest on has gone.
        foreach (var body in bodies)
            _twins[body].Prepare(gravity, wake: _isDisturbed || gravity != _gravity);
        (_gravity, _isDisturbed) = (gravity, false);
        _solver.Step(World.DeltaTime);
        foreach (var body in bodies)
            _twins[body].MoveObject();
    }

    public void ListContacts(Meetings collisions)
    {
        // The contact list is a ring whose head is no contact. When the last Step did not solve,
        // its old contacts are passed over.
        var head = _solver.ContactList;
        for (var contact = head.Next; _isRunning && contact != head; contact = contact.Next)
        {
            if (contact.IsTouching)
                collisions.Add((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        }
    }
}
