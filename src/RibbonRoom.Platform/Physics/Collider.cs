namespace RibbonRoom.Platform.Physics;

/// <summary>An area in its object's frame that takes presses and meets other colliders.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
                Owner?.Scene?.World.Scenes.TreeChanged();
            field = value;
        }
    }

    /// <summary>How much a solid collider resists sliding, from 0 to 1.</summary>
    public float Friction { get; init; } = 0.4f;

    /// <summary>The share of its speed that a solid collider keeps in a bounce.</summary>
    public float Bounciness { get; init; }

    /// <summary>The nearest body on this collider's object or above it.</summary>
    public RigidBody? Body => RigidBody.Above(Owner);

    /// <summary>Whether presses and hit tests see this collider.</summary>
    public bool TakesPresses { get; set; } = true;

    /// <summary>The renderer whose place in the drawing order the collider shares; unless set, its object's own.</summary>
    public Renderer? SortsWith { get; set; }

    /// <summary>The sorting order of a collider that has no renderer to sort with.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The box around the area, in the object's frame.</summary>
    public abstract Box Bounds { get; }

    /// <summary>A collider that is disabled, inactive or without area is absent.</summary>
    public bool IsPresent => IsLive && !Bounds.IsEmpty && float.Abs(Owner.WorldMatrix.GetDeterminant()) > 1e-12f;

    public bool Contains(Vector2 worldPoint) => IsPresent && ContainsLocal(Owner.ToLocal(worldPoint));

    /// <summary>The corners of the convex area in the object's frame, anticlockwise.</summary>
    internal abstract Vector2[] Corners();

    protected abstract bool ContainsLocal(Vector2 point);
}
