namespace RibbonRoom.Platform.Physics;

/// <summary>A collider that takes part in the physics, and where it lies in the world.</summary>
internal sealed class Shape(Collider collider, RigidBody? body)
{
    private Box _localBounds;
    private Matrix3x2 _placement;
    private Vector2[] _local = [];
    private Vector2[] _corners = [];
    private Box _bounds;
    private bool _isPresent;

    public Collider Collider => collider;
    public RigidBody? Body => body;
    public bool IsPresent => body?.TakesPart != false && collider.IsPresent;

    /// <summary>Whether it was present, with a body that notices triggers, when it last followed its object.</summary>
    public bool IsMoving { get; private set; }

    public void Follow()
    {
        _isPresent = IsPresent;
        IsMoving = _isPresent && body is { Type: not BodyType.Static };
        if (!_isPresent || (_localBounds == collider.Bounds && _placement == collider.Owner.WorldMatrix))
            return;
        if (_localBounds != collider.Bounds)
        {
            (_localBounds, _local) = (collider.Bounds, collider.Corners());
            _corners = new Vector2[_local.Length];
        }
        _placement = collider.Owner.WorldMatrix;
        Convex.Transform(_local, _placement, _corners);
        _bounds = Convex.BoundsOf(_corners);
    }

    public bool Triggers(Shape other) =>
        other._isPresent && other.Body != body && (collider.IsTrigger || other.Collider.IsTrigger)
        && !_bounds.Intersect(other._bounds).IsEmpty && Convex.Overlap(_corners, other._corners);
}
