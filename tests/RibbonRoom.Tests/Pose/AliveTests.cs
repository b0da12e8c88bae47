/*
 * Checks how the heroine behaves when left alone, tapped, frozen or offered food. The constructor
 * enters the room and waits until her animator is idle, so tests begin after her greeting; the
 * greeting test therefore starts a second player. Tests act through the player or the animator and
 * read her state, face and limb angles through a puppet.
 */
namespace RibbonRoom.Tests.Pose;

public sealed class AliveTests : IDisposable
{
    private static readonly FigureMotions Motions = Player.Resources.Require<FigureMotions>(FigureMotions.ResourcePath);

    private readonly Player _player = Player.InRoom();
    private readonly Puppet _her;

    public AliveTests()
    {
        _her = Puppet.Heroine(_player);
        _player.WaitUntil(() => _her.Animator.State == FigureMotions.Idle);
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void She_starts_with_a_greeting()
    {
        using var player = new Player().KnowingTheGame().Start(SceneNames.Customising);

        Assert.Contains(Puppet.Heroine(player).Animator.State, Motions.Named(MotionUse.Start));
    }

    [Fact]
    public void Every_motion_shows_one_mouth_and_two_eyes_and_never_jumps()
    {
        _her.Root.Send(nameof(EventMotion.boolfalse));
        foreach (var motion in Motions.All)
        {
            _her.Animator.PlayState(motion.Name);
            // The extra half second also covers the change to whatever follows the motion.
            for (var time = 0f; time < motion.Duration + 0.5f; time += World.DeltaTime)
            {
                // The angles must be copied before the step: a lazy query would read them
                // afterwards and find no difference.
                var before = Puppet.Limbs.Select(_her.Turn).ToList();
                _player.Step();
                Assert.True(_her.Face.Length == 3, $"{motion.Name} shows {string.Join(' ', _her.Face)}");
                Assert.All(
                    Puppet.Limbs.Zip(before),
                    limb => Assert.True(float.Abs(_her.Turn(limb.First) - limb.Second) < 14, motion.Name));
            }
        }
    }

    [Fact]
    public void A_tap_makes_her_giggle_but_not_again_within_two_seconds_nor_while_frozen()
    {
        _player.Tap(_her.Root);
        Assert.Contains(_her.Animator.State, Motions.Named(MotionUse.Tap));
        _player.Wait(1).Tap(_her.Root);
        Assert.Equal(1, _player.Audio.Count("SE/Giggle"));

        // This tap comes 2 s after the first giggle and counts, so the ignored tap in between did
        // not restart the pause. The next wait of 2.1 s outlasts the pause again, which leaves the
        // freeze as the one reason for silence.
        _player.Wait(1).Tap(_her.Root).Wait(2.1f).Tap("PoseFixedButtom").Tap(_her.Root);
        Assert.Equal(2, _player.Audio.Count("SE/Giggle"));
    }

    [Fact]
    public void She_passes_the_time_only_after_eight_seconds_without_a_touch()
    {
        var states = new HashSet<string?>();
        void Watch(float seconds)
        {
            for (; seconds > 0; seconds -= 0.1f)
                states.Add(Puppet.Heroine(_player.Wait(0.1f)).Animator.State);
        }

        // Ten seconds under a held finger must not count. The time runs from the release: 7.7 s is
        // too short, and 8.2 s is enough.
        _player.Press(new Vector2(540, 1880));
        Watch(10);
        _player.Release();
        Watch(7.7f);
        Assert.Equal([FigureMotions.Idle], states);

        _player.Wait(0.5f);
        Assert.Contains(_her.Animator.State, Motions.Named(MotionUse.Idle));
    }

    [Fact]
    public void The_freeze_stops_breath_and_hair_and_opens_her_eyes_in_the_middle_of_a_blink()
    {
        // The button is held down in advance, so that just the release has to fall within the
        // short time her eye is closed.
        _player.Press(_player.Find("PoseFixedButtom")).WaitUntil(() => _her.Face.Contains("LefteyeClose")).Release().Step();
        var frozen = _her.Pose;

        Assert.Equal(["Mouse", "Righteye", "Lefteye"], _her.Face);
        _player.Wait(10);
        Assert.True(_her.IsIn(frozen));
        Assert.Equal(["Mouse", "Righteye", "Lefteye"], _her.Face);

        var hair = _her["Backhair"].Angle;
        _player.Tap("PoseFixedButtom").Wait(1);
        Assert.False(_her.IsIn(frozen));
        Assert.NotEqual(hair, _her["Backhair"].Angle);
    }

    /// <summary>
    /// EatCancel comes last in each row, so the state reached before it decides: she pouts in the
    /// first, goes on eating in the second and stays idle in the third.
    /// </summary>
    [Theory]
    [InlineData("POSEOUT like4 QuickEat EatCancel", "EatCancel")]
    [InlineData("like0 Eatidol Eating EatCancel", "Eating")]
    [InlineData("EatCancel", "Idle")]
    public void She_pouts_only_when_food_that_was_offered_is_taken_away(string bools, string state)
    {
        foreach (var name in bools.Split(' '))
            _her.Animator.SetBool(name);

        Assert.Equal(state, _her.Animator.State);
    }
}
