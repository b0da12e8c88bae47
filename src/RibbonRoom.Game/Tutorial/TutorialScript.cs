namespace RibbonRoom.Game.Tutorial;

/// <summary>What she says in one flow: the key of its text, and its steps in each language.</summary>
public sealed record TutorialScript(string Text, TutorialStep[] Ja, TutorialStep[] En)
{
    private const string Talk00 = "Talk00", Talk01 = "Talk01", Talk02 = "Talk02", Talk03 = "Talk03", Talk04 = "Talk04";

    public static TutorialScript FirstStart { get; } = new(
        "tutorial.firstStart",
        [new([0], Talk00), new([1], Talk01), new([2], Talk03), new([3], Talk02), new([4], Talk03), new([5], Talk04)],
        [new([0], Talk00), new([1], Talk01), new([2, 3], Talk03), new([4, 5], Talk04)]);

    public static TutorialScript DressUp { get; } = new(
        "tutorial.dressUp",
        [
            new([0], Talk00),
            new([1], Talk01, guide => guide.TabAccessorie),
            new([2], Talk03, guide => guide.ContentType),
            new([3], Talk02, guide => guide.SETUpButton),
        ],
        [
            new([0], Talk00),
            new([1], Talk01, guide => guide.TabAccessorie),
            new([2], Talk03, guide => guide.ContentType),
            new([3, 4], Talk02, guide => guide.SETUpButton),
        ]);

    public static TutorialScript Stamp { get; } = new(
        "tutorial.stamp",
        [
            new([0], Talk02),
            new([1], Talk03, guide => guide.HeroineSpot),
            new([2], Talk00, guide => guide.ControlButton),
            new([3], Talk01, guide => guide.StampPrefabs),
            new([4], Talk02, guide => guide.Layerupbuttom),
        ],
        [
            new([0], Talk02),
            new([1, 2], Talk03, guide => guide.HeroineSpot),
            new([3, 4], Talk00, guide => guide.ControlButton),
            new([5], Talk01, guide => guide.StampPrefabs),
            new([6, 7], Talk02, guide => guide.Layerupbuttom),
        ]);

    public static TutorialScript Photo { get; } = new(
        "tutorial.photo",
        [
            new([0], Talk04),
            new([1], Talk01, guide => guide.Bloom),
            new([2], Talk03, guide => guide.Edittab),
            new([3], Talk01, guide => guide.FixedButton),
        ],
        [
            new([0, 1], Talk04),
            new([2], Talk01, guide => guide.Bloom),
            new([3, 4], Talk03, guide => guide.Edittab),
            new([5, 6], Talk03, guide => guide.FixedButton),
        ]);

    public static TutorialScript Event { get; } = new(
        "tutorial.event",
        [new([0], Talk04), new([1], Talk01), new([2], Talk03)],
        [new([0], Talk04), new([1], Talk01), new([2], Talk03)]);

    public static TutorialScript NewUpdate { get; } = new(
        "tutorial.newUpdate",
        [new([0], Talk04), new([1], Talk01), new([2], Talk03)],
        [new([0], Talk04), new([1, 2], Talk01), new([3], Talk03)]);

    public IReadOnlyList<TutorialStep> In(string language) => language == Languages.Japanese ? Ja : En;
}
