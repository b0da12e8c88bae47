namespace RibbonRoom.Platform.Scenes;

/// <summary>A node of the scene tree. It is built detached, and comes alive when it joins a scene.</summary>
public sealed partial class SceneObject : IScenePart
{
    // Replaced rather than changed, so that a callback may add or remove components while they are being walked.
    private Component[] _components = [];

    public SceneObject(string name, params IEnumerable<IScenePart> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>The number by which hit tests tell kinds of object apart. Unless set, it is the parent's.</summary>
    public int? Layer
    {
        get => field ?? Parent?.Layer;
        set => OwnLayer = field = value;
    }

    /// <summary>The sorting layer of everything from here down that names none of its own.</summary>
    public string? SortingLayer { get; set; }

    public ReadOnlySpan<Component> Components => _components;

    internal int? OwnLayer { get; private set; }

    /// <summary>Adds components and children, and returns this object.</summary>
    public SceneObject With(params IEnumerable<IScenePart> parts)
    {
        foreach (var part in parts)
            Add(part);
        return this;
    }

    /// <summary>Adds a component, or a child that keeps its local placement, and returns it.</summary>
    public T Add<T>(T part) where T : IScenePart
    {
        if (part is SceneObject child)
        {
            child.Attach(this, Scene);
        }
        else if (part is Component component)
        {
            component.Owner = this;
            _components = [.. _components, component];
            Scene?.World.Scenes.TreeChanged();
            Wake(component);
        }
        return part;
    }

    /// <summary>The first component of a kind, which the object is known to carry.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} carries no {typeof(T).Name}");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component)
    {
        _components = Array.FindAll(_components, other => other != component);
        component.Enabled = false;
        Scene?.World.Scenes.TreeChanged();
        if (component.HasWoken)
            World.Guard(component, static removed => removed.OnDestroyed());
    }

    /// <summary>Calls every live component.</summary>
    internal void Notify(Action<Component> callback)
    {
        foreach (var component in _components)
        {
            if (component.IsLive)
                World.Guard(component, callback);
        }
    }
}
