using System.Diagnostics;
using RibbonRoom.Game.Content;
using RibbonRoom.Game.Outfit;

namespace RibbonRoom.Harness;

/// <summary>What one kill left on the disk.</summary>
/// <param name="WasMidSave">Whether a save had begun and was not yet in its place.</param>
/// <param name="Age">How long before the kill the stored preferences were written.</param>
/// <param name="Fault">Why they are not whole, if they are not.</param>
public sealed record Aftermath(bool WasMidSave, TimeSpan Age, string? Fault);

/// <summary>Starts the built game on one folder, keeps changing her clothes, and kills it as it saves.</summary>
public sealed class Assassin : IDisposable
{
    // The window is small, and drawn on one thread, so that many can run side by side.
    private const int Shrunk = 5;

    // The clicks are blind, so each is harmless wherever it is not meant. The last two open dress-up, and pick in its list.
    private static readonly Vector2 English = new(790, 450), Curtain = new(540, 1850);
    private static readonly Vector2 FirstType = new(100, 170), SecondType = new(262, 170);

    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _data = new();
    private readonly Random _random;
    private readonly IReadOnlyDictionary<string, object> _original;

    public Assassin(int seed)
    {
        _random = new(seed);
        using var player = Player.InRoom();
        _original = player.Preferences.Snapshot();
        File.WriteAllBytes(Store, PreferenceJson.Write(_original));
    }

    private string Store => Path.Combine(_data.Path, PreferenceFile.Name);
    private string SideFile => Store + ".new";

    public Aftermath Strike()
    {
        var size = $"{Screen.Width / Shrunk}x{Screen.Height / Shrunk}";
        using var game = ChildProcess.Game(_data.Path, _display.Name, ["--size", size], ("LP_NUM_THREADS", "0"));
        var window = "";
        Await("a window", () => (window = _display.Xdotool("search", "--onlyvisible", "--name", "^Ribbon Room$")) != "");
        _display.Xdotool("windowfocus", window);

        object[] Move(Vector2 to) => ["mousemove", "--window", window, (int)to.X / Shrunk, (int)(Screen.Height - to.Y) / Shrunk];
        object[] Click(Vector2 at) => [.. Move(at), "click", 1];
        object[] swipe = [.. Move(Curtain), "mousedown", 1, .. Move(Curtain - new Vector2(0, 100)), "mouseup", 1];
        object[] change = [.. Click(FirstType), .. Click(SecondType)];

        var before = Outfit();
        Await("a change of clothes", () =>
        {
            _display.Xdotool([.. Click(English), .. swipe, .. Click(_random.Pick([FirstType, SecondType]))]);
            return !Outfit().SetEquals(before);
        });
        var clicks = Enumerable.Repeat(change, 300).SelectMany(words => words).Select(word => $"{word}");
        using var hand = new ChildProcess("xdotool", clicks, _display.Name);

        // A saver that had stalled would by now be more than a second behind.
        Thread.Sleep(_random.Next(1100, 1400));
        AwaitMomentInSave();
        game.Kill();
        var killed = DateTime.UtcNow;
        var errors = game.WaitForExit().Errors;
        var (wasMidSave, age) = (File.Exists(SideFile), killed - File.GetLastWriteTimeUtc(Store));
        return new(wasMidSave, age, errors == "" ? FindFault() : errors);
    }

    public void Dispose()
    {
        _display.Dispose();
        _data.Dispose();
    }

    private static bool IsWorn(string key) => PartsSlots.All.Any(slot => PartsSet.AutoSet.Key(slot) == key);

    // The title's buttons slide in under the blind clicks, so either language may be chosen.
    private static bool MayChange(string key) => IsWorn(key) || key == Languages.Key;

    private static void Await(string what, Func<bool> condition) =>
        Eventually.Await(condition, () => $"the game never came to {what}");

    private HashSet<KeyValuePair<string, object>> Outfit() =>
        [.. PreferenceJson.Read(File.ReadAllBytes(Store)).Where(entry => IsWorn(entry.Key))];

    // A save lasts about a millisecond, which is too short to sleep through.
    private void AwaitMomentInSave()
    {
        var waited = Stopwatch.StartNew();
        while (!File.Exists(SideFile))
        {
            if (waited.Elapsed > Eventually.Limit)
                throw new TimeoutException("The game stopped saving");
            Thread.Yield();
        }
        Thread.SpinWait(_random.Next(1 << _random.Next(16)));
    }

    private string? FindFault()
    {
        var log = new RecordingLog();
        var stored = new PreferenceFile(_data.Path, new DiskFileSystem(), log).Load().Snapshot();
        var lost = _original.Keys
            .Where(key => MayChange(key) ? !stored.ContainsKey(key) : !_original[key].Equals(stored.GetValueOrDefault(key)));
        return log.Lines.Concat(lost.Select(key => $"{key} was lost")).FirstOrDefault();
    }
}
