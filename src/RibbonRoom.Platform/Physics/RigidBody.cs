namespace RibbonRoom.Platform.Physics;

/// <summary>Makes the colliders on and below its object one rigid thing. Moving the object moves it, whatever its type.</summary>
public sealed class RigidBody(BodyType type = BodyType.Dynamic) : Component
{
    public BodyType Type { get; set; } = type;

    /// <summary>A body that is not simulated stands still, and its colliders meet nothing.</summary>
    public bool Simulated { get; set; } = true;

    public float Mass { get; set; } = 1;
    public float GravityScale { get; init; } = 1;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; init; }

    public float AngularDrag { get; init; }
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    public Vector2 WorldCentreOfMass => Owner.ToWorld(CentreOfMass);

    internal Vector2 CentreOfMass { get; set; }
    internal Vector2 Force { get; set; }
    internal bool TakesPart => IsLive && Simulated;

    /// <summary>Pushes at the centre of mass during the next step.</summary>
    public void AddForce(Vector2 force) => Force += force;

    internal static RigidBody? Above(SceneObject? start) => start is null ? null : start.Find<RigidBody>() ?? Above(start.Parent);
}
