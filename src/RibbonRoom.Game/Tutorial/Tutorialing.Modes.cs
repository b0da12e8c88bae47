using RibbonRoom.Game.Pose;
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Tutorial;

// The flows of the three modes, and the controls they point at.
public sealed partial class Tutorialing
{
    private const string ShownType = "Hair03";
    private const float HeroineScale = 1.7f;
    private const float PlacingSeconds = 0.5f;

    private static readonly Vector2 HeroinePlace = new(0, -4.8f);

    public required SceneObject TabAccessorie { get; init; }

    /// <summary>The parent of the type buttons of the open part list.</summary>
    public required SceneObject Content { get; init; }

    public required SceneObject SETUpButton { get; init; }

    /// <summary>The point on the heroine at which the marker stands for all of her.</summary>
    public required SceneObject HeroineSpot { get; init; }

    public required SceneObject ControlButton { get; init; }
    public required SceneObject Layerupbuttom { get; init; }
    public required SceneObject Bloom { get; init; }
    public required SceneObject Edittab { get; init; }
    public required SceneObject FixedButton { get; init; }

    /// <summary>The scroll views, scrollbars and input fields that rest while each mode's flow runs.</summary>
    public required IReadOnlyList<Component> DressupControls { get; init; }

    /// <inheritdoc cref="DressupControls"/>
    public required IReadOnlyList<Component> StampControls { get; init; }

    /// <inheritdoc cref="DressupControls"/>
    public required IReadOnlyList<Component> EffectControls { get; init; }

    public SceneObject? ContentType => Content.Child(ShownType);

    /// <summary>The first icon of the stamp palette.</summary>
    public SceneObject? StampPrefabs { get; private set; }

    public void StampPrefabschange(SceneObject icon) => StampPrefabs = icon;

    public void DressupTutorial()
    {
        if (ContentType is not null && IsDue(TutorialDoneKey.DressUp))
            Start(Tutorialtype1());
    }

    public void StampTutorial()
    {
        if (IsDue(TutorialDoneKey.Stamp))
            Start(Tutorialtype2());
    }

    public void PhotoTutorial()
    {
        if (IsDue(TutorialDoneKey.Photo))
            Start(Tutorialtype3());
    }

    private IEnumerable<Wait> Tutorialtype1()
    {
        EndFreezes(_deviceLanguage == Languages.Japanese ? nameof(TabMove.FalseOnly) : nameof(TabMove.Movefalse));
        objHeroine.Send(nameof(PinchInOut.changeheroine));
        yield return Wait.For(Present(TutorialScript.DressUp, DressupControls));
        ScreenshotButton.Get<BoxCollider>().Enabled = true;
        MarkDone(TutorialDoneKey.DressUp);
    }

    private IEnumerable<Wait> Tutorialtype2()
    {
        EndFreezes(nameof(TabMove.Movefalse));
        objHeroine.Send(nameof(PinchInOut.checke0));
        yield return Wait.For(Present(TutorialScript.Stamp, StampControls, () => objHeroine.Send(nameof(PinchInOut.checke1))));
        MarkDone(TutorialDoneKey.Stamp);
    }

    private IEnumerable<Wait> Tutorialtype3()
    {
        EndFreezes(nameof(TabMove.Movefalse));
        StampMG.Send(nameof(StampManagement.Layertouch), -1);
        objHeroine.Send(nameof(PinchInOut.changeheroine));
        yield return Wait.For(Present(TutorialScript.Photo, EffectControls));
        MarkDone(TutorialDoneKey.Photo);
    }

    /// <summary>Ends the pose freeze and the layer lock. This lets her react to taps, so it comes before she is hushed.</summary>
    private void EndFreezes(string tabMessage)
    {
        PoseFixed.Send(tabMessage);
        objHeroine.Send(nameof(EditStart.PoseFixefalse));
        StampMG.Send(nameof(StampManagement.LayerLockFalse));
    }

    /// <summary>Stands her upright in the middle, at her usual size, to say a script while some controls rest.</summary>
    private IEnumerable<Wait> Present(TutorialScript script, IReadOnlyList<Component> frozen, Action? afterLastLine = null)
    {
        foreach (var control in frozen)
            control.Enabled = false;
        HushHeroine();
        objHeroine.MoveTo(HeroinePlace, PlacingSeconds, Ease.InOutCubic);
        objHeroine.ScaleTo(new Vector2(HeroineScale), PlacingSeconds, Ease.InOutCubic);
        objHeroine.RotateTo(0, PlacingSeconds, Ease.InOutCubic);
        yield return Wait.Seconds(PlacingSeconds);

        yield return Wait.For(Talk(script));
        afterLastLine?.Invoke();
        yield return Wait.Seconds(TalkStep.Pause);

        WakeHeroine();
        foreach (var control in frozen)
            control.Enabled = true;
    }

    private void HushHeroine()
    {
        objHeroine.Send(nameof(EventMotion.Canfalse));
        objHeroine.Send(nameof(EventMotion.boolfalse));
    }

    private void WakeHeroine()
    {
        objHeroine.Send(nameof(EventMotion.Cantrue));
        objHeroine.Send(nameof(EventMotion.boolchange));
    }
}
