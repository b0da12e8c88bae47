namespace RibbonRoom.Game.Frame.Unbound;

/// <summary>Moves its object out of the way for a while.</summary>
public abstract class TimedShift(Vector2 shift, float seconds) : Component
{
    public void MoveReturn()
    {
        Owner.Translate(shift);
        After(seconds, () => Owner.Translate(-shift));
    }
}

/// <summary>Ducks below the screen for a moment.</summary>
public sealed class HideButton() : TimedShift(new(0, -170), 0.6f);

/// <summary>Steps off to the right for a moment.</summary>
public sealed class HideHM() : TimedShift(new(100, 0), 0.8f);

/// <summary>Steps off to the right for as long as a screenshot takes.</summary>
public sealed class HideScreenshotButton() : TimedShift(new(60, 0), 3);
