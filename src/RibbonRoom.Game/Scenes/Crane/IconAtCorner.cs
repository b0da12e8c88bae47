namespace RibbonRoom.Game.Scenes.Crane;

/// <summary>Moves a prize's category icon to a corner of its graphic, before the parts with a place of their own get that.</summary>
internal sealed class IconAtCorner(SceneObject icon) : Component
{
    public void SendPartsIcon()
    {
        var corner = Owner.Get<Renderer>().Bounds.Max;
        icon.Position = icon.Position.Y == 0 ? corner : icon.Position with { X = corner.X };
    }
}
