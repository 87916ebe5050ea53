using System.Diagnostics;
using SkiaSharp;

namespace Quorvane.Tests;

/// <summary>An X server of a test's own, with a mouse, a keyboard and a camera. It ends the programs that it started.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly List<Process> _started = [];
    private readonly string _name = "";

    public VirtualDisplay(int width, int height)
    {
        // Key repeat is off (-r), or a key that a busy machine releases late would be typed again.
        var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset", "-r");
        _name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd())}";
    }

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = _name;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_AUDIO_DRIVER"] = "no-such-device";
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }

    /// <summary>Runs a chain of xdotool commands.</summary>
    public void Do(string commands)
    {
        var tool = Start("xdotool", commands.Split(' '));
        Assert.True(tool.WaitForExit(Patience) && tool.ExitCode == 0, $"xdotool {commands} failed");
    }

    /// <summary>Looks at the screen until it shows something.</summary>
    public void WaitFor(string what, Func<SKBitmap, bool> isShown) => Assert.True(
        SpinWait.SpinUntil(
            () =>
            {
                using var screen = Photograph();
                return isShown(screen);
            },
            Patience),
        $"The screen never showed {what}.");

    /// <summary>Sends SIGTERM, as a desktop does when the player logs out.</summary>
    public void Terminate(Process process)
    {
        using var signal = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
        }
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(_started).Where(process => !process.HasExited))
        {
            Terminate(process);
        }

        _started.ForEach(process => process.Dispose());
    }

    private SKBitmap Photograph()
    {
        var options = $"-v error -nostdin -f x11grab -draw_mouse 0 -i {_name} -frames:v 1 -c:v bmp -f image2pipe -";
        var camera = Start("ffmpeg", options.Split(' '));
        using var picture = new MemoryStream();
        camera.StandardOutput.BaseStream.CopyTo(picture);
        return SKBitmap.Decode(picture.ToArray());
    }
}
