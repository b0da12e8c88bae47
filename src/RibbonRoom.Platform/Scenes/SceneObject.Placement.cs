namespace RibbonRoom.Platform.Scenes;

// Where the object is. Plain names are local to the parent; angles are degrees, anticlockwise.
public sealed partial class SceneObject
{
    private Matrix3x2 _worldMatrix;
    private bool _worldMatrixIsValid;

    public Vector2 Position { get; set => Place(ref field, value); }
    public Vector2 Scale { get; set => Place(ref field, value); } = Vector2.One;

    /// <summary>The turn about the view axis.</summary>
    public float Angle { get; set => Place(ref field, value); }

    /// <summary>The turn about the object's own x axis: 180 stands it on its head.</summary>
    public float AngleX { get; set => Place(ref field, value); }

    /// <summary>The turn about the object's own y axis: 180 mirrors it.</summary>
    public float AngleY { get; set => Place(ref field, value); }

    /// <summary>The local z. Among equal sorting orders, the smaller sum is in front.</summary>
    public float Depth { get; set; }

    /// <summary>The point of the parent from which <see cref="AnchoredPosition"/> counts. The object moves with it.</summary>
    public Vector2 Anchor
    {
        get;
        set
        {
            Position += value - field;
            field = value;
        }
    }

    public Vector2 AnchoredPosition
    {
        get => Position - Anchor;
        set => Position = Anchor + value;
    }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The sum of the angles from the root down.</summary>
    public float WorldAngle
    {
        get => Angle + (Parent?.WorldAngle ?? 0);
        set => Angle = value - (Parent?.WorldAngle ?? 0);
    }

    /// <summary>The product of the scales from the root down. Under a flat parent it cannot be set.</summary>
    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var above = Parent?.WorldScale ?? Vector2.One;
            if (above.X != 0 && above.Y != 0)
                Scale = value / above;
        }
    }

    public float WorldDepth => Depth + (Parent?.WorldDepth ?? 0);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_worldMatrixIsValid)
                return _worldMatrix;
            var facing = new Vector2(float.CosPi(AngleY / 180), float.CosPi(AngleX / 180));
            var local = Matrix3x2.CreateScale(Scale * facing) * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
            local.Translation = Position;
            _worldMatrixIsValid = true;
            return _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this object's frame; the origin if the object is scaled flat.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Moves by world units along the object's own turned axes.</summary>
    public void Translate(Vector2 shift) =>
        WorldPosition += Vector2.Transform(shift, Matrix3x2.CreateRotation(float.DegreesToRadians(WorldAngle)));

    private void Place<T>(ref T slot, T value) where T : struct, IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        InvalidateWorldMatrix();
    }

    private void InvalidateWorldMatrix()
    {
        if (!_worldMatrixIsValid)
            return;
        _worldMatrixIsValid = false;
        foreach (var child in _children)
            child.InvalidateWorldMatrix();
    }
}
