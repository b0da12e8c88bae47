/*
 * Tests buttons that react to taps, long presses and gating, with one button and one target whose
 * Probe notes the messages it gets. To makes the binding from the button to the target, Show adds
 * the behaviour to the button and starts both, and the tests then press, move, wait and release.
 * Heard and Color give the outcome. xUnit makes a new instance for each case, so the fields start
 * afresh and Dispose ends that case's player.
 */
using RibbonRoom.Game.Frame.Unbound;

namespace RibbonRoom.Tests.Frame;

public sealed class ButtonTests : IDisposable
{
    private readonly Player _player = new();
    private readonly SceneObject _target = new("Target", new Probe());
    private readonly SceneObject _button = new("Button", new BlockRenderer(Box.OfSize(9, 9)), new BoxCollider(9, 9));

    private List<string> Heard => _target.Get<Probe>().Heard;
    private Rgba Color => _button.Get<Renderer>().Color;

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// The two limits differ at exactly 30 pixels: the button is no longer dark, but a release
    /// still counts as a tap. At 29 both hold, at 31 neither.
    /// </summary>
    [Theory]
    [InlineData(29, true, 1)]
    [InlineData(30, false, 1)]
    [InlineData(31, false, 0)]
    public void A_press_stays_dark_below_thirty_pixels_and_is_a_tap_up_to_thirty(int distance, bool dark, int taps)
    {
        Show(new ButtomCS { Taps = To("Tapped") }).Press(_button).MoveTo(Screen.Centre + new Vector2(distance, 0));
        Assert.Equal(dark ? 0.8f : 1, Color.R);

        _player.Release();
        Assert.Equal((taps, Rgba.White), (Heard.Count, Color));
    }

    [Fact]
    public void A_long_press_repeats_wherever_the_pointer_goes_and_sends_no_tap()
    {
        // The pointer leaves the button at once, and the repeats must come all the same.
        Show(new ButtomCS { Taps = To("Tapped"), LongTaps = To("Again") }).Press(_button).MoveTo(Vector2.Zero).Wait(0.35f);
        Assert.Empty(Heard);

        _player.Wait(0.3f).MoveTo(Screen.Centre).Release().Wait(1);
        // Both repeats fall between 0.35 and 0.65 seconds. The release over the button adds no
        // tap, and the second after it no further repeat.
        Assert.Equal(["Again", "Again"], Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_that_is_gated_off_or_taken_away_still_ends_and_sends_nothing(bool gatedOff)
    {
        Show(new ButtomCS { Taps = To("Tapped"), LongTaps = To("Again") }).Press(_button);
        if (gatedOff)
            _button.Send(nameof(ButtomCS.OFFchange));

        // The gated button gets an ordinary release, the other one a cancelled one. The extra
        // second would reveal a long press that was still running.
        _player.Post(new InputEvent.Release(0, Screen.Centre, Cancelled: !gatedOff)).Wait(1);

        Assert.Empty(Heard);
        Assert.Equal(Rgba.White, Color);
    }

    [Fact]
    public void A_strike_lock_ends_after_half_a_second_or_with_a_deactivation()
    {
        Show(new ButtomCS { Taps = To("Tapped"), StrikesPrevention = true }).Tap(_button).Tap(_button);
        // The second tap falls within the lock and is not heard; the faded colour shows that the
        // lock is on.
        Assert.Equal((1, Rgba.White.WithAlpha(0.3f)), (Heard.Count, Color));

        _player.Wait(0.5f).Tap(_button);
        // The tap above has locked the button again. Switching it off and on must lift that lock
        // at once, so the last tap is the third one heard.
        _button.Active = false;
        _button.Active = true;
        Assert.Equal(Rgba.White, Color);
        _player.Tap(_button);
        Assert.Equal(3, Heard.Count);
    }

    [Fact]
    public void A_toggle_takes_turns_but_not_while_its_targets_are_inactive()
    {
        Show(new ToggleCS { TrueTaps = To("True"), FalseTaps = To("False") }).Tap(_button);
        _target.Active = false;
        // This tap is not heard and must not use up a turn either. If it did, the list would read
        // False, False, True.
        _player.Tap(_button);
        _target.Active = true;
        _player.Tap(_button).Tap(_button);

        Assert.Equal(["False", "True", "False"], Heard);
    }

    [Fact]
    public void Greying_buttons_grey_while_off_and_fire_messages_or_bools()
    {
        _target.Add(new Animator([new Motion("Wave")]));
        // Two behaviours share the button, so one message gates both and one tap fires both. Here
        // the binding names the animator's motion and not a method of the Probe.
        _button.Add(new ButtomAnimeCS { Taps = To("Wave") });
        Show(new ButtomSpriteCS { Taps = To("Tapped") });

        _button.Send(nameof(GatedButton.OFFchange));
        _player.Tap(_button);
        Assert.Equal((0, Rgba.Grey(0.6f)), (Heard.Count, Color));

        _button.Send(nameof(GatedButton.ONchange));
        _player.Tap(_button);
        Assert.Equal((1, "Wave"), (Heard.Count, _target.Get<Animator>().State));
    }

    private List<Binding> To(string method) => [new(_target, method)];

    /// <summary>
    /// The behaviour joins whatever the button already holds, so a test can add a second one before
    /// this call.
    /// </summary>
    private Player Show(TapButton behaviour) => _player.Start(_target, _button.With(behaviour));
}
