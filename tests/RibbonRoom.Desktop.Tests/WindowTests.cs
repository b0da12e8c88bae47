namespace RibbonRoom.Desktop.Tests;

/// <summary>The built game in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly Rgba Bars = Rgba.Hex(0xFFE3EC);

    private readonly RealWindow _window = new();

    [Fact]
    public void A_wide_window_has_bars_and_a_signal_ends_the_game_cleanly()
    {
        _window.Start("--size", "900x640");

        _window.WaitUntil(() => _window.Shows(Bars, new(new(-800, 0), new(0, Screen.Height))));
        Assert.Equal(new(900, 640), _window.Frame.Size);
        _window.Quit();
    }

    public void Dispose() => _window.Dispose();
}
