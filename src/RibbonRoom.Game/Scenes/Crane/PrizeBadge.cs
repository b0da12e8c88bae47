using RibbonRoom.Game.Crane;

namespace RibbonRoom.Game.Scenes.Crane;

/// <summary>Keeps a prize's category icon from competing with it: at a corner, and pale until the prize is won.</summary>
internal sealed class PrizeBadge(SceneObject icon) : Component
{
    private const float Pale = 0.45f;

    /// <summary>This comes before the sizing, after which some parts move the icon to a place of their own.</summary>
    public void SendPartsIcon()
    {
        var bounds = Owner.Get<Renderer>().Bounds;
        var corner = bounds.Max + new Vector2(0.12f * float.Max(bounds.Size.X, bounds.Size.Y));
        icon.Position = icon.Position.Y == 0 ? corner : icon.Position with { X = corner.X };
    }

    protected override void OnUpdate() => icon.Get<Renderer>().Alpha = Owner.Get<ItemCollider>().Get ? 1 : Pale;
}
