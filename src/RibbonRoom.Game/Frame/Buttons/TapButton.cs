namespace RibbonRoom.Game.Frame;

/// <summary>What all buttons share: they darken under a press, and a release near the press is a tap.</summary>
public abstract class TapButton : Component
{
    /// <summary>How far, in screen pixels, the release may lie from the press.</summary>
    public const float TapDistance = 30;

    public const float PressShade = 0.2f;

    private Vector2? _startPos;

    public AudioSource? audioSource { get; init; }

    /// <summary>The colour from which the darkening is undone.</summary>
    protected Rgba color { get; set; }

    /// <summary>Whether the button is darkened.</summary>
    protected bool col { get; private set; }

    protected virtual bool IsOpen => true;
    protected virtual bool IsTinted => true;
    protected virtual bool StaysDarkWhenLeft => false;

    protected override void OnPress()
    {
        if (!IsOpen)
            return;
        _startPos = Input.Pointer;
        if (IsTinted)
            Darken();
    }

    protected override void OnUpdate()
    {
        if (col && !StaysDarkWhenLeft && _startPos is { } start && Vector2.Distance(start, Input.Pointer) >= TapDistance)
            Lighten();
    }

    protected override void OnRelease()
    {
        if (IsOpen && !Input.PressCancelled && _startPos is { } start && Vector2.Distance(start, Input.Pointer) <= TapDistance)
            OnTap();
        EndPress();
    }

    protected override void OnDeactivated() => EndPress();

    protected abstract void OnTap();

    protected virtual void EndPress()
    {
        _startPos = null;
        Lighten();
    }

    protected void Darken()
    {
        if (col)
            return;
        Paint(current => current.Brighten(-PressShade));
        col = true;
    }

    protected void Lighten()
    {
        if (!col)
            return;
        Paint(_ => color.Brighten(PressShade));
        col = false;
    }

    /// <summary>Changes the colour of the button's renderer, if it has one.</summary>
    protected void Paint(Func<Rgba, Rgba> change)
    {
        if (Owner.Find<Renderer>() is { } renderer)
            renderer.Color = color = change(renderer.Color);
    }
}
