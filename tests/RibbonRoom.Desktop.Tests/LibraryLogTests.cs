using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using RibbonRoom.Desktop.Launch;
using SDL;

namespace RibbonRoom.Desktop.Tests;

/// <summary>The native libraries' messages in the game's log, sent by the libraries themselves.</summary>
// SDL's log is the process's own, and the effect test starts and stops SDL in this process.
[Collection("SDL")]
public sealed unsafe partial class LibraryLogTests
{
    [Theory]
    [InlineData("SDL")]
    [InlineData("ALSA")]
    public void A_message_that_the_log_fails_on_is_dropped_and_the_next_one_arrives(string library)
    {
        var listener = new Listener();
        using var logs = new LibraryLogs(listener);

        listener.Fails = true;
        Say(library, "while the log fails");
        listener.Fails = false;
        Say(library, "once it works");

        Assert.Contains(listener.Lines, line => line.StartsWith($"{library}: ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_newest_live_owner_hears_and_one_that_goes_silences_no_other()
    {
        var (first, second, third) = (new Listener(), new Listener(), new Listener());

        var one = new LibraryLogs(first);
        var two = new LibraryLogs(second);
        Say("SDL", "to the newest");
        two.Dispose();
        Say("SDL", "back to the older");
        two.Dispose();
        var three = new LibraryLogs(third);
        one.Dispose();
        Say("SDL", "past an older one gone");
        three.Dispose();
        Say("SDL", "to nobody");

        Assert.Equal(["SDL: back to the older"], first.Lines);
        Assert.Equal(["SDL: to the newest"], second.Lines);
        Assert.Equal(["SDL: past an older one gone"], third.Lines);
    }

    private static void Say(string library, string text)
    {
        if (library == "SDL")
        {
            // The text is SDL's format. It holds no per cent sign, so SDL never reads from its list of arguments.
            var noArguments = stackalloc byte[32];
            fixed (byte* format = Encoding.UTF8.GetBytes(text + "\0"))
            {
                SDL3.SDL_LogMessageV(
                    (int)SDL_LogCategory.SDL_LOG_CATEGORY_APPLICATION, SDL_LogPriority.SDL_LOG_PRIORITY_WARN, format, noArguments);
            }
            return;
        }

        // The sound library complains of a device it does not know, and tells no one but its handler.
        Assert.NotEqual(0, OpenSoundDevice(out _, "ribbon-room-nowhere", stream: 0, mode: 0));
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_pcm_open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenSoundDevice(out nint device, string name, int stream, int mode);

    /// <summary>Loggers that keep the lines that reach them, and fail as a closed log would while told to.</summary>
    private sealed class Listener : ILoggerFactory
    {
        private readonly ConcurrentQueue<string> _lines = [];

        public bool Fails { get; set; }
        public IEnumerable<string> Lines => _lines;

        public ILogger CreateLogger(string categoryName) => new Category(this, categoryName);

        public void AddProvider(ILoggerProvider provider) { }

        public void Dispose() { }

        private sealed class Category(Listener listener, string name) : ILogger
        {
            public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

            public bool IsEnabled(LogLevel logLevel) => true;

            public void Log<TState>(
                LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
            {
                ObjectDisposedException.ThrowIf(listener.Fails, listener);
                listener._lines.Enqueue($"{name}: {formatter(state, exception)}");
            }
        }
    }
}
