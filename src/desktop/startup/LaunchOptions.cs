/*
 * Turns the command line into one record of options, or throws a StartupException whose message
 * can be shown to the player. Parse matches the front of the arguments, calls itself on the rest
 * and lays its own value over that result. Sizes and server addresses are checked on the way,
 * while a folder is only checked for being non-empty and not looking like an option.
 */
using System.Globalization;

namespace Quorvane.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string? DataDir = null, Vector2? Size = null, Uri? Server = null, bool Help = false)
{
    public const string Usage = "usage: ./play [--data-dir DIR] [--size WxH] [--server URL]";
    public const int SmallestSide = 180;
    public const int LargestSide = 4096;

    /// <summary>
    /// The front value is applied last, so the first of two equal options wins: --size 400x800
    /// --size 500x900 gives 400x800. Help ends the parsing, and what follows it is not checked.
    /// </summary>
    public static LaunchOptions Parse(ReadOnlySpan<string> args) => args switch
    {
        [] => new LaunchOptions(),
        ["--help" or "-h", ..] => new LaunchOptions(Help: true),
        ["--data-dir", { Length: > 0 } folder, .. var rest] when !folder.StartsWith("--") => Parse(rest) with { DataDir = folder },
        ["--size", var size, .. var rest] => Parse(rest) with { Size = ParseSize(size) },
        ["--server", var address, .. var rest] => Parse(rest) with { Server = ParseServer(address) },
        ["--data-dir" or "--size" or "--server", ..] => throw new StartupException($"{args[0]} needs a value; {Usage}"),
        _ => throw new StartupException($"Unknown option '{args[0]}'; {Usage}"),
    };

    public static Vector2 ParseSize(string text) =>
        text.Split('x') is [var first, var second] && Side(first) is { } width && Side(second) is { } height
            ? new Vector2(width, height)
            : throw new StartupException($"--size needs WxH with sides from {SmallestSide} to {LargestSide}, not '{text}'.");

    /// <summary>
    /// Only plain digits pass; signs, spaces and numbers too big for an int give null, as does 179.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, null, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;

    private static Uri ParseServer(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new StartupException($"--server needs an http or https address, not '{text}'.");
}
