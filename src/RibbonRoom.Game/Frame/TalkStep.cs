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

    /// <summary>Leaves time to read, then waits for a key, a touch or the end of her patience.</summary>
    public IEnumerable<Wait> AwaitReader(float readingTime = ReadingTime)
    {
        yield return Wait.Seconds(readingTime);
        var input = Bubble.World.Input;
        for (var time = 0f; !input.AnyDown; time += World.DeltaTime)
        {
            yield return Wait.Frame;
            if (input.PointerHeld || time > Patience)
                break;
        }
    }

    public void Hide() => Bubble.Send(nameof(TextPop.PopDown));
}
