namespace RibbonRoom.Platform.Scenes;

/// <summary>One aspect of a scene object. Its public operations answer the messages sent to that object.</summary>
public abstract class Component : IScenePart
{
    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no frame or pointer callbacks, but still answers messages.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsLive => Enabled && Owner.IsActive;

    internal bool HasWoken { get; set; }
    internal bool HasStarted { get; set; }

    protected World World => Owner.World;
    protected InputState Input => World.Input;
    protected PreferenceStore Preferences => World.Preferences;
    protected ILogger Log => World.Log;

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove() => Owner.Remove(this);

    public override string ToString() => $"{GetType().Name} on {Owner}";

    internal Component ShallowCopy() => (Component)MemberwiseClone();

    /// <summary>Runs off the main thread while the scene loads, to fetch what the component will need.</summary>
    protected internal virtual void OnPreload(ResourceStore resources) { }

    /// <summary>Runs once, at the moment the object first becomes active.</summary>
    protected internal virtual void OnWake() { }

    /// <summary>Runs once, before the component's first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Runs after the frame's routines and tweens.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>Runs after the frame's animation.</summary>
    protected internal virtual void OnLateUpdate() { }

    /// <summary>Runs whenever the object stops being active, also just before it is destroyed.</summary>
    protected internal virtual void OnDeactivated() { }

    /// <summary>Runs when a component that has woken is removed or its object destroyed.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>A press began on the object's collider.</summary>
    protected internal virtual void OnPress() { }

    /// <summary>Runs in each later frame of that press.</summary>
    protected internal virtual void OnDrag() { }

    /// <summary>That press ended, wherever the pointer is now.</summary>
    protected internal virtual void OnRelease() { }

    protected internal virtual void OnCollisionEnter(Collider other) { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>Runs a routine up to its first wait. It ends when the object is deactivated.</summary>
    protected void Run(IEnumerable<Wait> routine) => Owner.Run(routine);

    /// <summary>Does something later, unless the object is deactivated first.</summary>
    protected void After(float seconds, Action action) => Run(Wait.Then(Wait.Seconds(seconds), action));

    protected void NextFrame(Action action) => Run(Wait.Then(Wait.Frame, action));

    /// <summary>
    /// Copies a template under <paramref name="parent"/>, or to the root of this scene. The copy keeps the template's
    /// local placement and is as active as the template is.
    /// </summary>
    protected SceneObject Spawn(SceneObject template, SceneObject? parent = null)
    {
        var copy = World.Copier.Copy(template);
        return parent?.Add(copy) ?? Owner.Scene!.Add(copy);
    }

    /// <summary>The resource at a path, or nothing.</summary>
    protected T? Load<T>(string path) where T : class => World.Resources.Load<T>(path);

    protected ResourceRequest<T> LoadInBackground<T>(string path) where T : class => new(World, path);
}
