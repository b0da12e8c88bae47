using RibbonRoom.Game.Content;
using RibbonRoom.Game.Crane;

namespace RibbonRoom.Desktop.Tests;

/// <summary>What the terminal shows a player: what concerns her, and the lines that trace the game only when asked.</summary>
public sealed class TerminalTests : IDisposable
{
    private const string NoSound = @"Ribbon Room: there is no audio device, so the game is silent \(.+\)";
    private const string Quit = "Ribbon Room: quitting on SIGTERM";

    // The logger's own form, which the trace keeps.
    private const string LoggedNoSound = @"info: RibbonRoom\.Audio\[0\] There is no audio device, so the game is silent \(.+\)";
    private const string LoggedQuit = @"info: RibbonRoom\[0\] Quitting on SIGTERM";

    private readonly TwinPlay _play = new(new Player());
    private readonly NoSoundDevice _silence = new();

    private RealWindow Window => _play.Window;

    [Fact]
    public void By_default_a_visit_to_the_crane_shows_only_the_silence_and_the_quit()
    {
        var log = VisitTheCrane();

        Assert.Matches($@"^{NoSound}\n{Quit}$", log.Trim());
    }

    [Fact]
    public void With_the_option_the_trace_lines_show_in_both_languages_at_debug_level_beside_the_same_player_lines()
    {
        var lines = VisitTheCrane("--verbose").Trim().Split('\n');

        Assert.Matches($@"^{LoggedNoSound}\n{LoggedQuit}$", string.Join('\n', lines.Where(line => !line.StartsWith("dbug: "))));
        Assert.Contains("dbug: RibbonRoom[0] ステージロード", lines);
        Assert.Contains(lines, line => line.StartsWith("dbug: RibbonRoom[0] StageType", StringComparison.Ordinal));
        Assert.Contains($"dbug: RibbonRoom[0] {RewardedVideos.ChocolatePlacement}の準備が完了", lines);
    }

    [Fact]
    public void A_quit_after_a_save_that_failed_says_in_its_line_and_its_code_that_the_last_changes_were_lost()
    {
        // A save is written first to a side file, whose name a folder takes here.
        Directory.CreateDirectory(Path.Combine(Window.DataFolder, PreferenceFile.Name + ".new"));
        Window.Environment = _silence.Environment;
        _play.StartInRoom(Languages.English).Idle(1);

        var (code, output, errors) = Window.End();
        Assert.Equal(1, code);
        Assert.Matches($"^{NoSound}$", output.Trim());
        var lines = errors.Trim().Split('\n');
        Assert.Equal("Ribbon Room: quitting on SIGTERM, and the last changes could not be saved", lines[^1]);
        Assert.Single(lines, line => line.StartsWith("Ribbon Room: the game could not be saved in ", StringComparison.Ordinal));
        Assert.DoesNotContain(PreferenceFile.Name, string.Join('\n', lines));
    }

    public void Dispose()
    {
        _play.Dispose();
        _silence.Dispose();
    }

    // The crane's master logs its stage as it draws one, and stores it at once.
    private string VisitTheCrane(params string[] options)
    {
        Window.Environment = _silence.Environment;
        _play.StartInRoom(Languages.English, options).Listen("TitleTutorial en").Idle(0.5f).Tap("ToGameButtom", thenIdle: 0);
        Window.WaitUntil(() => Window.Saved.Has(CraneKeys.StageNumber));
        return Window.Quit();
    }
}
