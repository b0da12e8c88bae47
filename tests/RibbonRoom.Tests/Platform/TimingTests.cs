/*
 * Checks when routines resume and how tweens overlap, replace each other, stop and end, all on one
 * scene object with a probe. Tests start routines or tweens on the object, advance the player by
 * frames or seconds, and then read the object's state, the values its probe heard, or the names
 * that finished routines left in a shared list. The expected frames rest on 60 steps to the
 * second.
 */
namespace RibbonRoom.Tests.Platform;

public sealed class TimingTests : IDisposable
{
    private readonly SceneObject _subject = new("Subject", new Probe());
    private readonly List<string> _done = [];
    private readonly Player _player;

    public TimingTests() => _player = Player.With(_subject);

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Five steps make 0.083 s, short of every timed wait; the sixth reaches 0.1 s, so 0.09 and
    /// both 0.1 waits fall due in the same frame. They must still resume by due time, and "second"
    /// can follow only when its nested routine has ended.
    /// </summary>
    [Fact]
    public void Routines_resume_earliest_first_and_ties_in_the_order_they_began()
    {
        _subject.Run(Note("first", Wait.Seconds(0.1f)));
        _subject.Run(Note("second", Wait.For(Note("nested", Wait.Seconds(0.1f)))));
        _subject.Run(Note("earlier", Wait.Seconds(0.09f)));
        _subject.Run(Note("at once", Wait.Until(() => true)));

        _player.Step(5);
        Assert.Equal(["at once"], _done);
        _player.Step();
        Assert.Equal(["at once", "earlier", "first", "nested", "second"], _done);
    }

    [Fact]
    public void A_routine_does_not_outlive_a_deactivation()
    {
        _subject.Run(Note("late", Wait.Seconds(0.1f)));
        _subject.Active = false;
        _subject.Active = true;

        _player.Wait(1);

        Assert.Empty(_done);
    }

    /// <summary>
    /// The linear move covers 5 of its 10 units before the delay ends at 1 s. An x of 0 would mean
    /// that it was replaced too early, and 10 that it was not replaced.
    /// </summary>
    [Fact]
    public void A_delayed_move_replaces_a_running_one_only_when_its_delay_is_over()
    {
        _subject.MoveTo(x: 10, seconds: 2, ease: Ease.Linear);
        _subject.MoveTo(y: 3, seconds: 0.5f, delay: 1);

        _player.Wait(3);

        Assert.Equal(new Vector2(5, 3), _subject.Position);
    }

    /// <summary>
    /// Each round runs 15 frames, half of the 0.5 s. The second request must let the running tween
    /// finish; a restart would leave it halfway after 30 frames.
    /// </summary>
    [Fact]
    public void A_tween_that_is_asked_for_again_runs_on_so_that_jolts_end_where_they_began()
    {
        for (var times = 0; times < 2; times++)
        {
            _subject.Shake(new(0.3f), 0.5f);
            _subject.PunchScale(new(1), 0.5f);
            _subject.RotateTo(90, 0.5f, Ease.Linear);
            _player.Step(15);
        }

        Assert.Equal((Vector2.Zero, Vector2.One, 90), (_subject.Position, _subject.Scale, _subject.Angle));
    }

    [Fact]
    public void Slides_and_value_tweens_run_side_by_side_and_the_last_to_end_wins()
    {
        _subject.SlideTo(new(100, 0), 0.5f);
        _subject.SlideTo(new(-100, 0), 0);
        _subject.TweenValue("Slow", 0, 1, 0.5f);
        _subject.TweenValue("Quick", 5, 6, 0.1f);

        _player.Wait(1);

        Assert.Equal(100, _subject.AnchoredPosition.X);
        Assert.Contains("Quick:6", _subject.Get<Probe>().Heard);
        Assert.Equal("Slow:1", _subject.Get<Probe>().Heard[^1]);
    }

    [Fact]
    public void A_move_at_a_speed_lands_exactly_and_a_stop_also_ends_delayed_tweens()
    {
        // 1.3 units at 2.6 a second take 0.5 s, so the move is unfinished at frame 29 and exact at
        // frame 30. The scaling is then still in its delay, which StopTweens must cancel too.
        _subject.MoveTo(x: -1.3f, ease: Ease.Linear, speed: 2.6f);
        _subject.ScaleTo(new Vector2(9), delay: 1);

        Assert.NotEqual(-1.3f, _player.Step(29).Find("Subject").Position.X);
        Assert.Equal(-1.3f, _player.Step().Find("Subject").Position.X);
        _subject.StopTweens();
        Assert.Equal(Vector2.One, _player.Wait(3).Find("Subject").Scale);
    }

    [Fact]
    public void Every_ease_but_the_step_runs_from_start_to_end_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            var curve = Enumerable.Range(0, 1001).Select(step => ease.At(step / 1000f)).ToList();
            Assert.All(curve.Zip(curve.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.05f, 0.05f));
        }
    }

    /// <summary>
    /// The name is added only after the wait is over, so the list shows the order in which routines
    /// resumed.
    /// </summary>
    private IEnumerable<Wait> Note(string name, Wait wait)
    {
        yield return wait;
        _done.Add(name);
    }
}
