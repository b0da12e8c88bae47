/*
 * Runs a tutorial script as a talk over a dimmed screen. Talk fades the overlay in, then for each
 * step shows a bubble, puts the marker on the step's target if it has one, waits for the reader
 * and clears both again. After the last step it fades the overlay out without waiting for that
 * fade. Bubble, overlay and marker are shared state, so only one talk may run at a time.
 */
namespace RibbonRoom.Game.Tutorial;

// The bubble, the overlay and the marker, which all flows share.
public sealed partial class Tutorialing
{
    private const float Darkness = 0.2f;
    private const float FadeSeconds = 0.2f;

    /// <summary>The speech bubble.</summary>
    public required SceneObject text { get; init; }

    /// <summary>
    /// OnStart destroys the owner of the one that the device language does not need, so Talk must
    /// choose by the same test.
    /// </summary>
    public required TextRenderer talkja { get; init; }
    public required TextRenderer talken { get; init; }
    public required Animator HeroineAnimator { get; init; }
    public required Renderer TutorialDark { get; init; }
    public required SceneObject TutorialMark { get; init; }

    /// <summary>
    /// The tweens in Talk call this by its name with each new alpha.
    /// </summary>
    public void ValueChange(float alpha) => TutorialDark.Color = Rgba.Black.WithAlpha(alpha);

    /// <summary>Says a script over the overlay, up to the folding of its last bubble.</summary>
    /// <param name="script">The steps.</param>
    /// <param name="withLastLine">What happens as the last line appears.</param>
    /// <param name="lastReadingTime">How long that line stays at least.</param>
    private IEnumerable<Wait> Talk(
        TutorialScript script, Action? withLastLine = null, float lastReadingTime = TalkStep.ReadingTime)
    {
        var talk = new TalkStep(text, _deviceLanguage == Languages.Japanese ? talkja : talken, HeroineAnimator);
        var lines = World.Resources.Require<Texts>(Texts.ResourcePath).Lines(script.Text, _deviceLanguage);
        var steps = script.In(_deviceLanguage);

        Owner.TweenValue(nameof(ValueChange), 0, Darkness, FadeSeconds);
        foreach (var (index, step) in steps.Index())
        {
            // The mark is looked up only as its step begins, so it may be an object that was set
            // after the talk started, such as StampPrefabs.
            var (isLast, target) = (index == steps.Count - 1, step.Mark?.Invoke(this));
            talk.Show(TalkStep.Join(lines, step.EntriesIn(_deviceLanguage)), step.Motion);
            if (target is not null)
                PlaceMark(target);
            if (isLast)
                withLastLine?.Invoke();
            yield return Wait.For(talk.AwaitReader(isLast ? lastReadingTime : TalkStep.ReadingTime));

            if (target is not null)
                TutorialMark.Send(nameof(TutorialMarkOn.OffChange));
            talk.Hide();
            // After the last bubble, Present does its closing action first and then waits this
            // pause itself.
            if (!isLast)
                yield return Wait.Seconds(TalkStep.Pause);
        }
        Owner.TweenValue(nameof(ValueChange), Darkness, 0, FadeSeconds);
    }

    private void PlaceMark(SceneObject target)
    {
        // Climbs from the target to the root and reveals each item that sits two levels below a
        // scroll view, so lists within lists are scrolled too.
        for (var item = target; item.Parent is { } content; item = content)
        {
            if (content.Parent?.Find<ScrollView>() is { } list)
                list.Reveal(item);
        }
        TutorialMark.Reparent(target);
        TutorialMark.Position = Vector2.Zero;
        TutorialMark.Send(nameof(TutorialMarkOn.OnChange));
    }
}
