/*
 * Runs the guided introduction to the crane as one coroutine. Tutorial blocks presses, brings the
 * UFO forward and goes through Steps, where each entry shows its text, fires its hook if it has
 * one, and waits for the reader. The hooks build on the state that earlier ones left, such as the
 * open panel, the small UFO or the turned bubble, so their order matters. At the end the bubble,
 * the UFO, the presses and the hull's collider are made ready for play.
 */
namespace RibbonRoom.Game.Crane;

/// <summary>The heroine's thirteen lines on how the crane is played, with a spotlight on each control she names.</summary>
public sealed class CraneTutorial : Component
{
    public const string BubbleTailDown = "Hukidashi00", BubbleTailRight = "Hukidashi18";

    /// <summary>The UFO's scale while it stands aside for the panel, and the place and size of her light then.</summary>
    public const float AsideScale = 0.05f, CloseLightY = 8, CloseLightScale = 80;

    /// <summary>The size to which the spotlight on a control grows as she names it.</summary>
    public const float PointerScale = 30;

    private const float Dimmed = 0.5f;

    /// <summary>
    /// Looked up by tag as Tutorial starts, before any hook can call TogglePanel.
    /// </summary>
    private SceneObject? _uiObject;

    /// <summary>The UFO's hull, which must not sweep the prizes along while it is large.</summary>
    public required SceneObject Sin { get; init; }

    /// <summary>The height at which the UFO talks beside the open panel, which must leave her light clear.</summary>
    public required float AsideHeight { get; init; }

    /// <summary>The spotlight that goes from control to control.</summary>
    public required SceneObject TutorialSpriteMask { get; init; }

    private StageOperation Machine => Owner.Get<StageOperation>();
    private StageTalk Talk => Owner.Get<StageTalk>();
    private SceneObject UFO => Machine.UFO;

    /// <summary>For each step, its entries of the Japanese and the English lines, and what happens as it is said.</summary>
    private (int[] Ja, int[] En, Action? Hook)[] Steps =>
    [
        ([0], [0], null),
        ([1, 2], [1, 2], null),
        ([3], [3], ShowDish),
        ([4], [4], null),
        ([5], [5], ShowBuyButton),
        ([6], [6], null),
        ([7], [7, 8], ReturnFromPanel),
        ([8], [9, 10], ShowMoveButton),
        ([9], [11], Demonstrate),
        ([10], [12], EndDemonstration),
        ([11], [13, 14], null),
        ([12], [15, 16], StepAsideAgain),
        ([13], [17], SayGoodbye),
    ];

    public void UFOGameTutorial() => Run(Tutorial());

    /// <summary>
    /// TweenValue calls this by name for each value: from 0 up to Dimmed at the start, and back to
    /// 0 at the end.
    /// </summary>
    public void ValueChange(float alpha) => Talk.TutorialSprite.Get<Renderer>().Color = Rgba.Black.WithAlpha(alpha);

    private IEnumerable<Wait> Tutorial()
    {
        Sin.Get<Collider>().Enabled = false;
        Talk.BlockPresses(true);
        // As x is the player's up and y runs to her left, the UFO starts far above its travelling
        // height of 8 and off to the left.
        UFO.WorldPosition = new(30, 15);
        _uiObject = World.Scenes.Tagged(CraneTags.SidePanel).FirstOrDefault();
        yield return Wait.Seconds(2);
        Owner.TweenValue(nameof(ValueChange), 0, Dimmed, delay: 1);
        yield return Wait.For(Talk.ComeForward(-4));

        var (step, lines) = (Talk.Step, Talk.Lines(Machine.Variant.TutorialLines));
        foreach (var (index, (ja, en, hook)) in Steps.Index())
        {
            // Pauses fall only between steps, so the first line comes at once.
            if (index > 0)
                yield return Wait.Seconds(TalkStep.Pause);
            // The languages may split a step differently: at index 6, Japanese shows entry 7
            // alone, while English joins entries 7 and 8.
            step.Show(TalkStep.Join(lines, Talk.IsJapanese ? ja : en), index == 0 ? StageTalk.Greets : StageTalk.Explains);
            // Hooks only start tweens and return, so the movement plays while the line is being
            // read.
            hook?.Invoke();
            yield return Wait.For(step.AwaitReader());
            step.Hide();
        }

        Talk.Line.Scale = new(StageTalk.LargeLine);
        Talk.HangBubble(below: true);
        UFO.MoveTo(6.5f, StageOperation.Home);
        UFO.ScaleTo(new Vector2(StageTalk.PlayScale));
        Owner.TweenValue(nameof(ValueChange), Dimmed, 0, 0.2f);
        Talk.BlockPresses(false);
        Sin.Get<Collider>().Enabled = true;
        // Stored only after the last line has been read, so a tutorial that is cut short is not
        // marked as done.
        Preferences.Set(CraneKeys.Tutorial, "1");
    }

