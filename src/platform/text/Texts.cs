namespace Quorvane.Platform;

/// <summary>The current engine's language and its table of texts.</summary>
public static class Texts
{
    public const string DefaultLanguage = "English";

    /// <summary>The language by its English name. One that has no table reads the default's.</summary>
    public static string Language
    {
        get => Engine.Current.Language;
        set => Engine.Current.Language = value;
    }

    public static string Get(string? key) =>
        string.IsNullOrEmpty(key) ? "[EMPTY]" : Assets.Library.Texts(Language).GetValueOrDefault(key) ?? $"[ERROR KEY {key}]";

    /// <summary>The text of a key with its placeholders filled.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) => string.Format(Get(key), values);

    /// <summary>Capital letters as the current language writes them.</summary>
    public static string Upper(string text) =>
        (Language == "Turkish" ? text.Replace('i', 'İ') : text).Replace('ı', 'I').Replace("ß", "SS").ToUpperInvariant();

    /// <summary>Small letters as the current language writes them.</summary>
    public static string Lower(string text) =>
        (Language == "Turkish" ? text.Replace('I', 'ı') : text).Replace('İ', 'i').ToLowerInvariant();
}
