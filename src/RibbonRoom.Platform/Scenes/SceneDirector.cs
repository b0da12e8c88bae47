using System.Runtime.InteropServices;

namespace RibbonRoom.Platform.Scenes;

/// <summary>Loads and unloads scenes by name, and finds and removes their objects.</summary>
public sealed class SceneDirector(World world)
{
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> _builders = [];
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneLoad> _loading = [];
    private readonly Queue<SceneObject> _doomed = [];
    private readonly List<Component> _active = [];
    private bool _activeIsStale;

    /// <summary>The scenes in the world, oldest first.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Every object of every scene, active or not, in tree order.</summary>
    public IEnumerable<SceneObject> Objects => _loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.Subtree());

    /// <summary>Names a scene. Its builder may run on another thread, so it must not look at the world.</summary>
    public void Register(string name, Func<IEnumerable<SceneObject>> builder) => _builders[name] = builder;

    /// <summary>Builds a scene here and now; it replaces all others when the next frame begins.</summary>
    public void Load(string name) => Begin(name, replacesAll: true, RunInPlace).AllowActivation = true;

    /// <summary>Builds a scene in the background, with its activation held back.</summary>
    public SceneLoad LoadInBackground(string name, bool replacesAll = false) => Begin(name, replacesAll, world.Background);

    /// <summary>Unloads the oldest scene of a name at the end of the frame.</summary>
    public void Unload(string name) => _loaded.Find(scene => scene.Name == name)?.IsUnloading = true;

    /// <summary>The objects with a tag, inactive ones too, but none that are about to go.</summary>
    public List<SceneObject> Tagged(string tag) =>
        [.. Objects.Where(each => each.Tag == tag && !each.IsDoomed && !each.Scene!.IsUnloading)];

    public void DestroyTagged(string tag) => Tagged(tag).ForEach(each => each.Destroy());

    /// <summary>Grows whenever the active components may have changed.</summary>
    internal int TreeVersion { get; private set; }

    internal void TreeChanged()
    {
        _activeIsStale = true;
        TreeVersion++;
    }

    internal void DestroyLater(SceneObject doomed) => _doomed.Enqueue(doomed);

    /// <summary>The components of all active objects in tree order, as they are when a phase of the frame begins.</summary>
    internal ReadOnlySpan<Component> ActiveComponents()
    {
        if (_activeIsStale)
        {
            _activeIsStale = false;
            _active.Clear();
            foreach (var scene in _loaded)
                CollectActive(scene.Roots);
        }
        return CollectionsMarshal.AsSpan(_active);
    }

    internal void ActivateLoadedScenes()
    {
        while (_loading.Find(static load => load.AllowActivation && load.Progress >= SceneLoad.Ready) is { } load)
        {
            _loading.Remove(load);
            if (load.ReplacesAll)
            {
                _loaded.ForEach(static old => old.IsUnloading = true);
                RemoveDestroyed();
            }
            var scene = new Scene(world, load.Name);
            _loaded.Add(scene);
            foreach (var root in load.Roots)
                scene.Add(root);
            load.Roots.Clear();
        }
    }

    internal void RemoveDestroyed()
    {
        while (_doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
        while (_loaded.Find(static scene => scene.IsUnloading) is { } scene)
        {
            while (scene.Roots is [.., var root])
                root.DestroyNow();
            _loaded.Remove(scene);
        }
    }

    private static Task RunInPlace(Action work)
    {
        work();
        return Task.CompletedTask;
    }

    private SceneLoad Begin(string name, bool replacesAll, Func<Action, Task> run)
    {
        var load = new SceneLoad(name, replacesAll);
        if (!_builders.TryGetValue(name, out var builder))
        {
            world.Log.LogError("There is no scene named {Name}", name);
            return load;
        }
        load.Building = run(() => Build(load, builder));
        _loading.Add(load);
        return load;
    }

    private void Build(SceneLoad load, Func<IEnumerable<SceneObject>> builder)
    {
        try
        {
            load.Roots.AddRange(builder());
            foreach (var each in load.Roots.SelectMany(root => root.Subtree()))
            {
                foreach (var component in each.Components)
                    component.OnPreload(world.Resources);
            }
        }
        catch (Exception exception)
        {
            world.Log.LogError(exception, "The scene {Name} could not be built", load.Name);
            throw;
        }
    }

    private void CollectActive(IReadOnlyList<SceneObject> objects)
    {
        for (var index = 0; index < objects.Count; index++)
        {
            if (!objects[index].IsActive)
                continue;
            _active.AddRange(objects[index].Components);
            CollectActive(objects[index].Children);
        }
    }
}
