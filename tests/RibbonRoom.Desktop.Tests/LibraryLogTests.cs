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
    private const string SoundServer = "libpipewire-0.3.so.0";

    // The server's library passes on its warnings, and leaves out what is less, unless told otherwise.
    private const int SoundServerWarning = 2;

    [Theory]
    [InlineData("SDL")]
    [InlineData("ALSA")]
    public void A_message_that_the_log_fails_on_is_dropped_and_the_next_one_arrives(string library)
    {
        var logs = new FailingLogs();
        using var routing = new LibraryLogs(logs);

        logs.Fails = true;
        Say(library, "while the log fails");
        logs.Fails = false;
        Say(library, "once it works");

        Assert.Contains(logs.Lines, line => line.StartsWith($"{library}: ", StringComparison.Ordinal));
    }

    // SDL plays on the sound server where there is one, and the server's library comes with it.
    [WithLibraryFact(SoundServer)]
    public void A_message_of_the_sound_server_that_the_log_fails_on_is_dropped_and_the_next_one_arrives() =>
        A_message_that_the_log_fails_on_is_dropped_and_the_next_one_arrives("PipeWire");

    [Fact]
    public void The_newest_live_owner_hears_and_one_that_goes_silences_no_other()
    {
        var (first, second, third) = (new FailingLogs(), new FailingLogs(), new FailingLogs());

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
        // C# cannot pass C's variable arguments, so the text goes to the form that takes a list of them. The text is
        // the format and holds no per cent sign, so the library never reads from that list.
        var noArguments = stackalloc byte[32];
        fixed (byte* format = Encoding.UTF8.GetBytes(text + "\0"))
        {
            if (library == "SDL")
            {
                SDL3.SDL_LogMessageV(
                    (int)SDL_LogCategory.SDL_LOG_CATEGORY_APPLICATION, SDL_LogPriority.SDL_LOG_PRIORITY_WARN, format, noArguments);
                return;
            }
            if (library == "PipeWire")
            {
                LogToSoundServer(SoundServerWarning, format, 0, format, format, noArguments);
                return;
            }
        }

        // The sound library complains of a device it does not know, and tells no one but its handler.
        Assert.NotEqual(0, OpenSoundDevice(out _, "ribbon-room-nowhere", stream: 0, mode: 0));
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_pcm_open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenSoundDevice(out nint device, string name, int stream, int mode);

    [LibraryImport(SoundServer, EntryPoint = "pw_log_logv")]
    private static partial void LogToSoundServer(int level, byte* file, int line, byte* function, byte* format, byte* arguments);
}
