namespace RibbonRoom.Game.Frame;

/// <summary>Slides one page at a time over a screen that darkens. The dimmer is a component of the same object.</summary>
/// <param name="wall">Where the wall stands with a page open, and without.</param>
public abstract class PageOverlay(Berth wall) : Component
{
    private const float Seconds = 0.3f, Dimmed = 0.5f;

    private SceneObject? _credit;
    private bool _isClosing;

    public required SceneObject CreditCanvas { get; init; }

    /// <summary>The sliding parent of the page.</summary>
    public required SceneObject WallMove { get; init; }

    private bool IsOpen { get; set; }

    /// <summary>Opens a page, unless one is open or still closing. Without a template, the overlay opens empty.</summary>
    protected bool TryOpen(string? path)
    {
        if (IsOpen)
            return false;
        _credit = path is not null && Load<SceneObject>(path) is { } page ? Spawn(page, WallMove) : null;
        CreditCanvas.Active = IsOpen = true;
        Slide(shown: true);
        return true;
    }

    /// <summary>Closes the page, unless there is none or it is closing already.</summary>
    protected bool TryClose(Action? closed = null)
    {
        if (!IsOpen || _isClosing)
            return false;
        _isClosing = true;
        Slide(shown: false);
        After(Seconds, () =>
        {
            _credit?.Destroy();
            CreditCanvas.Active = IsOpen = _isClosing = false;
            closed?.Invoke();
        });
        return true;
    }

    private void Slide(bool shown)
    {
        wall.Move(WallMove, shown, Seconds, Ease.OutQuart);
        Owner.TweenValue(nameof(AnimeOnCredit.ValueChange), shown ? 0 : Dimmed, shown ? Dimmed : 0, Seconds);
    }
}
