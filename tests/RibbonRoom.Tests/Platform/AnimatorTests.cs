/*
 * Checks how an Animator chooses and plays motions, using a small set made up for the purpose. Run
 * is the ground that other motions play over and return to. The tests set bools, let time pass,
 * and read the puppet's position, the state, or the cues its Probe has heard. A new puppet is
 * built for each test case.
 */
namespace RibbonRoom.Tests.Platform;

public sealed class AnimatorTests : IDisposable
{
    private readonly SceneObject _puppet;
    /// <summary>
    /// Jump lasts 1 s, as its last key sets; motions without a track give their duration. Land can
    /// start only from Jump, and Bow does not let itself be interrupted.
    /// </summary>
    private readonly Animator _animator = new(
        [
            new("Run", new Track("", Channel.X, new(0, 0), new(10, 10, Ease.Linear))) { IsGround = true, Loops = true },
            new("Jump", new Track("", Channel.Y, new(0, 0), new(1, 4, Ease.Linear)))
            { Cues = [new(0, "Up"), new(0.5f, "Top", 4)] },
            new("Tick") { Loops = true, Duration = 0.5f, Cues = [new(0, "Tick")] },
            new("Bow") { Duration = 1, Insists = true },
            new("Land") { Duration = 1, From = ["Jump"] },
        ],
        "Run");

    private readonly Player _player;

    public AnimatorTests() => _player = Player.With(_puppet = new("Puppet", _animator, new Probe()));

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// X goes on at 1 unit a second during the jump: 1 + 0.5 = 1.5, then 2.5 a second later. Y is
    /// halfway to 4 at 0.5 s and returns to 0 once the jump is over.
    /// </summary>
    [Fact]
    public void The_ground_runs_on_beneath_a_motion_and_follows_it()
    {
        _player.Wait(1);
        _animator.SetBool("Jump");
        _player.Wait(0.5f);
        Assert.Equal(1.5f, _puppet.Position.X, 0.05f);
        Assert.Equal(2, _puppet.Position.Y, 0.1f);

        _player.Wait(1);
        Assert.Equal(("Run", 0), (_animator.State, _puppet.Position.Y));
        Assert.Equal(2.5f, _puppet.Position.X, 0.05f);
    }

    /// <summary>
    /// In 1.3 s Tick, a loop of 0.5 s, starts at 0, 0.5 and 1.0 and so is heard three times, while
    /// Jump plays once.
    /// </summary>
    [Theory]
    [InlineData("Jump", "Up Top:4")]
    [InlineData("Tick", "Tick Tick Tick")]
    public void A_cue_is_sent_once_in_each_round(string motion, string heard)
    {
        _animator.SetBool(motion);
        _player.Wait(1.3f);

        Assert.Equal(heard, string.Join(' ', _puppet.Get<Probe>().Heard));
    }

    [Theory]
    [InlineData("Jump Land", "Land")]
    [InlineData("Land", "Run")]
    [InlineData("Bow Jump", "Bow")]
    [InlineData("Jump Fly", "Jump")]
    public void A_bool_that_the_state_does_not_take_is_discarded(string bools, string state)
    {
        foreach (var name in bools.Split(' '))
            _animator.SetBool(name);

        Assert.Equal(state, _animator.State);
        // A refused bool must not wait its turn: a Jump kept back during Bow would be playing now
        // instead of Run.
        _player.Wait(1.1f);
        Assert.Equal("Run", _animator.State);
    }
}
