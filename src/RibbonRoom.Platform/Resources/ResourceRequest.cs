namespace RibbonRoom.Platform.Resources;

/// <summary>A resource being loaded in the background.</summary>
public sealed class ResourceRequest<T> where T : class
{
    private readonly Task _loading;

    internal ResourceRequest(World world, string path)
    {
        Asset = world.Resources.AtHand(path) as T;
        _loading = Asset is not null
            ? Task.CompletedTask
            : world.Background(() => world.Guard(path, wanted => Asset = world.Resources.Load<T>(wanted)));
    }

    public bool IsDone => _loading.IsCompleted;

    /// <summary>What a routine yields to go on once the load is done.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>The resource once the load is done; nothing if there is none.</summary>
    public T? Asset { get; private set; }
}
