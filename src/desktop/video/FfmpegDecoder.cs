namespace Quorvane.Desktop;

/// <summary>Decodes videos with the ffmpeg that is installed on this machine.</summary>
public sealed class FfmpegDecoder(string program) : IVideoDecoder
{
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

    public IVideo Open(string file) => new FfmpegVideo(program, file);
}
