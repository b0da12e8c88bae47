/*
 * Saves and loads preferences through PreferenceFile, and checks when PreferenceSaver writes a
 * changing store. Apart from one test on a real folder, the contents live in a FailingFiles, whose
 * StepsUntilFault sets which coming file operation fails. Time comes from a fake clock. In two of
 * the saver's tests its writes land in a queue that the test runs by hand, so a write can be held
 * back while the store changes; the others use the thread pool.
 */
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace RibbonRoom.Tests.Platform;

/// <summary>The preference file against faults, damage and the clock.</summary>
public sealed class PreferenceFileTests
{
    private const string Main = PreferenceFile.Name;

    private readonly FailingFiles _files = new();
    private readonly RecordingLog _log = new();
    private readonly FakeTimeProvider _clock = new();
    /// <summary>
    /// Holds writes that the saver has handed over but that have not started; a test decides when
    /// each one runs.
    /// </summary>
    private readonly Queue<Task> _background = [];

    /// <summary>
    /// Builds a new PreferenceFile at each use, so a load sees what went through _files and not
    /// what an earlier object remembered. The name hides System.IO.File within this class.
    /// </summary>
    private PreferenceFile File => new("", _files, _log);

    [Fact]
    public void Every_kind_of_value_comes_back_from_a_real_folder_and_the_save_before_is_the_backup()
    {
        using var device = new FakeDevice();
        var file = new PreferenceFile(Directory.CreateDirectory(device.DataFolder).FullName, new DiskFileSystem(), _log);
        // Values that text easily confuses: the word NaN beside the number, 1f that must come back
        // as a float, a third that needs all its digits, and a string with quotes and a null
        // character.
        var values = new Dictionary<string, object>
        {
            ["名前"] = "ミント \"🎀\"\n\0",
            ["Word"] = "NaN",
            ["Int"] = int.MinValue,
            ["Whole"] = 1f,
            ["Third"] = 1f / 3,
            ["NaN"] = float.NaN,
            ["Low"] = float.NegativeInfinity,
        };

        file.Save(State(1));
        file.Save(values);
        Assert.Equal(values, file.Load().Snapshot());

        // The second save made State(1) the backup, so emptying the main file must bring that
        // state back.
        System.IO.File.WriteAllText(Path.Combine(device.DataFolder, Main), "");
        Assert.Equal(State(1), file.Load().Snapshot());
    }

