/*
 * Ends a stage in one of two ways. UFOGameClear plays the whole scene as a coroutine: talk,
 * departure of the UFO, falling floor, then the scrolling walls. UFOMoveStart jumps straight to
 * the last of these. Both spawn a second wall and hand it to Scroll, so only one of them should
 * run per stage.
 */
namespace RibbonRoom.Game.Crane;

/// <summary>The end of a stage: the heroine cheers and flies off, the floor drops away and the sky scrolls past.</summary>
public sealed class ClearSequence : Component
{
    public required SceneObject Floor1 { get; init; }
    public required SceneObject Wall { get; init; }

    private StageOperation Machine => Owner.Get<StageOperation>();

    public void UFOGameClear() => Run(ClearEvent());

    /// <summary>Shows a stage that was cleared before.</summary>
    public void UFOMoveStart()
    {
        // Hiding both stands in for the flight and the drop that ClearEvent animates.
        Machine.UFO.Active = Floor1.Active = false;
        Scroll(CopyWall());
    }

    private IEnumerable<Wait> ClearEvent()
    {
        var (talk, variant) = (Owner.Get<StageTalk>(), Machine.Variant);
        var (step, lines) = (talk.Step, talk.Lines("crane.clear"));
        talk.BlockPresses(true);
        yield return Wait.Seconds(3);
        yield return Wait.For(talk.ComeForward(variant.ClearHeight));

        step.Show(lines[0], StageTalk.Greets);
        yield return Wait.For(step.AwaitReader());
        step.Hide();
        yield return Wait.Seconds(TalkStep.Pause);
        step.Show(lines[1], StageTalk.Explains);
        yield return Wait.For(step.AwaitReader());
        step.Hide();

        Machine.UFO.MoveTo(x: 40, seconds: 2, ease: Ease.InBack);
        // The delay equals the wait before Scroll, so the floor drops just as the walls set off;
        // change both together.
        Floor1.MoveTo(x: variant.FloorDrop.X, seconds: variant.FloorDrop.Seconds, delay: 1.2f);
        var copy = CopyWall();
        yield return Wait.Seconds(1.2f);
        Scroll(copy);
        talk.BlockPresses(false);
        talk.Line.Scale = new(StageTalk.LargeLine);
        Machine.GameMaster.Send(nameof(GameOperation.UFOGameClearEnd));
    }

    private SceneObject CopyWall()
    {
        var copy = Spawn(Wall);
        copy.Position = WallMove.Above;
        return copy;
    }

    private void Scroll(SceneObject copy)
    {
        // Both walls get the message in one call, so that they start in step.
        Wall.Send(nameof(WallMove.WallMoveON));
        copy.Send(nameof(WallMove.WallMoveON));
    }
}
