/*
 * Walks the object trees of the loaded scenes for colliders that contain a world point, then ranks
 * the finds. At has Collect fill one list from each scene's roots and sorts it by KeyOf. The walk
 * runs during the call, but the sort and its keys wait until the result is enumerated.
 */
namespace RibbonRoom.Platform.Physics;

/// <summary>Finds the colliders at a point as the player sees them: in drawing order, and not where they are clipped.</summary>
internal static class HitTest
{
    /// <summary>The colliders at a world point, front-most first.</summary>
    public static IEnumerable<Collider> At(World world, Vector2 point)
    {
        List<Collider> hits = [];
        foreach (var scene in world.Scenes.Loaded)
            Collect(scene.Roots, point, hits);
        return hits.Index().OrderByDescending(hit => KeyOf(world, hit.Item, hit.Index)).Select(hit => hit.Item);
    }

    private static void Collect(IReadOnlyList<SceneObject> objects, Vector2 point, List<Collider> hits)
    {
        for (var index = 0; index < objects.Count; index++)
        {
            var each = objects[index];
            // Skipping an inactive object skips its whole subtree too.
            if (!each.IsActive)
                continue;
            foreach (var component in each.Components)
            {
                if (component is Collider { TakesPresses: true } collider && collider.Contains(point))
                    hits.Add(collider);
            }
            // Without a Clip the comparison is null != false, so the walk goes on. A clip hides
            // descendants, not the object's own colliders.
            if (each.Find<Clip>()?.WorldArea.Contains(point) != false)
                Collect(each.Children, point, hits);
        }
    }

    private static SortKey KeyOf(World world, Collider collider, int sequence)
    {
        var renderer = collider.SortsWith ?? collider.Owner.Find<Renderer>();
        var layer = renderer?.SortingLayer;
        // The nearest layer wins, searching upwards from the renderer's object, or from the
        // collider's if there is no renderer.
        for (var above = renderer?.Owner ?? collider.Owner; layer is null && above is not null; above = above.Parent)
            layer = above.SortingLayer;
        return new(
            world.SortingLayers.IndexOf(layer),
            renderer?.SortingOrder ?? collider.SortingOrder,
            collider.Owner.WorldDepth,
            sequence);
    }
}
