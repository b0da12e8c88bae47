/*
 * Drives the pacer with a clock that moves only when told to, so ten seconds or an hour pass at
 * once. Steps are to come at 60 a second whatever the loop's speed, while drawings follow the
 * frame rate asked for.
 */
using Microsoft.Extensions.Time.Testing;

namespace RibbonRoom.Desktop.Tests;

/// <summary>The fixed step against displays of every speed.</summary>
public sealed class StepPacerTests
{
    private readonly FakeTimeProvider _clock = new();

    [Theory]
    [InlineData(1000, 60, 600)]
    [InlineData(144, 30, 300)]
    [InlineData(60, 45, 450)]
    [InlineData(20, 60, 200)]
    public void Ten_seconds_hold_600_steps_and_the_drawings_asked_for(int loopsPerSecond, int frameRate, int expectedDrawings)
    {
        // A loop can draw once at most: 20 loops a second for ten seconds give 200 drawings,
        // though 60 a second are asked for, and about three steps fall due in each loop.
        var (pacer, steps, drawings) = (new StepPacer(_clock), 0, 0);

        for (var loop = 0; loop < 10 * loopsPerSecond; loop++)
        {
            _clock.Advance(TimeSpan.FromSeconds(1.0 / loopsPerSecond));
            steps += pacer.TakeSteps();
            drawings += pacer.TakeDrawing(frameRate) ? 1 : 0;
        }

        Assert.InRange(steps, 599, 601);
        Assert.InRange(drawings, expectedDrawings - 1, expectedDrawings + 1);
    }

    [Fact]
    public void After_a_stall_the_lost_time_is_dropped_and_the_loop_sleeps_again()
    {
        var pacer = new StepPacer(_clock);
        _clock.Advance(TimeSpan.FromHours(1));

        // An hour holds 216,000 steps; the first call gives the cap and the second nothing, so the
        // rest is not carried over.
        Assert.Equal([StepPacer.MostStepsAtOnce, 0], [pacer.TakeSteps(), pacer.TakeSteps()]);
        Assert.InRange(pacer.UntilNextStep.TotalMilliseconds, 16, 17);
        // Sleeping for exactly the time given must make one step due, or the loop would wake too
        // early.
        _clock.Advance(pacer.UntilNextStep);
        Assert.Equal(1, pacer.TakeSteps());
    }
}
