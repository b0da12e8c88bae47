/*
 * Maps SDL's touch ids to finger numbers from Press until Release or Cancel, and ignores ids it
 * does not hold.
 */
namespace RibbonRoom.Desktop.Controls;

/// <summary>The fingers on a real touch screen, numbered after those of the mouse. Positions are screen pixels.</summary>
public sealed class TouchFingers(Action<InputEvent> post)
{
    /// <summary>
    /// Kept in order of pressing, which Cancel relies on to lift the newest finger first.
    /// </summary>
    private readonly OrderedDictionary<ulong, (int Finger, Vector2 Position)> _down = [];
    private int _nextFinger = MouseFingers.Count;

    public void Press(ulong id, Vector2 position)
    {
        // A touch that starts off the screen stays ignored even if it slides on. A duplicate id
        // uses up no number.
        if (position.IsOnScreen() && _down.TryAdd(id, (_nextFinger, position)))
            post(new InputEvent.Press(_nextFinger++, position));
    }

    public void Move(ulong id, Vector2 position)
    {
        if (!_down.TryGetValue(id, out var touch))
            return;
        _down[id] = touch = (touch.Finger, position.KeptOnScreen());
        post(new InputEvent.Move(touch.Finger, touch.Position));
    }

    public void Release(ulong id, bool cancelled = false)
    {
        // The finger lifts at its last kept position, since the event's own could lie off the
        // screen.
        if (_down.Remove(id, out var touch))
            post(new InputEvent.Release(touch.Finger, touch.Position, cancelled));
    }

    public void Cancel()
    {
        while (_down.Count > 0)
            Release(_down.GetAt(_down.Count - 1).Key, cancelled: true);
    }
}
