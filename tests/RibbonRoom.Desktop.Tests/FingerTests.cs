/*
 * Checks the events that mouse buttons and touches turn into. Each test hands the `Add` method of
 * `_posted` to a fresh `MouseFingers` or `TouchFingers`, drives it, then compares the whole list,
 * so a surplus, missing or misordered event fails it.
 */
using RibbonRoom.Desktop.Controls;
using static RibbonRoom.Platform.Input.InputEvent;

namespace RibbonRoom.Desktop.Tests;

/// <summary>The mouse and the touch screen as fingers.</summary>
public sealed class FingerTests
{
    private const int Left = 1;
    private const int Right = 3;

    private readonly List<InputEvent> _posted = [];

    [Fact]
    public void Of_two_fingers_the_first_rests_and_the_second_follows_and_lifts_first()
    {
        var mouse = new MouseFingers(_posted.Add);

        mouse.Press(Right, new(300, 500), twoFingers: true);
        // The second finger keeps its 200 to the right of the mouse: 350 + 200 gives 550, while
        // the first stays at 300.
        mouse.Move(new(350, 600));
        // A second button during a press must post nothing, and its release must not lift the
        // fingers.
        mouse.Press(Left, new(350, 600), twoFingers: false);
        mouse.Release(Left);
        Assert.Equal([new(300, 500), new(550, 600)], mouse.Dots.ToArray());
        mouse.Release(Right);

        Assert.Equal(
            [
                new Press(0, new(300, 500)), new Press(1, new(500, 500)), new Move(1, new(550, 600)),
                new Release(1, new(550, 600)), new Release(0, new(300, 500)),
            ],
            _posted);
        Assert.True(mouse.Dots.IsEmpty);
    }

    [Fact]
    public void A_press_stays_out_of_the_bars_and_once_cancelled_is_not_released_again()
    {
        var mouse = new MouseFingers(_posted.Add);

        mouse.Press(Left, new(-5, 500), twoFingers: false);
        mouse.Release(Left);
        mouse.Press(Left, new(5, 500), twoFingers: false);
        // Unlike a press at -5, which is dropped, a move that strays outside is held to the edge,
        // x = 0.
        mouse.Move(new(-80, 500));
        mouse.Cancel();
        mouse.Release(Left);

        Assert.Equal(
            [new Press(0, new(5, 500)), new Move(0, new(0, 500)), new Release(0, new(0, 500), Cancelled: true)], _posted);
    }

    [Fact]
    public void Touches_keep_their_own_numbers_and_are_cancelled_newest_first()
    {
        var touch = new TouchFingers(_posted.Add);

        // Touch ids 70 and 0 become fingers 2 and 3 by order of arrival, apart from the mouse's 0
        // and 1.
        touch.Press(70, new(1, 1));
        touch.Press(0, new(2, 2));
        touch.Move(70, new(3, 3));
        touch.Cancel();
        touch.Move(70, new(4, 4));
        touch.Release(70);

        Assert.Equal(
            [
                new Press(2, new(1, 1)), new Press(3, new(2, 2)), new Move(2, new(3, 3)),
                new Release(3, new(2, 2), true), new Release(2, new(3, 3), true),
            ],
            _posted);
    }
}
