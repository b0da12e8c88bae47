/*
 * Plays the pose editor as a user would, with taps and drags, and checks handles, expressions,
 * figure selection, move mode and the freeze that remains outside. The constructor lets the room
 * run for two seconds and wraps the heroine in a puppet, through which tests read poses, faces and
 * usable handles. A test that needs a second figure places it from outside the editor, then opens
 * the editor and selects that figure with the cycle button or a tap. Figure 0 is the heroine, and
 * 1 to 3 are placed ones.
 */
using RibbonRoom.Game.Pose;

namespace RibbonRoom.Tests.Pose;

public sealed class PoseEditorTests : IDisposable
{
    private readonly Player _player = Player.InRoom();
    private readonly Puppet _her;

    public PoseEditorTests() => _her = Puppet.Heroine(_player.Wait(2));

    private string Number => _player.Find("EditPreNumberText").Get<TextRenderer>().Text;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_handle_moves_its_own_part_and_the_pose_holds(int number)
    {
        var figure = number == 0 ? _her : Place(number);
        Open();
        if (number > 0)
            _player.Tap("EditHeroine").Wait(0.6f);

        // Reversed, so that the torso comes last: turning it may turn other limbs as well, which
        // is why it is exempt from the count below.
        foreach (var limb in Puppet.Limbs.Reverse())
        {
            var before = Puppet.Limbs.Select(figure.Turn).ToList();
            // The shift leads from the limb's tip at rest to where the tip would be at 15 degrees,
            // towards the side with the wider limit, so that the limit does not swallow the turn.
            figure.Drag(_player, limb.Handle, limb.TipAt(limb.MaxTurn > -limb.MinTurn ? 15 : -15) - limb.Tip);
            var turned = Puppet.Limbs.Where((each, index) => float.Abs(figure.Turn(each) - before[index]) > 5);
            Assert.Contains(limb, turned);
            Assert.True(limb == Limb.Torso || turned.Count() == 1);
        }
        var shoe = figure.Root.ToLocal(figure["Leftfoot"].WorldPosition);
        figure.Drag(_player, Handle.Form, new(0.8f, 0));
        Assert.Equal(shoe.X + 0.8f, figure.Root.ToLocal(figure["Leftfoot"].WorldPosition).X, 0.01f);

        // The wait is long enough for idle movement to show if leaving the editor had released the
        // figure.
        var posed = figure.Pose;
        _player.OpenView("POSEUp").Wait(9);
        Assert.True(figure.IsIn(posed));
        Assert.Equal(0, figure.UsableHandles);
    }

    [Theory]
    [InlineData(1.5f, 0, 0)]
    [InlineData(1, 130, 180)]
    public void No_drag_or_random_pose_flips_a_limb(float scale, float angle, float mirror)
    {
        // A fixed seed makes a failure repeatable. Rounds 0, 10, 20 and so on begin with a random
        // pose, so the drags also start from poses that no drag produced.
        var random = new Random(4);
        Open();
        (_her.Root.Position, _her.Root.Scale, _her.Root.Angle, _her.Root.AngleY) = (new(0, 3), new(scale), angle, mirror);

        for (var round = 0; round < 120; round++)
        {
            if (round % 10 == 0)
                _player.Tap("RandomPoseButton").Wait(0.9f);
            var from = _player.PointOf(random.Pick([.. _her.Handles]));
            _player.Drag(from, from + new Vector2(random.Between(-400, 400), random.Between(-400, 400)), frames: 6);

            // Straight behind a joint lies the solver's wrap, where a limb would jump from one limit to the other.
            Assert.All(Puppet.Limbs, limb => Assert.InRange(_her.Pull(limb), -160, 160));
        }
    }

