namespace RibbonRoom.Platform.Physics;

/// <summary>Finds the colliders at a point as the player sees them: in drawing order, and not where they are clipped.</summary>
internal static class HitTest
{
    /// <summary>The colliders at a world point, front-most first.</summary>
    public static IEnumerable<Collider> At(World world, Vector2 point) => world.Scenes.Objects
        .Where(each => each.IsActive)
        .SelectMany(each => each.Components.ToArray().OfType<Collider>())
        .Where(collider => collider.TakesPresses && collider.Contains(point) && Clip.Over(collider.Owner).Contains(point))
        .Select((collider, sequence) => (collider, Key: KeyOf(world, collider, sequence)))
        .OrderByDescending(hit => hit.Key)
        .Select(hit => hit.collider);

    private static SortKey KeyOf(World world, Collider collider, int sequence)
    {
        var renderer = collider.SortsWith ?? collider.Owner.Find<Renderer>();
        var layer = renderer?.SortingLayer;
        for (var above = renderer?.Owner ?? collider.Owner; layer is null && above is not null; above = above.Parent)
            layer = above.SortingLayer;
        return new(
            world.SortingLayers.IndexOf(layer),
            renderer?.SortingOrder ?? collider.SortingOrder,
            collider.Owner.WorldDepth,
            sequence);
    }
}
