namespace RibbonRoom.Game.Feeding.Unbound;

/// <summary>A bar that comes down from above the screen for a moment.</summary>
public sealed class EXPSliderAnime : Component
{
    public void play()
    {
        After(2, () => Owner.MoveTo(0, 23, 0.5f));
        After(4.5f, () => Owner.MoveTo(0, 30, 0.5f));
    }
}
