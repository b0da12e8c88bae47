using System.Globalization;
using System.Text;

namespace RibbonRoom.Platform.Ui;

/// <summary>One line of text, split at its caret. It is edited by text element, so an emoji is never cut in two.</summary>
internal readonly record struct EditedLine(string Before, string After)
{
    // One element can carry any number of combining marks, so the count of elements alone bounds nothing.
    private const int MostUnitsPerElement = 32;

    public static EditedLine Empty => new("", "");

    public string Text => Before + After;

    /// <summary>The text without control characters and line breaks.</summary>
    private static string Printable(string text) => string.Concat(text.EnumerateRunes().Where(character =>
        Rune.GetUnicodeCategory(character) is not
            (UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)));

    /// <summary>How many elements the line holds.</summary>
    public int Length => new StringInfo(Text).LengthInTextElements;

    /// <summary>Inserts as much of a text as keeps the line within a number of elements.</summary>
    public EditedLine Insert(string text, int maxLength) => Insert(text, maxLength, out _);

    /// <summary>Inserts as much of a text as keeps the line within a number of elements, and tells whether some is left out.</summary>
    public EditedLine Insert(string text, int maxLength, out bool isCut)
    {
        var line = this;
        isCut = false;
        for (var elements = StringInfo.GetTextElementEnumerator(Printable(text)); elements.MoveNext() && !isCut;)
        {
            var longer = line with { Before = line.Before + elements.GetTextElement() };
            isCut = longer.Length > maxLength || longer.Text.Length / MostUnitsPerElement > maxLength;
            line = isCut ? line : longer;
        }
        return line;
    }

    public EditedLine Apply(EditKey key)
    {
        var previous = StringInfo.ParseCombiningCharacters(Before).LastOrDefault();
        var next = StringInfo.GetNextTextElementLength(After);
        return key switch
        {
            EditKey.Backspace => this with { Before = Before[..previous] },
            EditKey.Delete => this with { After = After[next..] },
            EditKey.Left => SplitAt(previous),
            EditKey.Right => SplitAt(Before.Length + next),
            EditKey.Home => SplitAt(0),
            EditKey.End => SplitAt(Text.Length),
            _ => this,
        };
    }

    /// <summary>Moves the caret to the gap that is nearest by some measure of the text before it.</summary>
    public EditedLine SplitAtNearest(Func<string, float> distance)
    {
        var text = Text;
        return SplitAt(StringInfo.ParseCombiningCharacters(text).Append(text.Length).MinBy(gap => distance(text[..gap])));
    }

    private EditedLine SplitAt(int index) => new(Text[..index], Text[index..]);
}
