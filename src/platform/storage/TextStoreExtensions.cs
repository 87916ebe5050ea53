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
}
