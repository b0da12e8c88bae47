/*
 * Holds the six flows as shared data. A step lists its entries separately for Japanese and
 * English, because the two texts are not divided alike, and In picks out the steps that have
 * something to show in the given language. Marks are functions of the guide, since these static
 * scripts belong to no one Tutorialing object.
 */
using static RibbonRoom.Game.Frame.TalkStep;

namespace RibbonRoom.Game.Tutorial;

/// <summary>What she says in one flow: the key of its text, and its steps.</summary>
public sealed record TutorialScript(string Text, params TutorialStep[] Steps)
{
    /// <summary>
    /// Japanese gets six bubbles and English four: the fourth and fifth steps have no English
    /// entries, and entries 2 and 3 share one bubble.
    /// </summary>
    public static TutorialScript FirstStart { get; } = new(
        "tutorial.firstStart",
        new([0], [0], Talk00),
        new([1], [1], Talk01),
        new([2], [2, 3], Talk03),
        new([3], [], Talk02),
        new([4], [], Talk03),
        new([5], [4, 5], Talk04));

    public static TutorialScript DressUp { get; } = new(
        "tutorial.dressUp",
        new([0], [0], Talk00),
        new([1], [1], Talk01, guide => guide.TabAccessorie),
        new([2], [2], Talk03, guide => guide.ContentType),
        new([3], [3, 4], Talk02, guide => guide.SETUpButton));

    public static TutorialScript Stamp { get; } = new(
        "tutorial.stamp",
        new([0], [0], Talk02),
        new([1], [1, 2], Talk03, guide => guide.HeroineSpot),
        new([2], [3, 4], Talk00, guide => guide.ControlButton),
        new([3], [5], Talk01, guide => guide.StampPrefabs),
        new([4], [6, 7], Talk02, guide => guide.Layerupbuttom));

    /// <summary>
    /// Each language sees four bubbles. The last two steps are alternatives, the first for Japanese
    /// and the second for English, both marking FixedButton but with different motions.
    /// </summary>
    public static TutorialScript Photo { get; } = new(
        "tutorial.photo",
        new([0], [0, 1], Talk04),
        new([1], [2], Talk01, guide => guide.Bloom),
        new([2], [3, 4], Talk03, guide => guide.Edittab),
        new([3], [], Talk01, guide => guide.FixedButton),
        new([], [5, 6], Talk03, guide => guide.FixedButton));

    public static TutorialScript Event { get; } =
        new("tutorial.event", new([0], [0], Talk04), new([1], [1], Talk01), new([2], [2], Talk03));

    public static TutorialScript NewUpdate { get; } =
        new("tutorial.newUpdate", new([0], [0], Talk04), new([1], [1, 2], Talk01), new([2], [3], Talk03));

    /// <summary>
    /// The order of the steps is kept. A language other than Japanese is judged by its English
    /// entries.
    /// </summary>
    public IReadOnlyList<TutorialStep> In(string language) => [.. Steps.Where(step => step.EntriesIn(language).Length > 0)];
}
