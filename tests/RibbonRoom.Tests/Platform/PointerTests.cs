/*
 * Drives the pointer through posted input and checks what is pressed, tapped or scrolled. The
 * player turns taps, drags and wheel turns into input for a world built from a few colliders, and
 * the tests then read the pressed object, the painted pixel or the list's position. Presses and
 * painting are compared on the same blocks.
 */
namespace RibbonRoom.Tests.Platform;

public class PointerTests
{
    [Fact]
    public void Clicks_that_arrive_within_one_frame_are_all_delivered()
    {
        var probe = new Probe();
        var button = new SceneObject("Button", new BoxCollider(5, 5), probe);
        button.Add(new ButtomCS { Taps = [new(button, "Tapped")] });
        using var player = Player.With(button);

        // All six events are queued before the first step, so reading only the latest state in
        // each frame would lose clicks.
        for (var click = 0; click < 3; click++)
        {
            player.World.Input.Post(new InputEvent.Press(0, Screen.Centre));
            player.World.Input.Post(new InputEvent.Release(0, Screen.Centre));
        }
        player.Step(6);

        Assert.Equal(3, probe.Heard.Count);
    }

    [Fact]
    public void Presses_and_paint_agree_on_what_is_in_front()
    {
        static SceneObject Block(int shade, string layer, int order, float depth) => new(
            $"{shade}", new BlockRenderer(Box.OfSize(5, 5)) { Color = Rgba.Hex(shade), SortingOrder = order },
            new BoxCollider(5, 5))
        { SortingLayer = layer, Depth = depth };

        // Each block wins by one rule over the next: layer first, even with order -9, then the
        // higher order despite a depth of 9, then the smaller depth.
        SceneObject[] frontToBack =
            [Block(1, Sorting.Popup, -9, 9), Block(2, Sorting.UI, 1, 9), Block(3, Sorting.UI, 0, -1), Block(4, Sorting.UI, 0, 0)];
        using var player = Player.With(frontToBack);

        foreach (var front in frontToBack)
        {
            Assert.Equal(front, player.Tap(Screen.Centre).World.Pointer.Pressed);
            Assert.Equal(front.Get<Renderer>().Color, player.Picture().PixelAt(270, 480));
            // Shrinks the block to nothing, so that the next one is in front for both the press
            // and the picture.
            front.Scale = Vector2.Zero;
        }
    }

    [Fact]
    public void A_list_glides_after_a_flick_stops_at_its_end_and_hides_what_is_outside()
    {
        var window = Box.OfSize(400, 100);
        var layout = new CellLayout { Cell = new(100) };
        var cells = Enumerable.Range(0, 20).Select(index => new SceneObject($"{index}", new BoxCollider(100, 100)));
        var scroll = new ScrollView { Window = window, Content = layout };
        var content = new SceneObject("Content", layout) { Position = new(-200, 50) }.With(cells);
        using var player = Player.With(new SceneObject("List", new Clip(window), scroll, content) { Scale = new(1 / 38.4f) });

        // The window shows x from -200 to 200. Cell 5 has its centre at -200 + 550 = 350, outside
        // it, so the tap must press nothing.
        Assert.Null(player.Tap(player.PointOf(player.Find("5"))).World.Pointer.Pressed);

        player.Drag(Screen.Centre, Screen.Centre - new Vector2(150, 0), frames: 5);
        var atRelease = scroll.Position;
        Assert.InRange(player.Wait(3).Find("List").Get<ScrollView>().Position, atRelease + 0.1f, 0.9f);

        player.MoveTo(Screen.Centre).Post(new InputEvent.Wheel(-50)).Wait(3);
        // At the end the last cell's right edge meets the window's at 200, which puts its centre
        // at 150.
        Assert.Equal(Screen.Centre.X + 150, player.PointOf(player.Find("19")).X, 0.01f);
    }
}
