/*
 * Ties root objects to a world under a name; setting IsUnloading removes nothing by itself, as
 * SceneDirector destroys the roots, last first, in its next RemoveDestroyed.
 */
namespace RibbonRoom.Platform.Scenes;

/// <summary>A loaded scene: a name and its root objects.</summary>
public sealed class Scene
{
    internal Scene(World world, string name) => (World, Name) = (world, name);

    public World World { get; }
    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
    internal bool IsUnloading { get; set; }

    public SceneObject Add(SceneObject root)
    {
        root.Attach(null, this);
        return root;
    }
}
