namespace RibbonRoom.Platform.Drawing;

/// <summary>Draws plain text in its colour. Nothing in the text is markup.</summary>
public sealed class TextRenderer : Renderer
{
    /// <summary>The resource path of the font of any text that is given none.</summary>
    public const string DefaultFontPath = "Font/Default";

    private TextLayout? _layout;

    public string Text { get; set => Restyle(ref field, value); } = "";
    public Font? Font { get; set => Restyle(ref field, value); }

    /// <summary>The height of a character, in the object's units.</summary>
    public float FontSize { get; set => Restyle(ref field, value); } = 40;

    public TextAlignment Alignment { get; set => Restyle(ref field, value); }

    /// <summary>The room the text has. Lines wrap at its width; whether they fit its height is <see cref="Fits"/>.</summary>
    public Vector2 Room { get; set => Restyle(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>Whether lines break only between words, at spaces and after path separators, so that no word is split.</summary>
    /// <remarks>A word wider than the room then overflows it, and the text does not fit.</remarks>
    public bool KeepsWordsWhole { get; set => Restyle(ref field, value); }

    /// <summary>The width of a border around the characters, in the object's units.</summary>
    public float BorderWidth { get; set; }

    public Rgba BorderColor { get; set; } = Rgba.White;

    /// <summary>Whether every character, an emoji's picture too, is drawn as a shape of the text's colour, as in an outline.</summary>
    public bool IsFlat { get; set; }

    public override Box Bounds => Layout.Bounds.Transform(Matrix3x2.CreateScale(Unit)).Grow(BorderWidth);

    /// <summary>The text as it is set, line by line.</summary>
    public IReadOnlyList<string> Lines => Layout.Lines;

    public bool Fits => Layout.Bounds.Size.X * Unit <= Room.X + 0.01f && Layout.Bounds.Size.Y * Unit <= Room.Y + 0.01f;

    private float Unit => FontSize / TextLayout.Em;

    private Font FontInUse => Font ?? Load<Font>(DefaultFontPath)!;

    private TextLayout Layout => _layout is { IsCurrent: true } layout
        ? layout
        : _layout = new TextLayout(Text, FontInUse, Room.X / Unit, Alignment, KeepsWordsWhole);

    /// <summary>Shows the same text in the same way as another renderer, without setting it a second time.</summary>
    public void SetLike(TextRenderer model)
    {
        (Text, Font, FontSize, Alignment, Room, KeepsWordsWhole) =
            (model.Text, model.Font, model.FontSize, model.Alignment, model.Room, model.KeepsWordsWhole);
        _layout = model.Layout;
    }

    /// <summary>How wide one line would be in this renderer's font and size.</summary>
    internal float WidthOf(string line) => TextLayout.WidthOf(line, FontInUse) * Unit;

    internal override void Draw(Brush brush, Rgba tint)
    {
        if (Layout.Blob is not { } blob)
            return;
        brush.Canvas.Scale(Unit, -Unit);
        if (BorderWidth > 0)
        {
            var border = BorderColor.WithAlpha(BorderColor.A * tint.A);
            brush.Canvas.DrawText(blob, 0, 0, brush.Solid(border, 2 * BorderWidth / Unit, flat: true));
        }
        brush.Canvas.DrawText(blob, 0, 0, brush.Solid(tint, flat: IsFlat));
    }

    private void Restyle<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
            (slot, _layout) = (value, null);
    }
}