    private void ShowDish()
    {
        TogglePanel();
        StepAside();
        LightHeroine(CloseLightY, CloseLightScale);
        PointAt(nameof(CraneControls.DishParent), y: 0.05f);
    }

    private void ShowBuyButton()
    {
        // The UFO crosses from y -13 to y 8, to the other side, so the bubble is turned round and
        // its x goes from -36 to 36. ReturnFromPanel undoes the turn.
        MirrorBubble(180);
        Talk.text.Position = new(36, 6);
        FlyTo(AsideHeight, 8);
        PointAt(nameof(CraneControls.GameButtmParent));
    }

    private void ReturnFromPanel()
    {
        TogglePanel();
        MirrorBubble(0);
        PlaceBubble(BubbleTailDown, StageTalk.BubbleAbove, StageTalk.LinePlace);
        FlyTo(-3, 0);
        LightHeroine(y: 3, scale: 250);
        TutorialSpriteMask.Scale = Vector2.Zero;
    }

    private void ShowMoveButton()
    {
        FlyTo(-4.6f, -6.6f);
        LightHeroine(CloseLightY, CloseLightScale);
        PointAt(nameof(CraneControls.MoveButtomParent));
    }

    private void Demonstrate()
    {
        UFO.MoveTo(-4.6f, 12, 4, Ease.Linear, local: true);
        LightHeroine(y: 8, scale: 250);
    }

    private void EndDemonstration()
    {
        // The reader may go on before the four seconds of the flight are over. Stopping has to
        // precede FlyTo, or it would cancel the way back as well.
        UFO.StopTweens();
        FlyTo(-3, 0);
        TutorialSpriteMask.Scale = Vector2.Zero;
    }

    private void StepAsideAgain()
    {
        StepAside();
        // SayGoodbye tests the same flag, so that the panel is closed again only where it was
        // opened here.
        if (!Machine.Variant.ReopensPanelInTutorial)
            return;
        TogglePanel();
        LightHeroine(CloseLightY, CloseLightScale);
        PointAt("MOVIEButtomParent", y: 0.05f);
    }

    private void SayGoodbye()
    {
        if (Machine.Variant.ReopensPanelInTutorial)
            TogglePanel();
        PlaceBubble(BubbleTailDown, StageTalk.BubbleAbove, StageTalk.LinePlace);
        UFO.MoveTo(-4, 0, 2.5f);
        // The UFO has kept AsideScale since ShowDish, as no hook in between enlarges it.
        UFO.ScaleTo(new Vector2(StageTalk.TalkScale));
    }

    private void StepAside()
    {
        PlaceBubble(BubbleTailRight, new(-36, 6), new(-0.7f, 0));
        FlyTo(AsideHeight, -13);
        UFO.ScaleTo(new Vector2(AsideScale));
    }

    /// <summary>
    /// One message serves for opening and closing, so calls must come in pairs: ShowDish with
    /// ReturnFromPanel, and StepAsideAgain with SayGoodbye.
    /// </summary>
    private void TogglePanel() => _uiObject.Send(nameof(GameUIHide.UIUpDown));

    private void FlyTo(float x, float y) => UFO.MoveTo(x, y, 1.5f, local: true);

    private void PlaceBubble(string stamp, Vector2 bubble, Vector2 line)
    {
        Talk.text.Get<GraphicRenderer>().Graphic = Load<Graphic>(ResourcePaths.Stamp(stamp));
        (Talk.text.Position, Talk.Line.Position) = (bubble, line);
    }

    private void MirrorBubble(float angle) => Talk.text.AngleY = Talk.Line.AngleY = angle;

    private void LightHeroine(float y, float scale)
    {
        Talk.TutorialSpriteMaskHeroine.MoveTo(0, y, 0.5f, local: true);
        Talk.TutorialSpriteMaskHeroine.ScaleTo(new Vector2(scale), 0.5f);
    }

    private void PointAt(string parentMessage, float y = 0)
    {
        // The receiver is handed the spotlight itself, and its place is set only afterwards; keep
        // this order. Starting again from zero scale makes it grow anew even when it comes
        // straight from another control, as from the dish to the buy button.
        Machine.GameMaster.Send(parentMessage, TutorialSpriteMask);
        (TutorialSpriteMask.Position, TutorialSpriteMask.Scale) = (new(0, y), Vector2.Zero);
        TutorialSpriteMask.ScaleTo(new Vector2(PointerScale), 0.5f);
    }
}
