namespace RibbonRoom.Game.Crane;

/// <summary>The rider as a speaker: her bubble, her line for a won prize, and her entrance for a longer talk.</summary>
public sealed class StageTalk : Component
{
    public const string Greets = TalkStep.Talk00, Explains = TalkStep.Talk01;

    /// <summary>The scale of the UFO in play, and when it comes forward to talk.</summary>
    public const float PlayScale = 0.02475586f, TalkScale = 0.06f;

    /// <summary>The scale of the line in play, where the bubble is small, and in a talk.</summary>
    public const float LargeLine = 0.04f, SmallLine = 0.02f;

    public static readonly Vector2 BubbleAbove = new(0, 19), BubbleBelow = new(-5, -17), LinePlace = new(-0.13f, 0.63f);

    private string _deviceLanguage = "";

    /// <summary>The speech bubble.</summary>
    public required SceneObject text { get; init; }

    public required SceneObject talkja { get; init; }
    public required SceneObject talken { get; init; }
    public required Animator HeroineAnimator { get; init; }

    /// <summary>The dimmer, whose collider takes every press during a talk.</summary>
    public required SceneObject TutorialSprite { get; init; }

    public required SceneObject TutorialSpriteMaskHeroine { get; init; }

    internal bool IsJapanese => _deviceLanguage == Languages.Japanese;
    internal SceneObject Line => IsJapanese ? talkja : talken;
    internal TalkStep Step => new(text, Line.Get<TextRenderer>(), HeroineAnimator);

    private StageOperation Machine => Owner.Get<StageOperation>();

    public void ItemGetText() => Run(ItemGetTextON());

    internal IReadOnlyList<string> Lines(string key) =>
        World.Resources.Require<Texts>(Texts.ResourcePath).Lines(key, _deviceLanguage);

    internal void BlockPresses(bool blocked) => TutorialSprite.Get<Collider>().Enabled = blocked;

    /// <summary>Flies the UFO to the middle of the screen, large, with the bubble above it.</summary>
    internal IEnumerable<Wait> ComeForward(float x)
    {
        Machine.UFO.MoveTo(x, 0, 2.5f);
        Machine.UFO.ScaleTo(new Vector2(TalkScale));
        yield return Wait.Seconds(0.5f);
        TutorialSpriteMaskHeroine.ScaleTo(new Vector2(250));
        HangBubble(below: false);
        Line.Scale = new(SmallLine);
        yield return Wait.Seconds(2);
    }

    /// <summary>
    /// Between the shows the bubble hangs under the UFO, which flies along the top of the window, and stands on its
    /// head there, with its line turned back.
    /// </summary>
    internal void HangBubble(bool below) =>
        (text.Position, text.AngleX, Line.AngleX) = below ? (BubbleBelow, 180, 180) : (BubbleAbove, 0, 0);

    protected override void OnStart()
    {
        _deviceLanguage = World.Language;
        (IsJapanese ? talken : talkja).Destroy();
        HangBubble(below: true);
    }

    private IEnumerable<Wait> ItemGetTextON()
    {
        text.StopTweens();
        Step.Show(World.Random.Pick(Lines("crane.itemGet")), Greets);
        yield return Wait.Seconds(3);
        Step.Hide();
    }
}
