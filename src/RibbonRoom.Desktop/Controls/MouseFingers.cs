namespace RibbonRoom.Desktop.Controls;

/// <summary>The mouse as one finger or as two, the first resting and the second following, in screen pixels.</summary>
public sealed class MouseFingers(Action<InputEvent> post)
{
    public const int Count = 2;

    private static readonly Vector2 Spread = new(200, 0);

    private readonly Vector2[] _fingers = new Vector2[Count];
    private int _down;
    private int _button;

    /// <summary>Where the two fingers are, while the mouse stands in for two.</summary>
    public ReadOnlySpan<Vector2> Dots => _down == Count ? _fingers : [];

    public void Press(int button, Vector2 position, bool twoFingers)
    {
        if (_down > 0 || !position.IsOnScreen())
            return;
        (_button, _down, _fingers[0], _fingers[1]) = (button, twoFingers ? Count : 1, position, position + Spread);
        for (var finger = 0; finger < _down; finger++)
            post(new InputEvent.Press(finger, _fingers[finger]));
    }

    public void Move(Vector2 position)
    {
        var (finger, place) = _down == Count ? (1, position + Spread) : (0, position.KeptOnScreen());
        _fingers[finger] = place;
        post(new InputEvent.Move(finger, place));
    }

    public void Release(int button)
    {
        if (button == _button)
            Lift(cancelled: false);
    }

    public void Cancel() => Lift(cancelled: true);

    // The second finger lifts first: left alone, it would become the pointer and whatever is held would jump to it.
    private void Lift(bool cancelled)
    {
        for (; _down > 0; _down--)
            post(new InputEvent.Release(_down - 1, _fingers[_down - 1], cancelled));
    }
}
