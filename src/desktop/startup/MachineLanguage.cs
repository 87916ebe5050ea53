/*
 * Works out the English name of the player's language from the locale settings. Find takes the
 * first locale variable that is set and not empty, or else the name of the current UI culture, and
 * hands it to Of. Of cuts the locale down to its language code and looks that up in the table, so
 * region, encoding and modifier play no part.
 */
using System.Globalization;

namespace Quorvane.Desktop;

/// <summary>Names the language that this machine is set to. On Linux the program runs without culture data, hence the table.</summary>
public static class MachineLanguage
{
    /// <summary>
    /// The order matters: the first non-empty entry wins, so LC_ALL overrides the other two, as is
    /// usual on POSIX systems.
    /// </summary>
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// Keys are matched exactly, in lower case. Several codes may share a name, as nb and nn do.
    /// </summary>
    private static readonly Dictionary<string, string> Names = new()
    {
        ["af"] = "Afrikaans",
        ["ar"] = "Arabic",
        ["be"] = "Belarusian",
        ["bg"] = "Bulgarian",
        ["ca"] = "Catalan",
        ["cs"] = "Czech",
        ["da"] = "Danish",
        ["de"] = "German",
        ["el"] = "Greek",
        ["es"] = "Spanish",
        ["et"] = "Estonian",
        ["eu"] = "Basque",
        ["fi"] = "Finnish",
        ["fo"] = "Faroese",
        ["fr"] = "French",
        ["he"] = "Hebrew",
        ["hu"] = "Hungarian",
        ["id"] = "Indonesian",
        ["is"] = "Icelandic",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["lt"] = "Lithuanian",
        ["lv"] = "Latvian",
        ["nb"] = "Norwegian",
        ["nl"] = "Dutch",
        ["nn"] = "Norwegian",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["sk"] = "Slovak",
        ["sl"] = "Slovenian",
        ["sr"] = "SerboCroatian",
        ["sv"] = "Swedish",
        ["th"] = "Thai",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese",
        ["zh"] = "Chinese",
    };

    /// <summary>
    /// With LC_ALL empty and LANG set to de_AT.UTF-8, the empty one is skipped and the result is
    /// German, provided LC_MESSAGES is not set.
    /// </summary>
    public static string Find() => Of(
        LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(locale => !string.IsNullOrEmpty(locale))
            ?? CultureInfo.CurrentUICulture.Name);

    /// <summary>The English name for a locale such as <c>pt_BR.UTF-8</c>; an unknown language counts as English.</summary>
    public static string Of(string locale) => Names.GetValueOrDefault(locale.Split('_', '-', '.', '@')[0], "English");
}
