namespace RibbonRoom.Game.Frame;

/// <summary>One line of the heroine in her speech bubble: the unit of every tutorial and of the crane's talks.</summary>
/// <param name="Bubble">The object that pops up and down.</param>
/// <param name="Line">The text in it.</param>
/// <param name="Speaker">The state machine of the figure that talks.</param>
public sealed record TalkStep(SceneObject Bubble, TextRenderer Line, Animator Speaker)
{
    /// <summary>The seconds between two lines.</summary>
    public const float Pause = 0.1f;

    /// <summary>The seconds for which a line stays, whatever is pressed.</summary>
    public const float ReadingTime = 2;

    /// <summary>The bools of the five motions with which she says a line.</summary>
    public const string Talk00 = nameof(Talk00), Talk01 = nameof(Talk01), Talk02 = nameof(Talk02),
        Talk03 = nameof(Talk03), Talk04 = nameof(Talk04);

    private const float Patience = 5;

    /// <summary>Joins consecutive entries of a list of lines into the text of one bubble.</summary>
    public static string Join(IReadOnlyList<string> lines, params IEnumerable<int> entries) =>
        string.Join("\r\n", entries.Select(entry => lines[entry]));

    public void Show(string line, string motion)
    {
        Bubble.Send(nameof(TextPop.PopUp));
        Line.Text = line;
        Speaker.SetBool(motion);
    }

    /// <summary>Leaves time to read, then waits for a key, a press or the end of her patience.</summary>
    /// <remarks>
    /// A press moves the talk on one line at most, however long it lasts: one that goes down while the line is read ends
    /// it as the reading time ends if it is still down, but one that was down before the line appeared ends none. Else a
    /// press held on, as on her when she says she can be dragged, would end one more line at every reading time.
    /// </remarks>
    public IEnumerable<Wait> AwaitReader(float readingTime = ReadingTime)
    {
        var input = Bubble.World.Input;
        var pressesBefore = input.Presses;
        yield return Wait.Seconds(readingTime);
        for (var time = 0f; !input.AnyDown; time += World.DeltaTime)
        {
            yield return Wait.Frame;
            if ((input.PointerHeld && input.Presses > pressesBefore) || time > Patience)
                break;
        }
    }

    public void Hide() => Bubble.Send(nameof(TextPop.PopDown));
}