    [Fact]
    public void A_handle_slides_along_an_edge_of_its_rectangle_and_stops_at_a_corner()
    {
        Open();
        var form = _her["Form"];
        var start = _player.PointOf(form);
        Vector2 Place() => _her.Root.ToLocal(form.WorldPosition);

        // All moves are measured from the starting point. A pointer beyond one limit slides the
        // handle along that edge, here to x = 1. Beyond both limits the handle stays where it was,
        // so it does not jump across to the left. With x back in range, y goes to its limit of
        // 1.35.
        _player.Press(form).MoveTo(start + new Vector2(300, 0));
        var atEdge = Place();
        Assert.Equal(1, atEdge.X, 0.001f);
        _player.MoveTo(start + new Vector2(-300, 300));
        Assert.Equal(atEdge, Place());
        _player.MoveTo(start + new Vector2(0, 300));
        Assert.Equal(1.35f, Place().Y, 0.001f);
        // One press makes one sound, however many moves follow it.
        Assert.Equal(1, _player.Audio.Count("SE/Handle"));
    }

    [Fact]
    public void Handles_fade_unless_held_and_a_tap_on_her_shows_them_for_the_full_time()
    {
        var cheek = new Vector2(2.5f, 5.5f);
        Open();
        // The tap has to restart the time: the handles are still at full strength 2.9 s later,
        // although they had already been showing for 2 s before it.
        _player.Wait(2).Tap(_player.World.Camera.WorldToScreen(_her.Root.ToWorld(cheek))).Wait(2.9f);
        Assert.All(_her.Handles, handle => Assert.Equal(PoseEdit.ShownAlpha, handle.Get<Renderer>().Alpha));

        _player.Press(_her["FaceIK"]).Wait(4);
        Assert.Equal([_her["FaceIK"]], _her.Handles.Where(_player.Sees));
        _player.Release().Wait(3.6f);
        Assert.DoesNotContain(_her.Handles, _player.Sees);
        // Faded handles can still be gripped, since their colliders stay enabled.
        Assert.Equal(7, _her.UsableHandles);
    }

    [Fact]
    public void Every_expression_button_changes_the_selected_figure_alone()
    {
        var friend = Place(2);
        Open();
        var hers = _her.Face;
        _player.Tap("EditHeroine");

        foreach (var feature in Expressions.Features.Skip(1).Reverse())
        {
            // The gaze is turned aside before each expression, to show that the plain eyes set it
            // back to 0 while other features leave it at 0.2.
            _player.Tap("EditLeftSee").Tap("Edit" + feature.Name);
            Assert.Equal([feature.Name], friend.Face.Where(name => name.StartsWith($"{feature.Slot}", StringComparison.Ordinal)));
            Assert.Equal(feature.Name is "Righteye" or "Lefteye" ? 0 : 0.2f, friend.Gaze);
        }
        _player.Tap("EditRightSee").Tap("EditRightSee");
        Assert.Equal(new(1.6719999f, 1.217f), friend["LefteyeSad"].Position);
        Assert.Equal(hers, _her.Face);
        Assert.Equal(0, _her.Gaze);
    }

    [Fact]
    public void Figures_are_selected_by_the_cycle_button_or_by_a_tap()
    {
        Open();
        Assert.False(_player.Sees("EditHeroine"));
        // Figures are placed from the top menu, so the editor has to be left and opened again.
        _player.GoHome();
        var friend = Place(2);
        friend.Root.Angle = 30;
        Open();

        // The cycle goes from 0 to 2 and back to 0, passing over numbers that have no figure. The
        // tilt of 30 degrees must survive being selected.
        _player.Tap("EditHeroine").Wait(0.6f);
        Assert.Equal(("2", 0, 7, 0f), (Number, _her.UsableHandles, friend.UsableHandles, friend.Root.Angle));
        _player.Tap("EditHeroine");
        Assert.Equal(("0", 7, 0), (Number, _her.UsableHandles, friend.UsableHandles));
        _player.Tap(friend.Root);
        Assert.Equal(("2", 7), (Number, friend.UsableHandles));

        _player.OpenView("POSEUp").Tap(friend.Root);
        Assert.Equal(("0", 0, 0), (Number, _her.UsableHandles, friend.UsableHandles));
    }

