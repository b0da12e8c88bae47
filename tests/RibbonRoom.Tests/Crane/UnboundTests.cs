/*
 * Exercises three unrelated behaviours in small scenes built by hand: widgets that fade in, an
 * example that shows an ad, and a touch test. Each fact makes its own objects, hands them to
 * Player.With and then sends a message or taps, so nothing is shared between them.
 */
using RibbonRoom.Game.Crane.Unbound;

namespace RibbonRoom.Tests.Crane;

public sealed class UnboundTests
{
    [Fact]
    public void The_pop_in_widgets_fade_in_as_white_shapes()
    {
        var get = new SceneObject("Get", new GraphicRenderer(), new ItemGet());
        var line = new SceneObject("Line", new GraphicRenderer(), new ItemLine()) { Scale = new(3) };
        using var player = Player.With(get, line);

        line.Send(nameof(ItemLine.playanime), 4);
        // The line starts from nothing and must grow back to the scale of 3 it was given above,
        // not to a scale of 1.
        Assert.Equal(Vector2.Zero, line.Scale);
        // Nothing is sent to this widget, so its fade has to start by itself. One step in, it must
        // be neither invisible nor finished.
        Assert.InRange(player.Step().Find("Get").Get<Renderer>().Alpha, 0.1f, 0.9f);

        player.Wait(0.4f);
        Assert.Equal(new(3), line.Scale);
        Assert.All([get, line], faded => Assert.Equal(Rgba.Grey(255), faded.Get<Renderer>().Color));
    }

    [Fact]
    public void The_ads_example_logs_its_result()
    {
        // The ads report that they are ready and then fail, so the logged line comes from the
        // failed showing.
        var example = new SceneObject("Example", new AdsExample(new FailingAds(true, PlacementState.Ready)));
        using var player = Player.With(example);

        example.Send(nameof(AdsExample.ShowRewardedAd));

        Assert.Equal(["広告の再生は失敗！"], player.Log.Lines);
    }

    [Fact]
    public void The_touch_test_sweeps_the_corner_clear_but_for_one_object()
    {
        SceneObject InCorner(string name) => new(name, new BoxCollider(4, 4)) { Position = new(-14, -24) };
        // Both stand at the same place with the same collider. The one difference is that the
        // pad's GameSystem is given the first.
        var (spared, swept) = (InCorner("Spared"), InCorner("Swept"));
        var pad = new SceneObject("Pad", new BoxCollider(4, 4), new GameSystem(spared)) { Position = new(5, 5) };

        using var player = Player.With(pad, spared, swept).Tap(pad);

        Assert.Equal([new(0, 0), new(-14, -24), new Vector2(0, -25)], [pad.Position, spared.Position, swept.Position]);
    }
}
