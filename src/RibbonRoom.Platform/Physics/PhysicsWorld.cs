namespace RibbonRoom.Platform.Physics;

/// <summary>The colliders of a world: what lies at a point, and what meets what.</summary>
/// <remarks>
/// A collider takes part in the physics if it is a trigger or has a <see cref="RigidBody"/> on or above its object; any other
/// only takes presses and costs nothing. Two colliders report enter, stay and exit to their own objects when one of them is a
/// trigger and one of them has a kinematic or dynamic body. So to notice something that is moved by hand, give it a kinematic
/// body and make what it should meet a trigger. Solid colliders push each other, and report a collision, when one body is
/// dynamic.
/// </remarks>
public sealed class PhysicsWorld(World world)
{
    private readonly Simulation _simulation = new();
    private readonly Meetings _collisions = new(static (own, other) => own.OnCollisionEnter(other));
    private readonly Meetings _overlaps = new(
        static (own, other) => own.OnTriggerEnter(other),
        static (own, other) => own.OnTriggerStay(other),
        static (own, other) => own.OnTriggerExit(other));

    private readonly List<RigidBody> _bodies = [];
    private readonly List<Shape> _shapes = [];
    private readonly Dictionary<Collider, Shape> _known = [];
    private int _treeVersion;

    /// <summary>The acceleration of dynamic bodies. There is none until a scene sets it.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>The colliders that take presses at a world point, front-most first.</summary>
    public IEnumerable<Collider> AllAt(Vector2 point) => HitTest.At(world, point);

    public Collider? FrontAt(Vector2 point, int? layer = null) =>
        AllAt(point).FirstOrDefault(collider => layer is null || collider.Owner.Layer == layer);

    internal void Step()
    {
        if (_treeVersion != world.Scenes.TreeVersion)
            Gather();
        _simulation.Step(_bodies, _shapes, Gravity);
        _simulation.ListContacts(_collisions);
        ListOverlaps();
        _collisions.Report(world);
        _overlaps.Report(world);
    }

    private void Gather()
    {
        _treeVersion = world.Scenes.TreeVersion;
        foreach (var shape in _shapes)
            _known[shape.Collider] = shape;
        _bodies.Clear();
        _shapes.Clear();
        foreach (var component in world.Scenes.ActiveComponents())
        {
            if (component is RigidBody body)
                _bodies.Add(body);
            else if (component is Collider collider && collider.Body is var above && (above is not null || collider.IsTrigger))
                _shapes.Add(_known.TryGetValue(collider, out var shape) && shape.Body == above ? shape : new(collider, above));
        }
        _known.Clear();
        _simulation.KeepOnly(_bodies, _shapes);
    }

    private void ListOverlaps()
    {
        foreach (var shape in _shapes)
            shape.Follow();
        for (var first = 0; first < _shapes.Count; first++)
        {
            if (!_shapes[first].IsMoving)
                continue;
            for (var second = 0; second < _shapes.Count; second++)
            {
                // Two moving shapes come up twice.
                if ((second > first || !_shapes[second].IsMoving) && _shapes[first].Triggers(_shapes[second]))
                    _overlaps.Add(_shapes[first].Collider, _shapes[second].Collider);
            }
        }
    }
}
