namespace RibbonRoom.Platform.Input;

/// <summary>The player's input as one step sees it. A step takes one press or release; the rest wait, so none is lost.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> _queue = [];
    private readonly List<int> _fingers = [];
    private readonly List<Vector2> _touches = [];
    private readonly List<InputEvent> _typing = [];

    /// <summary>The positions of the fingers that are down, oldest first.</summary>
    public IReadOnlyList<Vector2> Touches => _touches;

    /// <summary>The screen position of the oldest finger, or of the mouse.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>The first finger went down in this frame.</summary>
    public bool PointerDown { get; private set; }

    /// <summary>The last finger lifted in this frame.</summary>
    public bool PointerUp { get; private set; }

    /// <summary>The press that ended in this frame was taken away rather than finished.</summary>
    public bool PressCancelled { get; private set; }

    public bool PointerHeld => _touches.Count > 0;

    /// <summary>
    /// The pointer, or a key that is input by itself, went down in this frame. A modifier key alone and a held key's repeats
    /// are none.
    /// </summary>
    public bool AnyDown { get; private set; }

    /// <summary>How many presses have begun so far: each time the first finger goes down counts one.</summary>
    /// <remarks>While the pointer is held, the one that holds it is the latest, so this tells apart a press from those before it.</remarks>
    public int Presses { get; private set; }

    public float Wheel { get; private set; }

    /// <summary>The field that takes what is typed, if any.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>The text, composition and edit events of this frame, in order.</summary>
    internal IReadOnlyList<InputEvent> Typing => _typing;

    public void Post(InputEvent happening) => _queue.Enqueue(happening);

    internal void BeginStep()
    {
        PointerDown = PointerUp = PressCancelled = AnyDown = false;
        Wheel = 0;
        _typing.Clear();
        if (Focus is { IsLive: false })
            Focus.DropFocus();
        var hasDragged = false;
        while (_queue.TryPeek(out var happening))
        {
            // What follows a finger stops as it lifts, and so needs a step in which to follow the last move.
            var changesFingers = happening is InputEvent.Press or InputEvent.Release;
            if (changesFingers && hasDragged)
                break;
            hasDragged |= happening is InputEvent.Move && PointerHeld;
            Apply(_queue.Dequeue());
            if (changesFingers)
                break;
        }
        if (PointerHeld)
            Pointer = _touches[0];
    }

    private void Apply(InputEvent happening)
    {
        switch (happening)
        {
            case InputEvent.Press press when !_fingers.Contains(press.Finger):
                PointerDown = !PointerHeld;
                AnyDown |= PointerDown;
                Presses += PointerDown ? 1 : 0;
                _fingers.Add(press.Finger);
                _touches.Add(press.Position);
                break;
            case InputEvent.Move move when _fingers.IndexOf(move.Finger) is >= 0 and var index:
                _touches[index] = move.Position;
                break;
            case InputEvent.Move hover:
                Pointer = hover.Position;
                break;
            case InputEvent.Release release when _fingers.IndexOf(release.Finger) is >= 0 and var index:
                _fingers.RemoveAt(index);
                _touches.RemoveAt(index);
                (Pointer, PointerUp, PressCancelled) = (release.Position, !PointerHeld, release.Cancelled);
                break;
            case InputEvent.Wheel wheel:
                Wheel += wheel.Notches;
                break;
            case InputEvent.Key { IsModifier: false, IsRepeat: false }:
                AnyDown = true;
                break;
            case InputEvent.Text or InputEvent.Composition or InputEvent.Edit:
                _typing.Add(happening);
                break;
        }
    }
}
