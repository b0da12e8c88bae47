/*
 * Plays three flows as coroutines, each waiting for its whole talk before it goes on.
 * Tutorialtype0 and TutorialtypeMYHeroine record that they were shown in their last step, so a run
 * that is cut short leaves no record. TutorialtypeNewUpdate hands its talk to Present, with
 * nothing to freeze.
 */
using RibbonRoom.Game.Studio;

namespace RibbonRoom.Game.Tutorial;

// The three flows that may open a visit: the first greeting, the event notice and the new-version notice.
public sealed partial class Tutorialing
{
    private static readonly Vector2 GreetingPlace = new(0, -8);

    private IEnumerable<Wait> Tutorialtype0()
    {
        UIHIDEButtom.Send(nameof(UIDown.TutorialHide));
        HushHeroine();
        // The move is given no duration, unlike the 0.4 seconds of her way back after the talk.
        objHeroine.MoveTo(GreetingPlace, 0, Ease.InOutCubic);
        yield return Wait.Seconds(2);

        yield return Wait.For(Talk(TutorialScript.FirstStart, ShowScreenshotButton, lastReadingTime: 2.3f));
        objHeroine.MoveTo(HeroinePlace, 0.4f, Ease.InOutCubic);
        yield return Wait.Seconds(TalkStep.Pause);

        WakeHeroine();
        UIHIDEButtom.Send(nameof(UIDown.ScreenshotUp));
        ScreenshotButton.Get<BoxCollider>().Enabled = true;
        MarkDone(TutorialDoneKey.Title);
    }

    /// <summary>
    /// Handed to Talk as a callback. The collider goes off before the button comes up, and
    /// Tutorialtype0 turns it on again only once she has finished and is back in place.
    /// </summary>
    private void ShowScreenshotButton()
    {
        ScreenshotButton.Get<BoxCollider>().Enabled = false;
        UIHIDEButtom.Send(nameof(UIDown.ScreenshotButtomUp));
    }

    // She stays hushed: the page that this ends on wakes her when it closes.
    private IEnumerable<Wait> TutorialtypeMYHeroine()
    {
        yield return Wait.Seconds(1);
        // The drag target changes only on the next frame, which the half second below leaves time
        // for.
        objHeroine.Send(nameof(PinchInOut.changeheroine));
        HushHeroine();
        yield return Wait.Seconds(0.5f);

        yield return Wait.For(Talk(TutorialScript.Event));
        yield return Wait.Seconds(0.5f);

        UIHIDEButtom.Send(nameof(UIDown.InformationON));
        Preferences.Set(EventsName, TutorialDoneKey.Done);
    }

    private IEnumerable<Wait> TutorialtypeNewUpdate()
    {
        EndFreezes(nameof(TabMove.Movefalse));
        objHeroine.Send(nameof(PinchInOut.changeheroine));
        yield return Wait.For(Present(TutorialScript.NewUpdate, frozen: []));
    }
}
