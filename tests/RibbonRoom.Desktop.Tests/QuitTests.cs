using System.Runtime.InteropServices;

namespace RibbonRoom.Desktop.Tests;

/// <summary>The game says in one line of its log what made it quit, so that an exit nobody asked for can be traced.</summary>
public sealed class QuitTests : IDisposable
{
    private readonly RealWindow _window = new();

    [Theory]
    [InlineData(PosixSignal.SIGTERM)]
    [InlineData(PosixSignal.SIGINT)]
    [InlineData(PosixSignal.SIGHUP)]
    public void A_signal_is_named(PosixSignal signal)
    {
        _window.Start();
        Assert.Equal([$"Ribbon Room: quitting on {signal}"], Quits(_window.Quit(signal)));
    }

    [Fact]
    public void A_close_of_the_window_is_named()
    {
        _window.Start();
        Assert.Equal(["Ribbon Room: quitting on the window's close"], Quits(_window.Close()));
    }

    public void Dispose() => _window.Dispose();

    private static IEnumerable<string> Quits(string log) =>
        log.Split('\n').Where(line => line.Contains("uitting on")).Select(line => line.TrimEnd());
}
