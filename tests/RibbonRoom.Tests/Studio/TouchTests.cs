/*
 * Plays gestures and button taps on a simulated screen and checks where the stamps and the heroine
 * end up. The base class opens the stamp mode before a test begins, and AddStamp makes the new
 * stamp the target that later gestures act on; without a stamp, the heroine is the target.
 * Gestures are given in screen pixels and compared through PlaceOf, while Position, Scale and
 * Angle are read in the world's own units. Waits after a tap let a slide or a flip end before the
 * next step.
 */
namespace RibbonRoom.Tests.Studio;

/// <summary>Dragging, pinching and the side panel.</summary>
public sealed class TouchTests : StampModeTest
{
    [Fact]
    public void A_drag_whose_last_move_and_release_arrive_within_one_frame_goes_all_the_way()
    {
        var stamp = AddStamp(Bunny);

        // The move goes straight to the input without running a frame, so the release sent next
        // falls into the same frame; a drag that dropped it would end at Left.
        Player.Press(PlaceOf(stamp)).DragTo(Left).World.Input.Post(new InputEvent.Move(0, Right));
        Player.Post(new InputEvent.Release(0, Right)).Step();

        AssertNear(Right, PlaceOf(stamp));
        Assert.False(Player.World.Input.PointerHeld);
    }

    [Fact]
    public void A_new_stamp_lands_framed_and_is_dragged_from_anywhere_but_the_interface()
    {
        var stamp = AddStamp(Bunny);
        AssertNear(new(0, -4.8f), stamp.Position);
        Assert.True(IsFramed(stamp));
        var landed = PlaceOf(stamp);

        // The first drag starts on bare screen and still moves the stamp; the second starts on the
        // interface at the right edge and must add nothing, or its (-375, 600) would show in the
        // result.
        Player.Drag(Bare, Bare + new Vector2(100, 200)).Drag(new(1075, 300), new(700, 900));

        AssertNear(landed + new Vector2(100, 200), PlaceOf(stamp));
        AssertNear(new(0, -4.8f), Heroine.Position);
    }

    /// <summary>
    /// A new stamp has scale 1.2, which is multiplied by the ratio of the fingers' distances: 200 /
    /// 100 gives 2.4, while 900 / 100 would give 10.8 and is held at 5, and 20 / 400 would give
    /// 0.06 and is held at 0.3. Fingers that start on one point, as in the last row, have no ratio
    /// and change nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 200, 0, 2.4f, 0)]
    [InlineData(100, 86.6025f, 50, 1.2f, 30)]
    [InlineData(100, 0, -900, 5, -90)]
    [InlineData(400, 20, 0, 0.3f, 0)]
    [InlineData(0, 200, 200, 1.2f, 0)]
    public void Two_fingers_that_are_apart_scale_within_bounds_and_turn(float from, float x, float y, float scale, float angle)
    {
        var stamp = AddStamp(Bunny);

        Player.Pinch(Bare, new(from, 0), new(x, y));

        AssertNear(new(scale), stamp.Scale);
        Assert.Equal(angle, stamp.Angle, 0.01f);
    }

    [Fact]
    public void The_target_never_jumps_as_fingers_come_and_go_and_rests_under_three()
    {
        var place = PlaceOf(Heroine);

        // Moving the first finger while three are down changes nothing, and the releases must not
        // make her leap to the finger that is left; only that finger's own move of 50 pixels then
        // counts.
        Player.Press(Bare).Press(Right, finger: 1).Press(Left, finger: 2).MoveTo(Middle)
            .Post(new InputEvent.Release(0, Middle)).Post(new InputEvent.Release(1, Right));
        AssertNear(place, PlaceOf(Heroine));

        Player.MoveTo(Left + new Vector2(50, 0), finger: 2);
        AssertNear(place + new Vector2(50, 0), PlaceOf(Heroine));
    }

    [Fact]
    public void A_flipped_stamp_stays_flipped_through_a_pinch_until_it_is_flipped_back()
    {
        var stamp = AddStamp(Bunny);

        Player.Tap("Flipbuttom").Wait(0.4f).Pinch(Bare, new(100, 0), new(0, 100));
        Assert.Equal((180, 90), (stamp.AngleY, stamp.Angle));
        Player.Tap("Flipbuttom").Wait(0.4f);
        Assert.Equal((0, 90), (stamp.AngleY, stamp.Angle));
    }

