namespace RibbonRoom.Game.Outfit;

/// <summary>The title's parade: a new walker every three seconds and, from the third on, a new wall with each.</summary>
/// <param name="OriginalHeroine">The template of a walker.</param>
/// <param name="OriginalWall">The template of a wall.</param>
public sealed class PrehubsTitleHeroine(SceneObject OriginalHeroine, SceneObject OriginalWall) : Component
{
    private const int WalkersBeforeWalls = 2;

    private readonly Queue<SceneObject> _prefabsHeroine = [];
    private Renderer? _prefabsWall;
    private bool _isRunning = true;
    private int _layer;

    public void PrehubsStart() => Run(PrehubsHeroine());

    /// <summary>Forgets the oldest walker, who has left.</summary>
    public void Destroys()
    {
        _prefabsHeroine.TryDequeue(out _);
        World.Resources.ReleaseUnused();
    }

    public void End()
    {
        _isRunning = false;
        OriginalHeroine.Destroy();
        foreach (var walker in _prefabsHeroine)
            walker.Destroy();
    }

    public void ValueChange(float alpha) => _prefabsWall?.Color = Rgba.White.WithAlpha(alpha);

    private IEnumerable<Wait> PrehubsHeroine()
    {
        yield return Wait.Seconds(5);
        yield return Wait.Frame;
        while (_isRunning)
        {
            var walker = Spawn(OriginalHeroine);
            walker.Active = true;
            _prefabsHeroine.Enqueue(walker);
            yield return Wait.Seconds(1);
            if (_prefabsHeroine.Count > WalkersBeforeWalls)
                LayWall();
            World.Resources.ReleaseUnused();
            yield return Wait.Seconds(2);
            yield return Wait.Frame;
        }
    }

    private void LayWall()
    {
        var wall = Spawn(OriginalWall);
        wall.Active = true;
        _prefabsWall = wall.Get<Renderer>();
        _prefabsWall.SortingOrder = ++_layer;
        wall.Send(nameof(Randam.TitleWallChange));
        Owner.TweenValue(nameof(ValueChange), 0, 1, 0.1f);
    }
}
