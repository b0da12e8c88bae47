using System.Globalization;

namespace RibbonRoom.Platform.Drawing;

/// <summary>A paragraph in text elements as the line breaker reads them, with its straight quotes told apart and its joins.</summary>
/// <remarks>
/// Of two straight quotes of a kind, the first opens and the second closes, and each is read as the curly quote of its role,
/// so that it clings to the text it encloses. An apostrophe between the letters of a word is no quote: it joins them, as
/// the separators of a number join its digits.
/// </remarks>
internal sealed class Paragraph
{
    private const string NumberSeparators = ".,:/．，：／";
    private const char FirstOfEastAsia = '\u2E80';

    private readonly List<int> _offsets = [];
    private readonly HashSet<int> _joined = [];

    public Paragraph(string text)
    {
        Text = text;
        var apostrophes = new HashSet<int>();
        var read = Read(text, apostrophes);
        for (var each = StringInfo.GetTextElementEnumerator(read); each.MoveNext();)
        {
            Elements.Add(each.GetTextElement());
            _offsets.Add(each.ElementIndex);
        }
        _offsets.Add(text.Length);
        Indent = Elements.TakeWhile(element => char.IsWhiteSpace(element, 0)).Count();
        for (var next = 1; next < Elements.Count; next++)
        {
            if (InsideNumber(next) || apostrophes.Contains(_offsets[next - 1]) || apostrophes.Contains(_offsets[next]))
                _joined.Add(next);
        }
    }

    public string Text { get; }

    /// <summary>The text elements, with each straight quote read as the curly quote of its role.</summary>
    public List<string> Elements { get; } = [];

    /// <summary>How many spaces begin the paragraph.</summary>
    public int Indent { get; }

    /// <summary>The text of the elements from one up to another, as it was given.</summary>
    public string Of(int from, int to) => Text[_offsets[from].._offsets[to]];

    /// <summary>Whether an element is joined to the one before, inside a number or a word, so that no line breaks there.</summary>
    public bool IsJoined(int element) => _joined.Contains(element);

    private static string Read(string text, HashSet<int> apostrophes)
    {
        var read = text.ToCharArray();
        var (doubleOpen, singleOpen) = (false, false);
        for (var at = 0; at < read.Length; at++)
        {
            switch (text[at])
            {
                case '"' or '＂':
                    read[at] = (doubleOpen = !doubleOpen) ? '“' : '”';
                    break;
                case '\'' or '＇' when at > 0 && at + 1 < text.Length && IsSpelt(text[at - 1]) && IsSpelt(text[at + 1]):
                    apostrophes.Add(at);
                    break;
                case '\'' or '＇':
                    read[at] = (singleOpen = !singleOpen) ? '‘' : '’';
                    break;
            }
        }
        return new string(read);
    }

    // A letter of a script that spells words with spaces between them, unlike kana and kanji.
    private static bool IsSpelt(char character) => char.IsLetter(character) && character < FirstOfEastAsia;

    private bool InsideNumber(int next) =>
        (IsDigit(next - 1) && IsDigit(next))
        || (IsDigit(next - 1) && IsSeparator(next) && IsDigit(next + 1))
        || (IsDigit(next - 2) && IsSeparator(next - 1) && IsDigit(next));

    // A keycap begins with a digit, but is a picture.
    private bool IsDigit(int element) => element >= 0 && element < Elements.Count && Elements[element] is [var only]
        && char.IsDigit(only);

    private bool IsSeparator(int element) => Elements[element] is [var only] && NumberSeparators.Contains(only);
}
