namespace Quorvane.Platform;

/// <summary>Reads pictures that come from outside. Safe on any thread.</summary>
public interface IImageDecoder
{
    /// <summary>The picture in a PNG or JPEG file's bytes; null when they hold anything else, or a broken or huge picture.</summary>
    Bitmap? Decode(string name, byte[] file);
}