    [Fact]
    public void A_file_written_by_hand_is_read()
    {
        // Begins with a byte order mark and has no section for ints; neither may count as damage.
        _files.Contents[Main] = [.. "\uFEFF"u8, .. """{ "strings": { "Language": "en" }, "floats": { "OldVersion": 1 } }"""u8];
        var store = File.Load();

        Assert.Equal(("en", 1f), (store.GetString("Language"), store.GetFloat("OldVersion")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Whichever_step_of_a_save_fails_the_old_state_stays_and_the_next_save_works(int earlierSaves)
    {
        // Moves the fault one operation later each round. The loop ends when the save finishes
        // before the fault is due, so it needs no count of a save's operations.
        for (var step = 0; ; step++)
        {
            _files.Contents.Clear();
            for (var save = 1; save <= earlierSaves; save++)
                File.Save(State(save));

            _files.StepsUntilFault = step;
            if (Record.Exception(() => File.Save(State(7))) is not IOException)
                break;

            Assert.Equal(earlierSaves == 0 ? [] : State(earlierSaves), File.Load().Snapshot());
            File.Save(State(8));
            Assert.Equal(State(8), File.Load().Snapshot());
        }
        // Clears the fault that the finished save did not reach, or the load below could run into
        // it.
        _files.StepsUntilFault = -1;
        Assert.Equal(State(7), File.Load().Snapshot());
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "ints": { "A": 3""")]
    [InlineData("ribbons")]
    [InlineData("null")]
    [InlineData("""{ "ints": [] }""")]
    [InlineData("""{ "ints": { "A": "3" } }""")]
    [InlineData("""{ "ints": { "A": 3000000000 } }""")]
    [InlineData("""{ "strings": { "A": null } }""")]
    [InlineData("""{ "strings": { "A": "\ud800" } }""")]
    [InlineData("""{ "Language": "en" }""")]
    public void A_damaged_file_gives_way_to_the_backup_and_is_kept_each_time(string text)
    {
        var damaged = Encoding.UTF8.GetBytes(text);
        File.Save(State(1));
        for (var time = 1; time <= 2; time++)
        {
            // In the second round State(1) is still the backup only if this save did not put the
            // damaged file in its place.
            File.Save(State(2));
            _files.Contents[Main] = damaged;
            Assert.Equal(State(1), File.Load().Snapshot());
        }
        File.Save(State(3));
        File.Save(State(4));

        // Comparing arrays with == compares references, so this counts the entries that still hold
        // this very array. Two means that neither the second damaged copy nor the later saves
        // replaced the first.
        Assert.Equal(2, _files.Contents.Values.Count(content => content == damaged));
    }

    [Fact]
    public void With_the_file_unreadable_and_the_backup_damaged_the_store_is_empty_and_both_are_kept()
    {
        File.Save(State(1));
        _files.Contents[Main + ".bak"] = [0xFF];
        // Makes the load's first operation, reading the main file, fail, so it turns to the
        // backup, whose lone 0xFF byte is not valid UTF-8.
        _files.StepsUntilFault = 0;

        Assert.Empty(File.Load().Snapshot());
        Assert.Equal([Main + ".bak.damaged-1", Main + ".damaged-1"], _files.Contents.Keys.Order());
    }

    [Fact]
    public void A_store_that_changes_every_step_is_never_half_a_second_ahead_even_after_a_failed_write()
    {
        var (store, saver) = StartSaving();
        _files.StepsUntilFault = 2;

        for (var step = 1; step <= 180; step++)
        {
            store.Set("A", step);
            _clock.Advance(TimeSpan.FromSeconds(World.DeltaTime));
            saver.Poll();
            while (_background.TryDequeue(out var write))
                write.RunSynchronously();
            // A equals the step's number, so the difference is how many steps the saved state lags
            // behind, here at most 30.
            Assert.InRange(step - File.Load().GetInt("A"), 0, 30);
        }
        Assert.Contains(": the disk is full", Assert.Single(_log.Lines));
    }

    [Fact]
    public void A_slow_write_holds_its_own_snapshot_and_is_never_overtaken()
    {
        var (store, saver) = StartSaving();
        store.Set("A", 1);
        saver.Poll();
        store.Set("A", 2);
        _clock.Advance(TimeSpan.FromSeconds(5));
        // The first write has not run yet, so this poll must queue nothing, however much time has
        // passed; the queue still holds a single task.
        saver.Poll();

        Assert.Single(_background).RunSynchronously();
        Assert.Equal(1, File.Load().GetInt("A"));
        saver.Poll();
        // Finished tasks stay in the queue here, so the last one is the write that the poll after
        // the first write added.
        _background.Last().RunSynchronously();
        Assert.Equal(2, File.Load().GetInt("A"));
    }

    [Fact]
    public void Flushing_writes_the_last_change_without_waiting_for_its_turn()
    {
        var store = File.Load();
        var saver = new PreferenceSaver(store, File, _clock, _log, Task.Run);
        store.Set("A", 1);
        saver.Poll();
        // The write of 1 may still be running on the pool, yet 2 must be what the file holds after
        // the flush.
        store.Set("A", 2);
        saver.Flush();

        Assert.Equal(2, File.Load().GetInt("A"));
    }

    [Fact]
    public void A_write_that_fails_while_the_log_fails_too_leaves_the_flush_at_exit_to_save()
    {
        var store = File.Load();
        var saver = new PreferenceSaver(store, File, _clock, new FailingLogs { Fails = true }.CreateLogger("Saver"), Task.Run);
        // Set after the load above, which would otherwise use up the fault meant for the first
        // background write.
        _files.StepsUntilFault = 0;
        store.Set("A", 1);
        saver.Poll();
        store.Set("A", 2);
        saver.Flush();

        Assert.Equal(2, File.Load().GetInt("A"));
    }

    private static Dictionary<string, object> State(int number) => new() { ["A"] = number, ["B"] = $"{number}" };

    private (PreferenceStore, PreferenceSaver) StartSaving()
    {
        var store = File.Load();
        // Queues the work as an unstarted task and returns that same task, through which the saver
        // can tell whether its write is done.
        return (store, new PreferenceSaver(store, File, _clock, _log, work =>
        {
            _background.Enqueue(new Task(work));
            return _background.Last();
        }));
    }
}
