namespace RibbonRoom.Platform.Ui;

/// <summary>Shows its object's <see cref="TextField"/>, scrolled to the caret and with the composition underlined.</summary>
public sealed class TextFieldView : Component
{
    private const int BlinkFrames = 32;

    private BlockRenderer? _caret;
    private BlockRenderer? _underline;
    private (EditedLine Line, string Composition, bool HasFocus)? _shown;
    private long _shownSince;
    private float _scroll;

    /// <summary>The part of the object's frame in which the text is seen. The object's children are clipped to it.</summary>
    public required Box Window { get; init; }

    /// <summary>The renderer of the text, on a child that this view moves.</summary>
    public required TextRenderer Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Renderer? Placeholder { get; init; }

    /// <summary>The caret in screen pixels, beside which an input method puts its candidates.</summary>
    public Box CaretOnScreen
    {
        get
        {
            var caret = _caret!.Area.Transform(Label.Owner.WorldMatrix);
            return new(World.Camera.WorldToScreen(caret.Min), World.Camera.WorldToScreen(caret.Max));
        }
    }

    private TextField Field => Owner.Get<TextField>();
    private float Stroke => Label.FontSize / 14;

    protected internal override void OnWake()
    {
        if (Owner.Find<Clip>() is null)
            Owner.Add(new Clip(Window));
        Label.Alignment = TextAlignment.Left;
        _caret ??= AddMark();
        _underline ??= AddMark();
    }

    protected internal override void OnPress()
    {
        var x = Label.Owner.ToLocal(World.Pointer.WorldPosition).X;
        if (Field is { Enabled: true, Composition: "" })
            Field.Line = Field.Line.SplitAtNearest(before => float.Abs(Label.WidthOf(before) - x));
    }

    protected internal override void OnLateUpdate()
    {
        var state = (Field.Line, Field.Composition, Field.HasFocus);
        if (_shown != state)
        {
            (_shown, _shownSince) = (state, World.Frame);
            Show(state.Line, state.Composition);
        }
        _caret!.Enabled = state.HasFocus && (World.Frame - _shownSince) / BlinkFrames % 2 == 0;
    }

    private BlockRenderer AddMark() => Label.Owner.Add(new BlockRenderer(default)
    {
        Color = Label.Color,
        SortingLayer = Label.SortingLayer,
        SortingOrder = Label.SortingOrder,
    });

    private void Show(EditedLine line, string composition)
    {
        Label.Text = line.Before + composition + line.After;
        Placeholder?.Enabled = Label.Text.Length == 0;

        var (start, caret, reach) = (Label.WidthOf(line.Before), Label.WidthOf(line.Before + composition), Label.FontSize * 0.6f);
        _caret!.Area = new(new(caret, -reach), new(caret + Stroke, reach));
        _underline!.Area = new(new(start, -reach), new(caret, Stroke - reach));

        var room = float.Max(0, Window.Size.X - Stroke);
        _scroll = float.Clamp(float.Clamp(_scroll, caret - room, caret), 0, float.Max(0, Label.WidthOf(Label.Text) - room));
        Label.Owner.Position = new(Window.Min.X - _scroll, Window.Centre.Y);
    }
}
