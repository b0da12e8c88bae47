/*
 * Builds figures that are still to be animated: each filmstrip cell holds a figure with a Still
 * component, which plays the motion when the cell runs and freezes it at its own moment. A sheet's
 * Seconds must therefore outlast the latest freeze on it. The random poses need no running time,
 * as their face and handles are set directly.
 */
using RibbonRoom.Game.Pose;
using RibbonRoom.Game.Scenes;

namespace RibbonRoom.Tools;

/// <summary>The sheets that show a figure alive: a filmstrip of every motion, and random poses.</summary>
internal sealed class MotionSheets
{
    private const int FramesPerStrip = 10, StripsPerSheet = 7, PoseCount = 30;

    private static readonly Vector2 FrameCell = new(200, 250), PoseCell = new(330, 360);

    private readonly Kit _kit = new(Player.Resources);

    /// <summary>
    /// The longest motion on the sheet sets its time, and the extra 0.1 lets the last freeze happen
    /// first. Fifteen motions would make sheets of 7, 7 and 1.
    /// </summary>
    public IEnumerable<ContactSheet> All =>
    [
        new("poses-random", PoseCell, RandomPosed()),
        .. Motions.Chunk(StripsPerSheet).Select((motions, index) =>
            new ContactSheet($"motions-{index + 1}", FrameCell, motions.SelectMany(Filmstrip))
            { Seconds = motions.Max(Length) + 0.1f }),
    ];

    private IEnumerable<Motion> Motions =>
        _kit.Resources.Require<FigureMotions>(FigureMotions.ResourcePath).All.Where(motion => motion.Duration > 0);

    /// <summary>A loop is filmed in its second round, once it has blended in.</summary>
    private static float Length(Motion motion) => motion.Loops ? 2 * motion.Duration : motion.Duration;

    private IEnumerable<SceneObject> Filmstrip(Motion motion) => Enumerable.Range(0, FramesPerStrip).Select(frame =>
    {
        // Frames sit in the middle of ten equal slices: a motion of 2 seconds is shown at 0.1, 0.3
        // and so on to 1.9. For a loop, line-up with the second round adds one duration, so the
        // first freeze comes at 2.1 while the caption still says 0.10.
        var time = motion.Duration * (frame + 0.5f) / FramesPerStrip;
        var figure = Mannequin.Wearing(FirstRunOutfits.Worn, _kit, scale: 15.5f);
        figure.Model.Add(new Still(motion, Length(motion) - motion.Duration + time));
        return new SceneObject($"{motion.Name} {time:0.00}", figure.Root);
    });

    private IEnumerable<SceneObject> RandomPosed()
    {
        // The fixed seed repeats the same draws on each run, so sheets can be compared; adding or
        // reordering a draw changes the figures after it.
        var random = new Random(1);
        for (var number = 1; number <= PoseCount; number++)
        {
            var figure = Mannequin.Wearing(Outfits.Of(category => random.Pick(_kit.Catalogue.Pool(category))), _kit, scale: 21);
            foreach (var type in RandomPoses.DrawFace(random))
                figure.Model.Get<FigureFace>().Apply(type);
            // Handles and drawn places are paired by position, so the enum's value order has to
            // match the order of DrawHandles.
            foreach (var (handle, (place, _)) in Enum.GetValues<Handle>().Zip(RandomPoses.DrawHandles(random)))
                figure.Handles[handle].Position = place;
            yield return new SceneObject($"{number}", figure.Root);
        }
    }

    /// <summary>Plays a motion up to a moment and holds it there, face and all.</summary>
    private sealed class Still(Motion motion, float seconds) : Component
    {
        protected override void OnStart()
        {
            Owner.Get<Animator>().PlayState(motion.Name);
            // Both stop together, since the face is driven apart from the body and would otherwise
            // go on changing.
            After(seconds, () => Owner.Get<Animator>().Enabled = Owner.Get<LivingFace>().Enabled = false);
        }
    }
}
