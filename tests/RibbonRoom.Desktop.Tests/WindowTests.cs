/*
 * Runs the game in a window and checks its pictures, its saved language and its log. Where a
 * picture is needed, a windowless twin gets the same taps and supplies it, and the test waits
 * until the window matches before it clicks again. Quit ends the game and returns the log.
 */
namespace RibbonRoom.Desktop.Tests;

/// <summary>The built game in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly Rgba Bars = Rgba.Hex(0xFFE3EC);
    private static readonly Vector2 English = new(790, 400);

    // Clear of the lettering, which moves as the invitation pulses.
    internal static readonly Box EndOfInvitation = Box.Around(new(850, 400), new(20));

    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so no window or saved data is
    /// shared between them.
    /// </summary>
    private readonly RealWindow _window = new();

    [Theory]
    [InlineData("540x960")]
    [InlineData("1300x800")]
    public void A_click_on_the_title_and_one_on_English_store_the_language(string size)
    {
        // A windowless twin says what the window must show before each click.
        using var twin = new Player().Start();
        _window.Start("--size", size);

        var title = twin.Wait(3).Picture();
        // A click sent before the title shows could be lost, so the picture is awaited first.
        _window.WaitUntil(() => _window.Shows(title, EndOfInvitation));
        _window.Click(Screen.Centre);

        var choice = twin.Tap(Screen.Centre).Wait(3).Picture();
        _window.WaitUntil(() => _window.Shows(choice, Box.Around(English, new(440, 150))));
        _window.Click(English);

        // The choice is stored some time after the click, so the saved value is polled before
        // quitting.
        _window.WaitUntil(() => _window.Saved.GetString("Language") == "en");
        _window.Quit();
    }

    [Fact]
    public void A_wide_window_has_bars()
    {
        _window.Start("--size", "900x640");

        // At 640 high, one window point is 3 screen units, so the screen is 360 wide and the left
        // bar 270, or 810 units; the box from -800 to 0 lies just inside it.
        _window.WaitUntil(() => _window.Shows(Bars, new(new(-800, 0), new(0, Screen.Height))));
        Assert.Equal(new(900, 640), _window.Frame.Size);
        _window.Quit();
    }

    [Fact]
    public void Without_a_sound_device_the_game_says_so_in_one_line_and_the_sound_libraries_say_nothing()
    {
        using var silence = new NoSoundDevice();
        _window.Environment = silence.Environment;
        _window.Start();

        _window.WaitForFrames(2);
        var log = _window.Quit();

        // Without the multiline option, ^ and $ hold the whole log to these two lines, so any
        // further output fails the test.
        Assert.Matches(
            @"^Ribbon Room: there is no audio device, so the game is silent \(.+\)\nRibbon Room: quitting on SIGTERM$",
            log.Trim());
    }

    public void Dispose() => _window.Dispose();
}
