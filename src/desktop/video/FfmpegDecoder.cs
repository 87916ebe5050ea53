using System.ComponentModel;
using System.Diagnostics;

namespace Quorvane.Desktop;

/// <summary>Decodes videos with the ffmpeg that is installed on this machine.</summary>
public sealed class FfmpegDecoder(string program) : IVideoDecoder
{
    /// <summary>The format is forced and references are off, so that a playlist or a movie can't make ffmpeg read another file.</summary>
    private const string SafeInput = "-nostdin -loglevel quiet -protocol_whitelist file -f mov -enable_drefs 0 -max_pixels 8294400";

    /// <summary>The time limit is the child's own, so that it holds even if the game is killed.</summary>
    private const string Strict = "-xerror -abort_on empty_output_stream -timelimit 15";

    private const string EveryPacketAndFirstFrame = "-map 0:v:0 -c copy -f null - -map 0:v:0 -frames:v 1 -f null -";

    /// <summary>Offers the decoder if ffmpeg is on the search path.</summary>
    public static void OfferIfInstalled(ServiceSet services)
    {
        var name = OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg";
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Where(Path.IsPathRooted);
        if (folders.Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists) is { } program)
        {
            services.Add<IVideoDecoder>(new FfmpegDecoder(program));
        }
    }

    public async Task<bool> CanPlayAsync(string file, CancellationToken cancel)
    {
        try
        {
            using var child = Process.Start(Command(Strict, file, EveryPacketAndFirstFrame))!;
            await using var killer = cancel.Register(child.Kill);
            await child.WaitForExitAsync(CancellationToken.None);
            return child.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    public IVideo Open(string file) => new FfmpegVideo(this, file);

    internal ProcessStartInfo Command(string input, string file, string output) =>
        new(program, [.. $"{SafeInput} -threads 2 {input} -i".Split(' '), $"file:{file}", .. output.Split(' ')])
        {
            RedirectStandardOutput = true,
            CreateNoWindow = true,
        };
}
