namespace RibbonRoom.Game.Frame;

/// <summary>A component of which a world has one. A second is reported, and works all the same.</summary>
public abstract class SingletonBehaviour<T> : BehaviourWithInit where T : SingletonBehaviour<T>
{
    /// <summary>The one that was found first, for as long as it lasts.</summary>
    public static T? Instance(World world)
    {
        var known = world.Shared<Known>();
        if (known.Instance is null or { Owner.IsDestroyed: true })
            known.Instance = world.Scenes.Objects.FirstOrDefault(each => each.IsActive && each.Find<T>() is not null)?.Get<T>();
        if (known.Instance is null)
            world.Log.LogError("{Class} is nothing", typeof(T).Name);
        known.Instance?.InitIfNeeded();
        return known.Instance;
    }

    protected override void OnWake()
    {
        if (Instance(World) != this)
            Log.LogError("{Class} is duplicated", typeof(T).Name);
    }

    private sealed class Known
    {
        public T? Instance { get; set; }
    }
}
