using System.Diagnostics;
using System.Runtime.InteropServices;

namespace RibbonRoom.Harness;

/// <summary>A program that a test starts, cut off from the developer's own display and speakers.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly ChildHandle _handle;
    private readonly Task<string> _errors;

    public ChildProcess(
        string program, IEnumerable<string> arguments, string? display = null, params (string, string)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER", "SDL_VIDEO_DRIVER", "XMODIFIERS"])
            start.Environment.Remove(name);
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        (start.Environment["SDL_AUDIO_DRIVER"], start.Environment["LC_ALL"]) = ("dummy", "C.UTF-8");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _handle = new(_process);
        _errors = Task.Factory.StartNew(_process.StandardError.ReadToEnd, TaskCreationOptions.LongRunning);
    }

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

    public string? ReadLine() => _process.StandardOutput.ReadLine();

    /// <summary>Kills the process unless it has exited, and tells whether it did.</summary>
    public bool Kill() => _handle.Kill();

    /// <summary>Sends a signal unless the process has exited, and tells whether it did.</summary>
    public bool Signal(PosixSignal signal) => _handle.Signal(signal);

    public (int Code, string Output, string Errors) WaitForExit()
    {
        if (!_process.WaitForExit(Eventually.Limit))
            throw new TimeoutException($"{_process.StartInfo.FileName} did not exit");
        return (_process.ExitCode, _process.StandardOutput.ReadToEnd(), _errors.Result);
    }

    public void Dispose()
    {
        _handle.Kill();
        _process.WaitForExit(Eventually.Limit);
        _handle.Dispose();
        _process.Dispose();
    }
}
