using System.Globalization;

namespace RibbonRoom.Platform.Ui;

/// <summary>Shows its object's <see cref="TextField"/>, scrolled to the caret and with the composition underlined.</summary>
/// <remarks>
/// Near its limit the field shows how many characters it holds of how many it takes, and when typing or pasting fills
/// it, or finds it full, the field jolts and the count turns to the colour of a full field and jumps.
/// </remarks>
public sealed class TextFieldView : Component
{
    private const int BlinkFrames = 32, JoltFrames = 30;

    private BlockRenderer? _caret;
    private BlockRenderer? _underline;
    private (EditedLine Line, string Composition, bool HasFocus)? _shown;
    private long _shownSince;
    private float _scroll;
    private int _fills;
    private long _joltedAt;
    private bool _jolting;
    private Vector2 _rest, _counterRest;
    private Rgba _counterColor;

    /// <summary>The part of the object's frame in which the text is seen. The object's children are clipped to it.</summary>
    public required Box Window { get; init; }

    /// <summary>The renderer of the text, on a child that this view moves.</summary>
    public required TextRenderer Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Renderer? Placeholder { get; init; }

    /// <summary>
    /// The count of the characters, on an object beside the field that covers the right of its window. Its room's width
    /// is taken from the window while it shows.
    /// </summary>
    public TextRenderer? Counter { get; init; }

    /// <summary>How many characters short of the limit the count begins to show.</summary>
    public int CounterLead { get; init; } = 10;

    /// <summary>The colour of the count when the field is full.</summary>
    public Rgba FullColor { get; init; } = new(0.85f, 0.29f, 0.34f, 1);

    /// <summary>Played when typing or pasting fills the field, or finds it full.</summary>
    public AudioSource? FullSound { get; init; }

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
        _counterColor = Counter?.Color ?? default;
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
        if (_fills != Field.Fills)
            Jolt();
        Shake();
    }

    private void Jolt()
    {
        _fills = Field.Fills;
        FullSound?.Play();
        if (!_jolting)
            (_rest, _counterRest) = (Owner.Position, Counter?.Owner.Position ?? default);
        (_jolting, _joltedAt) = (true, World.Frame);
    }

    // The field shakes from side to side, less and less, and the count jumps; both end where they began.
    private void Shake()
    {
        if (!_jolting)
            return;
        var t = float.Min(1, (float)(World.Frame - _joltedAt) / JoltFrames);
        _jolting = t < 1;
        var offset = new Vector2(Label.FontSize / 3 * float.SinPi(6 * t) * (1 - t), 0);
        Owner.Position = _rest + offset;
        if (Counter is { } counter)
        {
            counter.Owner.Position = _counterRest + offset;
            counter.Owner.Scale = new(1 + (0.35f * float.SinPi(t) * (1 - t)));
        }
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

        var window = Window;
        if (Counter is { } counter)
        {
            var length = new StringInfo(Label.Text).LengthInTextElements;
            counter.Enabled = length >= Field.MaxLength - CounterLead;
            counter.Text = $"{length}/{Field.MaxLength}";
            counter.Color = length >= Field.MaxLength ? FullColor : _counterColor;
            // The text keeps a gap of a third of its size from the count, so the two never read as one.
            var taken = counter.Room.X + (Label.FontSize / 3);
            window = counter.Enabled ? window with { Max = window.Max - new Vector2(taken, 0) } : window;
        }
        Owner.Get<Clip>().Area = window;

        var room = float.Max(0, window.Size.X - Stroke);
        _scroll = float.Clamp(float.Clamp(_scroll, caret - room, caret), 0, float.Max(0, Label.WidthOf(Label.Text) - room));
        Label.Owner.Position = new(window.Min.X - _scroll, window.Centre.Y);
    }
}
