/*
 * Collect walks the object trees of the loaded scenes, and Add keeps the renderers that show and
 * counts them by layer. The list is then sorted, and the spans cut it at those counts. They look
 * into the list's own memory, so take them anew after each Collect.
 */
using System.Runtime.InteropServices;

namespace RibbonRoom.Platform.Drawing;

/// <summary>The renderers that can be seen in a part of the world, back to front.</summary>
internal sealed class DrawList(World world)
{
    private readonly List<Item> _items = [];

    /// <summary>Everything, back to front.</summary>
    public ReadOnlySpan<Item> All => CollectionsMarshal.AsSpan(_items);

    /// <summary>What lies on the rearmost layer.</summary>
    public ReadOnlySpan<Item> Backdrop => CollectionsMarshal.AsSpan(_items)[..BackdropCount];

    /// <summary>What lies on the picture's other layers.</summary>
    public ReadOnlySpan<Item> Picture => CollectionsMarshal.AsSpan(_items)[BackdropCount..PictureCount];

    /// <summary>What lies on the interface's layers.</summary>
    public ReadOnlySpan<Item> Overlay => CollectionsMarshal.AsSpan(_items)[PictureCount..];

    /// <summary>
    /// Both counts run from the start of the list: with 2 and 5, Backdrop is items 0 and 1, Picture
    /// 2 to 4, and Overlay starts at 5.
    /// </summary>
    private int BackdropCount { get; set; }
    private int PictureCount { get; set; }

    public void Collect(Box view)
    {
        _items.Clear();
        BackdropCount = PictureCount = 0;
        for (var index = 0; index < world.Scenes.Loaded.Count; index++)
            Collect(world.Scenes.Loaded[index].Roots, 0, 0, view, isClipped: false);
        _items.Sort();
    }

    /// <summary>
    /// Depth adds up down the tree, so 1 under 2 gives 3, while an object's own sorting layer
    /// replaces the inherited one. An inactive object leaves out its whole subtree.
    /// </summary>
    private void Collect(IReadOnlyList<SceneObject> objects, int layerAbove, float depthAbove, Box view, bool isClipped)
    {
        for (var index = 0; index < objects.Count; index++)
        {
            var each = objects[index];
            if (!each.IsActive)
                continue;
            var layer = each.SortingLayer is null ? layerAbove : world.SortingLayers.IndexOf(each.SortingLayer);
            var depth = depthAbove + each.Depth;
            Clip? clip = null;
            foreach (var component in each.Components)
            {
                clip ??= component as Clip;
                if (component is Renderer { Enabled: true } renderer)
                    Add(renderer, layer, depth, view, isClipped);
            }
            // Only the children get the narrowed view; the object's own renderers were added with
            // the one it inherited.
            Collect(each.Children, layer, depth, clip is null ? view : view.Intersect(clip.WorldArea), isClipped || clip is not null);
        }
    }

    private void Add(Renderer renderer, int layer, float depth, Box view, bool isClipped)
    {
        var tint = renderer.Tint;
        if (tint.A <= 0)
            return;
        var bounds = renderer.Bounds.Transform(renderer.Owner.WorldMatrix);
        var seen = bounds.Intersect(view);
        if (seen.IsEmpty)
            return;
        if (renderer.SortingLayer is not null)
            layer = world.SortingLayers.IndexOf(renderer.SortingLayer);
        if (layer == 0)
            BackdropCount++;
        if (world.SortingLayers.IsPicture(layer))
            PictureCount++;
        // The view is kept as a clip only if a Clip lies above and the bounds stick out of the
        // view. List.Sort may reorder equal items, so the running count makes each key different.
        _items.Add(new(renderer, tint, isClipped && seen != bounds ? view : null, new(layer, renderer.SortingOrder, depth, _items.Count)));
    }

    public readonly record struct Item(Renderer Renderer, Rgba Tint, Box? Clip, SortKey Key) : IComparable<Item>
    {
        public int CompareTo(Item other) => Key.CompareTo(other.Key);
    }
}
