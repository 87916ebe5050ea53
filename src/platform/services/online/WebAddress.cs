using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Platform;

/// <summary>Tells web addresses from those of files and of other programs.</summary>
public static class WebAddress
{
    public static bool IsHttp([NotNullWhen(true)] string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
