namespace RibbonRoom.Platform.Ui;

/// <summary>Scrolls a row of cells sideways by drag or wheel, glides on after a flick and springs back from its ends.</summary>
/// <remarks>Disabled, it stands still. Its object also carries the <see cref="Clip"/> and a collider for the gaps.</remarks>
public sealed class ScrollView : Component
{
    private const float DragThreshold = 12;
    private const float Glide = 0.95f;
    private const float Spring = 0.2f;
    private const float SpeedPerNotch = 10;

    private float? _grabbedAt;
    private float _lastPointer;
    private bool _isDragging;
    private float _speed;

    /// <summary>The visible part, in the object's frame.</summary>
    public required Box Window { get; init; }

    public required CellLayout Content { get; init; }

    /// <summary>How far the view has scrolled, from 0 at the start to 1 at the end.</summary>
    public float Position
    {
        get => Range > 0 ? float.Clamp(Offset / Range, 0, 1) : 0;
        set => (Offset, _speed) = (float.Clamp(value, 0, 1) * Range, 0);
    }

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleShare => Window.Size.X / (Window.Size.X + Range);

    private float Range => float.Max(0, Content.Width - Window.Size.X);

    private float Offset
    {
        get => Window.Min.X - Content.Owner.Position.X;
        set => Content.Owner.Position = new(Window.Min.X - value, Window.Max.Y);
    }

    private float Overshoot => Offset - float.Clamp(Offset, 0, Range);

    /// <summary>Scrolls just far enough to show the whole cell of one child of the content.</summary>
    public void Reveal(SceneObject item)
    {
        Content.Arrange();
        var reach = Content.Cell.X / 2 + Content.Margin;
        (Offset, _speed) = (float.Clamp(Offset, item.Position.X + reach - Window.Size.X, item.Position.X - reach), 0);
    }

    protected internal override void OnDeactivated() => (_grabbedAt, _isDragging, _speed) = (null, false, 0);

    protected internal override void OnUpdate()
    {
        var pointer = Owner.ToLocal(World.Pointer.WorldPosition).X;
        if (Input.PointerDown && World.Pointer.Pressed?.IsWithin(Owner) == true)
            (_grabbedAt, _lastPointer, _speed) = (pointer, pointer, 0);
        if (!Input.PointerHeld)
            (_grabbedAt, _isDragging) = (null, false);
        if (Input.Wheel != 0 && World.Pointer.Hit()?.IsWithin(Owner) == true)
            _speed -= Input.Wheel * SpeedPerNotch;

        if (_grabbedAt is { } start)
            Drag(start, pointer);
        else
            Coast();
    }

    private void Drag(float start, float pointer)
    {
        _isDragging |= float.Abs(pointer - start) > DragThreshold;
        if (!_isDragging)
            return;
        var step = (_lastPointer - pointer) * (Overshoot == 0 ? 1 : 0.35f);
        Offset += step;
        (_speed, _lastPointer) = (float.Lerp(_speed, step, 0.4f), pointer);
    }

    private void Coast()
    {
        var overshoot = Overshoot;
        _speed = float.Abs(_speed) < 0.1f ? 0 : _speed * (overshoot == 0 ? Glide : 0.5f);
        Offset += _speed - (float.Abs(overshoot) < 0.5f ? overshoot : overshoot * Spring);
    }
}
