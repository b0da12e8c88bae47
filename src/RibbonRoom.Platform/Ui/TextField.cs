namespace RibbonRoom.Platform.Ui;

/// <summary>A line of text that the player types.</summary>
/// <remarks>
/// A press on its object's collider gives it the focus; Enter, Escape, a press elsewhere, disabling and deactivating take it
/// away. Its object also carries the <see cref="TextFieldView"/>.
/// </remarks>
public sealed class TextField : Component
{
    private bool _compositionJustEnded;

    /// <summary>The most characters, as a reader counts them, that the field holds.</summary>
    public int MaxLength { get; init; } = 100;

    /// <summary>Sent without an argument when the player presses Enter.</summary>
    public Binding? Submitted { get; set; }

    public string Text
    {
        get => Line.Text;
        set => (Line, Composition) = (EditedLine.Empty.Insert(value, MaxLength), "");
    }

    /// <summary>What the input method has not confirmed yet. It is shown at the caret, but is no part of the text.</summary>
    public string Composition { get; private set; } = "";

    public bool HasFocus => Input.Focus == this;

    /// <summary>How many times typing or pasting has filled the field, or found it full with more to take.</summary>
    public int Fills { get; private set; }

    internal EditedLine Line { get; set; } = EditedLine.Empty;

    public void Submit()
    {
        DropFocus();
        Submitted?.Send();
    }

    /// <summary>Ends the typing. An open composition is kept as it stands.</summary>
    public void DropFocus()
    {
        if (!HasFocus)
            return;
        Input.Focus = null;
        (Line, Composition) = (Line.Insert(Composition, MaxLength), "");
    }

    protected internal override void OnPress()
    {
        if (!HasFocus)
            Input.Focus?.DropFocus();
        Input.Focus = this;
    }

    protected internal override void OnDeactivated() => DropFocus();

    protected internal override void OnUpdate()
    {
        _compositionJustEnded = false;
        for (var index = 0; index < Input.Typing.Count && HasFocus; index++)
            Take(Input.Typing[index]);
        if (Input.PointerDown && World.Pointer.Pressed != Owner)
            DropFocus();
    }

    private void Take(InputEvent typed)
    {
        switch (typed)
        {
            case InputEvent.Text text:
                Line = Line.Insert(text.Value, MaxLength, out var isCut);
                Compose("");
                Fills += isCut || (text.Value.Length > 0 && Line.Length == MaxLength) ? 1 : 0;
                break;
            case InputEvent.Composition composition:
                Compose(Line.Insert(composition.Value, MaxLength, out var isHeld).Before[Line.Before.Length..]);
                Fills += isHeld ? 1 : 0;
                break;

            // The input method's own keys may be passed on to us, before or just after the end that they cause.
            case InputEvent.Edit when Composition.Length > 0 || _compositionJustEnded:
                _compositionJustEnded = false;
                break;
            case InputEvent.Edit { Which: EditKey.Enter }:
                Submit();
                break;
            case InputEvent.Edit { Which: EditKey.Escape }:
                DropFocus();
                break;
            case InputEvent.Edit edit:
                Line = Line.Apply(edit.Which);
                break;
        }
    }

    /// <summary>Shows what the input method composes, held like typed text to what the field has room for.</summary>
    private void Compose(string composition)
    {
        _compositionJustEnded |= Composition.Length > 0 && composition.Length == 0;
        Composition = composition;
    }
}
