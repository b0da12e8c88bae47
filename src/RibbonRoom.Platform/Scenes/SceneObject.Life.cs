namespace RibbonRoom.Platform.Scenes;

// Waking, sleeping and dying.
public sealed partial class SceneObject
{
    /// <summary>The object's own switch. It counts only while all its ancestors are switched on too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the object is in a scene, with itself and all its ancestors switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether the object is destroyed, or will be at the end of this frame.</summary>
    public bool IsDoomed
    {
        get => field || Parent?.IsDoomed == true;
        private set;
    }

    public bool IsDestroyed { get; private set; }

    /// <summary>Grows with each deactivation; a routine lives only as long as the spell it began in.</summary>
    internal int ActiveSpell { get; private set; }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        World.Scenes.DestroyLater(this);
    }

    /// <summary>Runs a routine up to its first wait, unless the object is inactive.</summary>
    public void Run(IEnumerable<Wait> routine)
    {
        if (IsActive)
            World.Routines.Start(this, routine);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        foreach (var dead in Subtree().ToList())
        {
            dead.IsDoomed = dead.IsDestroyed = true;
            foreach (var component in dead._components)
            {
                if (component.HasWoken)
                    World.Guard(component, static destroyed => destroyed.OnDestroyed());
            }
        }
        Siblings?.Remove(this);
    }

    private void RefreshActivity()
    {
        if (Scene is null)
            return;
        World.Scenes.TreeChanged();
        List<SceneObject>? changed = null;
        UpdateActivity(ref changed);

        // The whole subtree is settled before any callback looks at it.
        foreach (var each in changed ?? [])
        {
            foreach (var component in each._components)
            {
                if (each.IsActive)
                    each.Wake(component);
                else if (component.HasWoken)
                    World.Guard(component, static sleeper => sleeper.OnDeactivated());
            }
        }
    }

    private void UpdateActivity(ref List<SceneObject>? changed)
    {
        var active = Active && !IsDestroyed && Parent?.IsActive != false;
        if (active == IsActive)
            return;
        IsActive = active;
        ActiveSpell++;
        (changed ??= []).Add(this);
        foreach (var child in _children)
            child.UpdateActivity(ref changed);
    }

    private void Wake(Component component)
    {
        if (!IsActive || component.HasWoken)
            return;
        component.HasWoken = true;
        World.Guard(component, static waking => waking.OnWake());
    }
}
