using Microsoft.Extensions.Logging;

namespace Quorvane.Platform;

/// <summary>Reading that survives damaged texts.</summary>
public static class TextStoreExtensions
{
    /// <summary>
    /// Parses the text under a key. One that <paramref name="parse"/> refuses with a <see cref="FormatException"/> is set aside and the
    /// last good copy is tried; false when nothing sound is left.
    /// </summary>
    public static bool TryLoad<T>(this ITextStore store, string key, Func<string, T> parse, ILogger log, out T value)
    {
        while (store.Read(key) is { } text)
        {
            try
            {
                value = parse(text);
                return true;
            }
            catch (FormatException error)
            {
                var name = store.SetAside(key);
                var next = store.Read(key) is null ? "Starting from the defaults." : "Trying the last good copy.";
                log.LogWarning("\"{Key}\" is damaged and was set aside as {Name}: {Reason} {Next}", key, name, error.Message, next);
            }
        }

        value = default!;
        return false;
    }

    /// <summary>
    /// Parses the copy that the last write kept, for a text that cannot be read at all, and leaves both where they are. False, and
    /// logged, when there is no copy or it is not sound either.
    /// </summary>
    public static bool TryLoadLastGood<T>(this ITextStore store, string key, Func<string, T> parse, ILogger log, out T value)
    {
        try
        {
            if (store.ReadLastGood(key) is { } text)
            {
                value = parse(text);
                return true;
            }

            log.LogWarning("\"{Key}\" has no last good copy. Starting from the defaults.", key);
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            log.LogWarning(
                "The last good copy of \"{Key}\" cannot be used either: {Reason} Starting from the defaults.", key, error.Message);
        }

        value = default!;
        return false;
    }
}
