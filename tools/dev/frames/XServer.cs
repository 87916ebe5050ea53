/*
 * Runs Xvfb as a child process and starts other programs with DISPLAY pointing at it. The
 * constructor returns only once the server has reported its display number, so Name is ready for
 * Start, on which Do is built. Started processes stay in a list that this class owns, and Dispose
 * ends them.
 */
using System.Diagnostics;

namespace Quorvane.Dev;

/// <summary>A display of our own in memory, for the real program's window. It ends what it started.</summary>
public sealed class XServer : IDisposable
{
    private readonly Process _server;
    private readonly List<Process> _started = [];

    public XServer(int width, int height)
    {
        var screen = $"{width}x{height}x24";
        // With "-displayfd 1" the server picks a free display and writes its number to standard
        // output; "-noreset" keeps it from resetting when its last client leaves, as between runs.
        _server = Process.Start(Redirected("Xvfb", "-displayfd", "1", "-screen", "0", screen, "-nolisten", "tcp", "-noreset"))!;
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd())}";
    }

    public string Name { get; }

    /// <summary>Starts a program on this display, with the environment added.</summary>
    public Process Start(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = Redirected(program, [.. arguments]);
        start.Environment["DISPLAY"] = Name;
        // A toolkit that prefers Wayland could otherwise open its window on the desktop session.
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        _started.Add(Process.Start(start)!);
        return _started[^1];
    }

    /// <summary>Runs a chain of xdotool commands to its end.</summary>
    public void Do(IEnumerable<string> commands)
    {
        var tool = Start("xdotool", commands);
        tool.WaitForExit();
        if (tool.ExitCode != 0)
        {
            throw new InvalidOperationException($"xdotool failed: {tool.StandardError.ReadToEnd()}");
        }
    }

    public void Dispose()
    {
        // The server comes last, so programs end before their display does.
        foreach (var process in _started.Append(_server).Where(process => !process.HasExited))
        {
            process.Kill();
            process.WaitForExit();
        }

        _started.Append(_server).ToList().ForEach(process => process.Dispose());
    }

    private static ProcessStartInfo Redirected(string program, params string[] arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
}
