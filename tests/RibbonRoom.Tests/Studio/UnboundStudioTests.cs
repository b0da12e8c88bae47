/*
 * Builds small scenes by hand around studio components and drives them with messages sent by name
 * or with finger input; two tests use the full room instead. A Probe on an object records the
 * messages that reach it, so the tests can read both what a component changes itself and what it
 * tells others. The ten slots and _other stand at known places, which shows where a marker has
 * gone. xUnit makes a new instance for each test, so the probes start empty.
 */
using RibbonRoom.Game.Studio;
using RibbonRoom.Game.Studio.Unbound;

namespace RibbonRoom.Tests.Studio;

/// <summary>The older strip, layer selector and drags, which no scene carries.</summary>
public sealed class UnboundStudioTests
{
    private readonly SceneObject[] _slots =
        [.. Enumerable.Range(0, 10).Select(index => new SceneObject($"Slot{index}", new Probe()) { Position = new(index, 1) })];

    /// <summary>
    /// Plays whatever lies outside the ten slots: the strip's UI, the place behind the name
    /// heroine, and the listener of a drag.
    /// </summary>
    private readonly SceneObject _other = new("Other", new Probe()) { Position = new(-5, -5) };

    [Fact]
    public void The_strip_fills_the_first_free_slot_and_no_eleventh()
    {
        var icon = new SceneObject("Icon", new GraphicRenderer { Alpha = 0 }, new Iconstanpchange());
        var button = new SceneObject(
            "Button",
            new GraphicRenderer(),
            new Stampchange { Stampobj = _slots, IconStampobj = [.. _slots.Select(_ => icon)], UI = _other });
        using var player = Player.With([.. _slots, icon, button, _other]);
        // true01 takes slot 01 and ture takes the next free one, 02, neither telling the slot
        // anything. Eight slots are left, so the last of the nine checks finds none and _other
        // hears playin eight times.
        button.Send("true01");
        button.Send("ture");
        button.Send("typechange", "Stamp001");
        for (var taps = 0; taps < 9; taps++)
            button.Send("check");
        Assert.Equal(Enumerable.Repeat("playin", 8), Heard(_other));

        button.Send("typechange", "Stamp002");
        // Freeing slot 02 makes it the first free one again, so the next check puts Stamp002 into
        // _slots[1]; names in messages count from 01, the array from 0.
        button.Send("false02");
        button.Send("check");
        button.Send("Spritechange");

        Assert.NotNull(button.Get<GraphicRenderer>().Graphic);
        Assert.Empty(Heard(_slots[0]));
        Assert.Equal(["scalechangereset", "scalerallreset", "change:Stamp002"], Heard(_slots[1]));
        Assert.Same(Player.Resources.Load<Graphic>("Stamp/Stamp002"), icon.Get<GraphicRenderer>().Graphic);
        Assert.True(player.Sees(icon));
    }

    /// <summary>
    /// The panel stands at -630 + 140 * index: slot 05 has index 4 and gives -70, slot 10 gives
    /// 630. For heroine the markers go to _other but the panel stays at slot 01's -630, and 11,
    /// which names no slot, moves nothing.
    /// </summary>
    [Theory]
    [InlineData("05", -70, 4, 1)]
    [InlineData("10", 630, 9, 1)]
    [InlineData("heroine", -630, -5, -5)]
    [InlineData("11", -630, 0, 1)]
    public void The_panel_and_the_markers_go_to_a_slot_or_stay_with_the_last(string slot, float panelX, float x, float y)
    {
        var panel = new SceneObject("Panel", new Stamptabsride()) { Position = new(0, 7) };
        var marker = new SceneObject("Marker", new EffectTrans(_slots, _other));
        var circle = new SceneObject("Circle", new Animator([]), new Effectmove(_slots, _other));
        using var player = Player.With([.. _slots, _other, panel, marker, circle]);

        foreach (var name in (string[])["01", slot])
        {
            panel.Send("SlideOut", name);
            marker.Send("trans", name);
            circle.Send("selecteffect", name);
            player.Wait(1.1f);
        }

        Assert.Equal(
            (new(panelX, 7), new(x, y), new(x, y), new(4)), (panel.Position, marker.Position, circle.Position, circle.Scale));
    }

    [Fact]
    public void The_older_selector_lowers_the_image_stamps_once_and_gives_her_fixed_orders()
    {
        using var player = Player.InRoom().Enter("Stamp").Tap("Stamp001");
        var arm = new GraphicRenderer();
        var selector = player.Find("Hub");
        selector.Add(new LayerSelect(player.Find("StampMG"), [(arm, PartsSlot.Rightarm)]));

        // Sent twice because a second message must not lower the stamp further: it stays at -10.
        selector.Send("LayerUP", CanvasItem.HeroineMark);
        selector.Send("LayerUP", CanvasItem.HeroineMark);

        Assert.Equal(
            (-10, -6, -1), (player.Find("Stamps/Stamp001").Get<Renderer>().SortingOrder, arm.SortingOrder, selector.Depth));
    }

    [Fact]
    public void The_simple_drags_follow_one_finger()
    {
        var figure = new SceneObject("Figure", new BoxCollider(4, 4), new Dragcopydropheroine(_other));
        var element = new SceneObject("Element", new BoxCollider(4, 4), new DragcopydropUI()) { Position = new(0, 10) };
        using var player = Player.With(figure, element, _other);

        // The first finger moves 192 pixels, which is 5 units; its next move, made with a second
        // finger down, must not count.
        player.Press(new Vector2(560, 960)).MoveTo(new(752, 960)).Press(default, finger: 1).MoveTo(default);
        Assert.Equal(5, figure.Position.X, 0.001f);
        player.Post(new InputEvent.Release(1, default)).Release();
        player.Drag(player.PointOf(element), player.PointOf(element) + new Vector2(50, 0));

        Assert.Equal(13, element.Position.X, 0.001f);
        Assert.Equal(["playdragin", "playdragend"], Heard(_other));
    }

    [Fact]
    public void A_flipped_lock_reaches_the_stamps_and_an_item_can_be_set_from_outside()
    {
        using var player = Player.InRoom().Enter("Stamp").Tap("Stamp001");
        var (heroine, stamp) = (player.Find("heroineObject"), player.Find("Stamps/Stamp001"));
        stamp.Add(new RigidBody(BodyType.Kinematic));
        player.Wait(0.2f);

        heroine.Send("checkechange");
        stamp.Send("NoGravity");
        player.Wait(0.5f);
        Assert.Equal((false, false), (heroine.Get<CanvasItem>().checke, stamp.Get<CanvasItem>().checke));
        Assert.Null(stamp.Find<RigidBody>());

        stamp.Send("loadscalechange", 3f);
        stamp.Send("loadrallchange", 40f);
        // Only the place changes here, to (-200, -200); the scale and the angle set before remain.
        stamp.Send("positionreset");
        Assert.Equal((new(3), 40, new(-200)), (stamp.Scale, stamp.Angle, stamp.Position));
    }

    private static List<string> Heard(SceneObject probed) => probed.Get<Probe>().Heard;
}
