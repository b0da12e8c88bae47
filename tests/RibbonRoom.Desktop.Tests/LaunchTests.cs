/*
 * Starts the game as a child process with chosen options, environment and display, and checks its
 * exit code and what it prints; only the option parser is called in this process. The refusals end
 * in AssertRefused, which waits for the exit, wants code 1 and a single line, and disposes of the
 * process. The tests of a second game hold the lock of the data folder themselves, so the child
 * finds it taken.
 */
using RibbonRoom.Desktop.Launch;
using RibbonRoom.Desktop.Windowing;

namespace RibbonRoom.Desktop.Tests;

/// <summary>The executable's options, and what it says when it cannot start.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    [Fact]
    public void Every_option_reaches_its_setting()
    {
        var options = CommandLine.Parse(
            "--data-dir /d --storage-root /s --size 300x400 --ads-id a --store-id s --account @mint --web-url https://example.org --verbose"
                .Split(' '))!;

        Assert.Equal(
            ("/d", "/s", new Vector2(300, 400), true),
            (options.DataFolder, options.StorageRoot, options.WindowSize, options.IsVerbose));
        Assert.False(CommandLine.Parse([])!.IsVerbose);
        // Equivalent compares only the members named in the expected object, so other settings may
        // exist without failing this.
        Assert.Equivalent(
            new { AdsId = "a", StoreId = "s", Account = "@mint", WebUrl = "https://example.org" }, options.Settings);
    }

    [Theory]
    [InlineData("--help", "--storage-root")]
    [InlineData("--help", "--verbose")]
    [InlineData("--version", "1.0.0")]
    public void Help_and_version_need_no_display(string option, string expected)
    {
        using var game = ChildProcess.Game(_data.Path, display: null, [option]);
        var (code, output, errors) = game.WaitForExit();

        // The error stream must be empty, so a mere warning about the missing display would fail
        // this too.
        Assert.Equal((0, ""), (code, errors));
        Assert.Contains(expected, output);
    }

    /// <summary>
    /// The arguments are split at spaces: "--size" alone arrives without a value, and "--size
    /// 0x960" brings a width of zero. "--size 540x960" is well formed, so that run gets past the
    /// options and stops for want of a display.
    /// </summary>
    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--size", "--size")]
    [InlineData("--size 0x960", "0x960")]
    [InlineData("--size large", "540x960")]
    [InlineData("--size 540x960", "no display")]
    [InlineData("--web-url http://example.org", "--web-url takes an https address")]
    [InlineData("--web-url example.org", "not 'example.org'")]
    public void A_bad_option_or_no_display_is_refused(string arguments, string reason) =>
        AssertRefused(reason, ChildProcess.Game(_data.Path, display: null, arguments.Split(' ')));

    [Fact]
    public void A_display_without_OpenGL_is_refused()
    {
        using var display = new VirtualDisplay();
        // SDL loads OpenGL from the library this variable names, and there is no none.so, so the
        // display opens but OpenGL does not.
        AssertRefused("OpenGL", ChildProcess.Game(_data.Path, display.Name, [], ("SDL_OPENGL_LIBRARY", "none.so")));
    }

    [Fact]
    public void A_library_that_cannot_load_is_refused_in_one_line_that_names_it()
    {
        // The drawing library needs the font configuration, which the loader finds broken here before the system's own.
        using var display = new VirtualDisplay();
        using var libraries = new TemporaryFolder();
        File.WriteAllText(Path.Combine(libraries.Path, "libfontconfig.so.1"), "");
        AssertRefused(
            "libfontconfig.so.1: file too short",
            ChildProcess.Game(_data.Path, display.Name, [], ("LD_LIBRARY_PATH", libraries.Path)));
    }

    [Fact]
    public void An_unwritable_data_folder_is_refused()
    {
        var file = Path.Combine(_data.Path, "file");
        File.WriteAllText(file, "");
        // A file stands where the parent folder should be, so the folder cannot be made even by
        // root, whom permissions would not stop.
        AssertRefused("cannot be written", ChildProcess.Game(Path.Combine(file, "below"), display: null, []));
    }

    [Fact]
    public void A_data_folder_in_which_no_file_can_be_made_is_named_with_the_reason_and_not_the_file_that_tried()
    {
        // The folder is there, but the system makes no files in it, whoever asks.
        const string Folder = "/proc/self";
        var line = AssertRefused($"the data folder {Folder} cannot be written: ", ChildProcess.Game(Folder, display: null, []));
        // The slash after the folder would show that the message names a file inside it.
        Assert.DoesNotContain(Folder + "/", line);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_game_on_a_folder_is_refused_in_a_box_too_where_there_is_a_display(bool hasDisplay)
    {
        using var first = DataFolderLock.Take(_data.Path);
        using var display = hasDisplay ? new VirtualDisplay() : null;
        var game = ChildProcess.Game(_data.Path, display?.Name, [], (MessageBox.Off, ""));
        try
        {
            if (display is not null)
                CloseTheBox(display, game);
        }
        catch
        {
            // AssertRefused disposes of the game, but it is not reached when closing the box
            // fails, so the process must be ended here.
            game.Dispose();
            throw;
        }
        AssertRefused("already running", game);
    }

    [Fact]
    public void At_a_terminal_a_second_game_is_refused_in_its_line_alone_with_no_box_to_hold_up_the_prompt()
    {
        using var first = DataFolderLock.Take(_data.Path);
        using var display = new VirtualDisplay();
        var game = $"exec dotnet '{Path.Combine(AppContext.BaseDirectory, "RibbonRoom.dll")}' --data-dir '{_data.Path}'";
        // script runs the command on a pseudo-terminal; -e passes on the game's exit code, and the
        // transcript goes to /dev/null.
        using var terminal = new ChildProcess("script", ["-qec", game, "/dev/null"], display.Name, (MessageBox.Off, ""));

        // Nothing here closes a box, so a game that waited for one would not come to its exit.
        var (code, output, _) = terminal.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains($"{GlWindow.Title}: another game is already running on the data folder", output);
        Assert.Empty(display.WindowsNamed(GlWindow.Title));
    }

    public void Dispose() => _data.Dispose();

    private static void CloseTheBox(VirtualDisplay display, ChildProcess game)
    {
        var box = "";
        // The wait also ends when the game exits, so a game that shows no box fails at the next
        // check and not by running out of time.
        Eventually.Await(
            () => (box = display.WindowsNamed(GlWindow.Title).FirstOrDefault() ?? "") != "" || game.HasExited,
            () => "No box came up");
        Assert.False(game.HasExited, "The game did not wait for its box to be closed");
        display.AskToClose(box);
    }

    /// <summary>
    /// Takes over the process and disposes of it. Returns the refusal line for further checks.
    /// </summary>
    private static string AssertRefused(string reason, ChildProcess game)
    {
        using (game)
        {
            var (code, output, errors) = game.WaitForExit();
            Assert.Equal(1, code);
            // Both streams are joined, so the line may come on either, but a second line on any of
            // them fails. TrimEnd drops the last line break, which would otherwise split off an
            // empty line.
            var line = Assert.Single((output + errors).TrimEnd().Split('\n'));
            Assert.StartsWith($"{GlWindow.Title}: ", line);
            Assert.Contains(reason, line);
            return line;
        }
    }
}
