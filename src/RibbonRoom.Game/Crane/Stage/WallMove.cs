namespace RibbonRoom.Game.Crane;

/// <summary>Scrolls a background wall downward for ever, in turn with its copy.</summary>
public sealed class WallMove : Component
{
    /// <summary>Where a wall waits, above the screen, for its turn.</summary>
    public static readonly Vector2 Above = new(40, 0);

    private bool _on;

    public void WallMoveON() => _on = true;

    protected override void OnUpdate()
    {
        if (!_on)
            return;
        Owner.Translate(new(0, -0.1f));
        if (Owner.WorldPosition.X < -Above.X)
            Owner.WorldPosition = Above;
    }
}
