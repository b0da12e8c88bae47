namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>A switching tab whose toggle moves between two places of its own.</summary>
public sealed class TabMoveFree(Vector2 on, Vector2 off) : TabMove
{
    public override void Move()
    {
        Tint(ON = !ON);
        Owner.SlideTo(ON ? on : off, SlideSeconds);
    }
}
