namespace RibbonRoom.Game.Frame;

/// <summary>The marker of the worn type, which grows in behind its icon.</summary>
public sealed class Selector : Component
{
    public const float FullScale = 4.2f;

    /// <summary>A marker is replaced, never moved.</summary>
    public void Move() { }

    protected override void OnStart()
    {
        Owner.Get<Renderer>().SortingOrder = 3;
        Owner.ScaleTo(new Vector2(FullScale), 0.5f);
    }
}
