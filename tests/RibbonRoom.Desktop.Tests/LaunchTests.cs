using RibbonRoom.Desktop.Launch;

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

        Assert.Equal((0, ""), (code, errors));
        Assert.Contains(expected, output);
    }

    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--size", "--size")]
    [InlineData("--size 0x960", "0x960")]
    [InlineData("--size large", "540x960")]
    [InlineData("--size 540x960", "no display")]
    public void A_bad_option_or_no_display_is_refused(string arguments, string reason) =>
        AssertRefused(reason, ChildProcess.Game(_data.Path, display: null, arguments.Split(' ')));

    [Fact]
    public void A_display_without_OpenGL_is_refused()
    {
        using var display = new VirtualDisplay();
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
        AssertRefused("cannot be written", ChildProcess.Game(Path.Combine(file, "below"), display: null, []));
    }

    [Fact]
    public void A_second_game_on_a_folder_is_refused()
    {
        using var first = DataFolderLock.Take(_data.Path);
        AssertRefused("already running", ChildProcess.Game(_data.Path, display: null, []));
    }

    public void Dispose() => _data.Dispose();

    private static void AssertRefused(string reason, ChildProcess game)
    {
        using (game)
        {
            var (code, output, errors) = game.WaitForExit();
            Assert.Equal(1, code);
            Assert.Contains(reason, Assert.Single((output + errors).TrimEnd().Split('\n')));
        }
    }
}