    [Fact]
    public void She_can_be_dragged_away_only_in_move_mode()
    {
        Open();
        var (home, grip) = (_her.Root.Position, _player.World.Camera.WorldToScreen(_her.Root.ToWorld(new(2.5f, 5.5f))));
        _player.Drag(grip, grip + new Vector2(80, 0));
        Assert.Equal(home, _her.Root.Position);

        _player.Tap("EditButton").Drag(grip, grip + new Vector2(80, 0));
        Assert.True(_her.Root.Position.X > home.X + 1);
        // The button names the mode it would switch to, so "Pose" shows while figures can be
        // moved.
        Assert.Equal((0, true, false), (_her.UsableHandles, _player.Texts.Contains("Pose"), _player.Texts.Contains("Move")));

        _player.Tap("EditButton");
        Assert.Equal((7, true), (_her.UsableHandles, _player.Texts.Contains("Move")));
        // Going home in move mode must also switch that mode off.
        _player.Tap("EditButton").GoHome();
        Assert.False(_player.Find("Editcheck").IsActive);
    }

    /// <summary>
    /// Opening the editor turns the tab on and each tap flips it, so an even total leaves her
    /// frozen. Her chosen face survives only if the freeze was never broken outside: after one tap
    /// inside and one outside she is frozen again, but her gaze is back at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, true)]
    [InlineData(1, 1, true)]
    public void Outside_the_editor_she_is_frozen_exactly_while_the_tab_is_on(int tapsInside, int tapsOutside, bool isFrozen)
    {
        void TapTab(int times)
        {
            for (; times > 0; times--)
                _player.Tap("PoseFixedButtom").Wait(0.6f);
        }

        Open();
        _player.Tap("EditLefteyeClose").Tap("EditRighteyeClose").Tap("EditLeftSee");
        TapTab(tapsInside);
        _player.OpenView("POSEUp");
        TapTab(tapsOutside);
        var pose = _her.Pose;
        _player.Wait(1);

        Assert.Equal((isFrozen, isFrozen), (_player.Find("PoseFixed").Get<TabMove>().ON, _her.IsIn(pose)));
        var keepsHerFace = isFrozen && tapsOutside == 0;
        Assert.Equal(keepsHerFace ? 0.2f : 0, _her.Gaze);
        // Checked just while she is frozen, because otherwise a blink could close the eye by
        // chance.
        if (isFrozen)
            Assert.Equal(keepsHerFace, _her.Face.Contains("LefteyeClose"));
    }

    [Fact]
    public void The_random_button_poses_the_selected_figure_alone()
    {
        var friend = Place(3);
        Open();
        _player.Tap("EditHeroine").Wait(0.6f);
        var (hers, before) = (_her.Pose, friend.Handles.Select(handle => handle.Position).ToList());
        var faces = new HashSet<string>();

        // With 300 taps each feature that can be drawn should turn up at least once, so the ones
        // left over are those the button never picks.
        for (var tap = 0; tap < 300; tap++)
            faces.UnionWith(new Puppet(_player.Tap("RandomPoseButton").Find("Preheroine3")).Face);
        // Lets the last pose finish moving before the handles are compared.
        _player.Wait(0.9f);

        Assert.All(friend.Handles.Zip(before), handle => Assert.NotEqual(handle.Second, handle.First.Position));
        Assert.Equal(4.5f, friend["bodyIK"].Position.Y);
        Assert.Equal(
            ["RighteyeKira", "RighteyeShock", "LefteyeKira", "LefteyeShock"],
            Expressions.Features.Skip(1).Select(feature => feature.Name).Except(faces));
        Assert.True(_her.IsIn(hers));
    }

    private void Open() => _player.Enter("Photo").Wait(0.3f).OpenView("EDITUp").Wait(0.3f);

    /// <summary>Places a saved-outfit figure, small and above the heroine, and comes back to the top menu.</summary>
    private Puppet Place(int number)
    {
        // Call this before Open: it starts from the menu, ends there, and leaves the figure
        // unselected.
        _player.Enter("Stamp").Wait(0.2f).Tap($"Heroine{number}Button").Wait(0.6f).GoHome();
        var figure = _player.Find($"Preheroine{number}");
        (figure.Position, figure.Scale) = (new(-4, 16), new(0.7f));
        return new(figure);
    }
}