    [Theory]
    [InlineData("StampUp", 0, -3.8f, 1.2f, 0)]
    [InlineData("StampDown", 0, -5.8f, 1.2f, 0)]
    [InlineData("StampLeft", -1, -4.8f, 1.2f, 0)]
    [InlineData("StampRight", 1, -4.8f, 1.2f, 0)]
    [InlineData("StampLrall", 0, -4.8f, 1.2f, 5)]
    [InlineData("StampRrall", 0, -4.8f, 1.2f, -5)]
    [InlineData("StampZoomin", 0, -4.8f, 1.3f, 0)]
    [InlineData("StampZoomout", 0, -4.8f, 1.1f, 0)]
    public void A_step_button_changes_the_target_by_one_step(string button, float x, float y, float scale, float angle)
    {
        var stamp = AddStamp(Bunny);

        Player.Tap("StampControlWallButtom").Wait(0.3f).Tap(button).Wait(0.3f);

        AssertNear(new(x, y), stamp.Position);
        AssertNear(new(scale, angle), new(stamp.Scale.X, stamp.Angle));
    }

    [Fact]
    public void A_held_zoom_repeats_up_to_its_bound_and_reset_undoes_everything()
    {
        var stamp = AddStamp(Bunny, Left);
        Player.Pinch(Bare, new(100, 0), new(0, 100)).Tap("StampControlWallButtom").Wait(0.3f);

        // Steps of 0.1 may pass the bounds of 5 and 0.3 by one step, hence the ranges.
        Player.Press(Player.Find("StampZoomin")).Wait(10).Release();
        Assert.InRange(stamp.Scale.X, 5, 5.11f);
        Player.Press(Player.Find("StampZoomout")).Wait(12).Release();
        Assert.InRange(stamp.Scale.X, 0.19f, 0.3f);

        Player.Tap("StampReset").Wait(0.6f);
        // Reset gives a scale of 1.7, not the 1.2 that a stamp lands with.
        Assert.Equal((new(0, -4.8f), new(1.7f), 0), (stamp.Position, stamp.Scale, stamp.Angle));
    }

    [Fact]
    public void The_open_side_panel_leaves_and_returns_with_the_interface()
    {
        Player.Tap("StampControlWallButtom").Wait(0.3f).Tap("UIHIDEButtom").Wait(0.3f);
        Assert.False(Player.Sees("StampLeft"));
        Player.Tap("UIHIDEButtom").Wait(0.3f);
        Assert.True(Player.Sees("StampRight"));
    }

    [Fact]
    public void The_picture_is_kept_for_the_photo_and_the_other_modes_give_her_their_own_place()
    {
        var stamp = AddStamp(Bunny, Left);
        Player.Drag(PlaceOf(Heroine), Bare).Pinch(Right, new(100, 0), new(0, 50));
        (Vector2, Vector2, float) Placement() => (Heroine.Position, Heroine.Scale, Heroine.Angle);
        var composed = Placement();

        Player.GoHome();
        Assert.Equal((new(0, -6.1f), new(2.1f), 0), Placement());
        Player.Enter("DressUp");
        Assert.Equal((new(0, -2), new(1.9f), 0), Placement());

        // Leaving before she has arrived must neither carry her on nor be remembered.
        Player.GoHome().Enter("Stamp").GoHome();
        Assert.Equal((new(0, -6.1f), new(2.1f), 0), Placement());
        Player.Enter("Photo").Wait(0.2f);
        Assert.Equal(composed, Placement());
        Assert.True(Player.Sees(stamp));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("DressUp")]
    [InlineData("Photo")]
    public void Outside_the_stamp_mode_a_press_makes_her_react_and_drags_nothing(string? mode)
    {
        var stamp = AddStamp(Bunny, Left);
        var probe = Heroine.Add(new Probe());
        Player.GoHome();
        if (mode is not null)
            Player.Enter(mode).Wait(0.2f);
        var place = Heroine.Position;

        Player.Drag(PlaceOf(Heroine), Right).Drag(Left, Middle);

        // The probe sits on her: the press that starts on the stamp must not reach her as a second
        // Tap.
        Assert.Single(probe.Heard, "Tap");
        Assert.Equal(place, Heroine.Position);
        AssertNear(Left, PlaceOf(stamp));
    }

    [Fact]
    public void She_cannot_be_dragged_after_the_intro()
    {
        using var player = Player.InRoom();

        player.Drag(new(540, 900), new(300, 1200));

        AssertNear(new(0, -6.1f), player.Find("heroineObject").Position);
    }
}
