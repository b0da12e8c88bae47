/*
 * Runs each routine as a stack of enumerators, the innermost nested one on top. Start runs it at
 * once to its first wait; Park then queues it by due time or for the end of the frame, and
 * ResumeDue or ResumeEndOfFrame takes it out to run on. A routine whose owner was deactivated
 * stays queued and is dropped when its turn comes.
 */
namespace RibbonRoom.Platform.Routines;

/// <summary>Resumes waiting routines: the earliest first, and ties in the order their waits began.</summary>
internal sealed class RoutineScheduler(World world)
{
    // Due times are whole ticks, so that a wait of 0.1 s ends in exactly the sixth frame.
    private const int TicksPerFrame = 100;

    private readonly PriorityQueue<Routine, (long Due, long Began)> _waiting = new();
    private readonly Queue<Routine> _atEndOfFrame = [];
    private long _waitsBegun;

    private long Now => world.Frame * TicksPerFrame;

    public void Start(SceneObject owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, owner, owner.ActiveSpell);
        routine.Calls.Push(steps.GetEnumerator());
        Resume(routine);
    }

    public void ResumeDue()
    {
        while (_waiting.TryPeek(out _, out var when) && when.Due <= Now)
            Resume(_waiting.Dequeue());
    }

    public void ResumeEndOfFrame()
    {
        // The count is fixed first, so a routine that waits for the end of the frame again runs in
        // the next round.
        for (var count = _atEndOfFrame.Count; count > 0; count--)
            Resume(_atEndOfFrame.Dequeue());
    }

    private void Resume(Routine routine) => world.Guard(routine, static resumed => resumed.Scheduler.RunToNextWait(resumed));

    private void RunToNextWait(Routine routine)
    {
        while (routine.IsAlive && routine.Calls.TryPeek(out var call))
        {
            if (routine.Wait.Condition?.Invoke() == false)
            {
                Park(routine);
                return;
            }
            // A met condition is cleared, or it would also hold up a nested routine started next.
            routine.Wait = default;
            if (!call.MoveNext())
            {
                routine.Calls.Pop().Dispose();
            }
            else if (call.Current.Routine is { } nested)
            {
                routine.Calls.Push(nested.GetEnumerator());
            }
            else if ((routine.Wait = call.Current).Condition is null)
            {
                Park(routine);
                return;
            }
        }
    }

    private void Park(Routine routine)
    {
        if (routine.Wait.IsEndOfFrame)
        {
            _atEndOfFrame.Enqueue(routine);
            return;
        }
        // A wait of zero still gets one tick, which puts it past Now; otherwise ResumeDue would
        // take it again in the same frame, perhaps without end.
        var ticks = (long)Math.Round(routine.Wait.Duration * (double)World.StepsPerSecond * TicksPerFrame);
        _waiting.Enqueue(routine, (Now + Math.Max(ticks, 1), _waitsBegun++));
    }

    private sealed class Routine(RoutineScheduler scheduler, SceneObject owner, int spell)
    {
        public RoutineScheduler Scheduler => scheduler;
        public Stack<IEnumerator<Wait>> Calls { get; } = [];
        public Wait Wait { get; set; }
        public bool IsAlive => owner.ActiveSpell == spell;

        public override string ToString() => $"a routine on {owner}";
    }
}
