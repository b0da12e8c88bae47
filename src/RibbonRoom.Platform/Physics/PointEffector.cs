namespace RibbonRoom.Platform.Physics;

/// <summary>While enabled, pushes dynamic bodies away from its object, or pulls them in.</summary>
/// <remarks>It holds a body as long as that body's centre of mass lies in the object's trigger.</remarks>
public sealed class PointEffector : Component
{
    private readonly List<RigidBody> _pushed = [];

    /// <summary>The same at any distance. A negative force attracts.</summary>
    public float ForceMagnitude { get; set; }

    /// <summary>The share of its speed that a body in the field loses in a second.</summary>
    public float Drag { get; init; }

    protected internal override void OnUpdate() => _pushed.Clear();

    protected internal override void OnTriggerStay(Collider other)
    {
        // A body of several colliders is pushed once.
        if (other.Body is not { Type: BodyType.Dynamic } body || _pushed.Contains(body))
            return;
        _pushed.Add(body);
        var away = body.WorldCentreOfMass - Owner.WorldPosition;
        if (away != Vector2.Zero && Owner.Get<Collider>().Contains(body.WorldCentreOfMass))
            body.AddForce(Vector2.Normalize(away) * ForceMagnitude - body.Velocity * Drag * body.Mass);
    }
}
