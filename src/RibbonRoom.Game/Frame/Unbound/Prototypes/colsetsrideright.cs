namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Walks an object to the right while a button is held, as far as a limit.</summary>
public sealed class colsetsrideright(SceneObject player) : Component
{
    private const float Limit = 2.73f;

    private bool _now;

    public void OnRD() => _now = true;

    public void OnRU() => _now = false;

    protected override void OnUpdate()
    {
        if (_now)
            player.Position = player.Position with { X = float.Min(Limit, player.Position.X + World.DeltaTime) };
    }
}
