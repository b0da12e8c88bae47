namespace RibbonRoom.Platform.Physics;

/// <summary>What moves a body.</summary>
public enum BodyType
{
    /// <summary>Gravity, forces and collisions, besides whatever moves its object.</summary>
    Dynamic,

    /// <summary>Only its object. It notices triggers.</summary>
    Kinematic,

    /// <summary>Only its object. It notices nothing by itself.</summary>
    Static,
}
