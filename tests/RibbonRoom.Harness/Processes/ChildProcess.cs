using System.Diagnostics;
using System.Runtime.InteropServices;

namespace RibbonRoom.Harness;

/// <summary>A program that a test starts, cut off from the developer's own display and speakers.</summary>
/// <remarks>
/// Every wait for it, for a line, its end or its output, has the bound <see cref="Limit"/>, so a child that never
/// writes, or never ends, fails the test with a message and leaves no run hanging. It starts as the leader of a group
/// of its own, which its end takes with it and to which a signal that ends the tests is passed on (see
/// <see cref="ChildGroups"/>), and with the default handling of the signals that the tests send: a shell
/// that starts the tests in the background has them ignore SIGINT and SIGQUIT, nohup has them ignore SIGHUP, and an
/// ignored signal stays ignored through every program that a process starts.
/// </remarks>
public sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly ChildHandle _handle;
    private readonly ChildOutput _output, _errors;
    private readonly string _program;

    public ChildProcess(
        string program, IEnumerable<string> arguments, string? display = null, params (string, string)[] environment)
    {
        // Both commands replace themselves with the next, so the child keeps its number.
        _program = program;
        var start = new ProcessStartInfo(
            Find("setsid"), [Find("env"), $"--default-signal={Signals}", "--", Find(program), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER", "SDL_VIDEO_DRIVER", "XMODIFIERS"])
            start.Environment.Remove(name);
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        (start.Environment["SDL_AUDIO_DRIVER"], start.Environment["LC_ALL"]) = ("dummy", "C.UTF-8");

        // A game that cannot start would wait for a box on the display to be closed; the test reads its line instead.
        start.Environment["RIBBONROOM_NO_MESSAGE_BOX"] = "1";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _handle = new(_process, program);
        ChildGroups.Add(_handle);
        (_output, _errors) = (new(_process.StandardOutput), new(_process.StandardError));

        // Until env has put them back to their default, a signal sent to the child that this process ignores would be lost.
        if (ChildGroups.Ignores(Environment.ProcessId))
            Await(() => _process.HasExited || !ChildGroups.Ignores(_process.Id), () => $"kept ignoring one of {Signals}");
    }

    /// <summary>The longest that any one wait for the child lasts.</summary>
    public TimeSpan Limit { get; init; } = Eventually.Limit;

    private static string Signals => string.Join(',', ChildGroups.Ending.Select(ending => $"{ending.Signal}"[3..]));

    public bool HasExited => _process.HasExited;

    /// <summary>The process's number, which passes to another process once this one has ended and been reaped.</summary>
    public int Id => _process.Id;

    /// <summary>Starts the built game on a folder of its own.</summary>
    public static ChildProcess Game(
        string folder, string? display, string[] arguments, params (string, string)[] environment) => new(
        "dotnet",
        [Path.Combine(AppContext.BaseDirectory, "RibbonRoom.dll"), "--data-dir", folder, "--storage-root", folder, .. arguments],
        display,
        environment);

    /// <summary>The next line of the output, or null once it has ended.</summary>
    public string? ReadLine()
    {
        string? line = null;
        Await(() => _output.TryTakeLine(out line), () => "wrote no line");
        return line;
    }

    /// <summary>Kills the process unless it has exited, and tells whether it did.</summary>
    public bool Kill() => _handle.Kill();

    /// <summary>Sends a signal unless the process has exited, and tells whether it did.</summary>
    public bool Signal(PosixSignal signal) => _handle.Signal(signal);

    /// <summary>The exit code, the output that no line has taken, and all the errors.</summary>
    /// <remarks>Waits for the output to end as well: a process that the child started may still hold it.</remarks>
    public (int Code, string Output, string Errors) WaitForExit()
    {
        Await(
            () => _process.HasExited && _output.HasEnded && _errors.HasEnded,
            () => _process.HasExited ? "exited but left its output open" : "did not exit");
        return (_process.ExitCode, _output.TakeRest(), _errors.Text);
    }

    /// <summary>Ends the child and whatever it started that is still in its group.</summary>
    public void Dispose()
    {
        _handle.Kill();
        _process.WaitForExit(Limit);
        _handle.EndGroup();
        ChildGroups.Remove(_handle);
        _handle.Dispose();
        _process.Dispose();
    }

    private void Await(Func<bool> condition, Func<string> what) => Eventually.Await(condition, () =>
    {
        var errors = _errors.Text.Trim();
        return $"{_program} {what()}{(errors == "" ? "" : $" (it wrote: {errors})")}";
    }, Limit);

    /// <summary>Where this process's PATH finds a program, as the runtime would look for it.</summary>
    private static string Find(string program) => program.Contains('/')
        ? program
        : (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, program))
        .FirstOrDefault(File.Exists) ?? throw new FileNotFoundException($"No {program} on the PATH", program);
}
