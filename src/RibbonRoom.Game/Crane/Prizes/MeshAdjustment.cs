namespace RibbonRoom.Game.Crane;

/// <summary>Brings a prize to the one size that all prizes have, and weighs it.</summary>
public sealed class MeshAdjustment : Component
{
    private const float wantsize = 3;

    public required SceneObject IconType { get; init; }

    /// <summary>The mass of a graphic of some size, in its own units.</summary>
    public static float MassOf(Vector2 size) => float.Min(size.X, size.Y) switch
    {
        < 2.5f => 1,
        < 3 => 1.01f,
        < 4 => 1.02f,
        _ => 1.03f,
    };

    public void SendPartsIcon(string part)
    {
        var size = Owner.Get<Renderer>().Bounds.Size;
        var longest = float.Max(size.X, size.Y) * (part == nameof(PartsCategory.Shoulder) ? 1.5f : 1);
        Owner.Scale = new(Owner.Scale.X * wantsize / longest);
        Owner.Get<RigidBody>().Mass = MassOf(size);
        IconType.Send(nameof(ClassChange.ChangePartsIcon), part);
    }
}
