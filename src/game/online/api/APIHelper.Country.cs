namespace Quorvane;

public sealed partial class APIHelper
{
    /// <summary>The country that each system language suggests.</summary>
    public static readonly IReadOnlyDictionary<string, string> COUTRY_CODES = new Dictionary<string, string>
    {
        ["Afrikaans"] = "ZA",
        ["Arabic"] = "SA",
        ["Basque"] = "US",
        ["Belarusian"] = "BY",
        ["Bulgarian"] = "BG",
        ["Catalan"] = "ES",
        ["Chinese"] = "CN",
        ["Czech"] = "CZ",
        ["Danish"] = "DK",
        ["Dutch"] = "BE",
        ["English"] = "US",
        ["Estonian"] = "EE",
        ["Faroese"] = "FO",
        ["Finnish"] = "FI",
        ["French"] = "FR",
        ["German"] = "DE",
        ["Greek"] = "GR",
        ["Hebrew"] = "IL",
        ["Hungarian"] = "HU",
        ["Icelandic"] = "IS",
        ["Indonesian"] = "ID",
        ["Italian"] = "IT",
        ["Japanese"] = "JP",
        ["Korean"] = "KR",
        ["Latvian"] = "LV",
        ["Lithuanian"] = "LT",
        ["Norwegian"] = "NO",
        ["Polish"] = "PL",
        ["Portuguese"] = "PT",
        ["Romanian"] = "RO",
        ["Russian"] = "RU",
        ["SerboCroatian"] = "RS",
        ["Slovak"] = "SK",
        ["Slovenian"] = "SI",
        ["Spanish"] = "ES",
        ["Swedish"] = "SE",
        ["Thai"] = "TH",
        ["Turkish"] = "TR",
        ["Ukrainian"] = "UA",
        ["Vietnamese"] = "VN",
        ["ChineseSimplified"] = "CN",
        ["ChineseTraditional"] = "CN",
        ["Unknown"] = "US",
    };

    /// <summary>The address of a flag's picture, with {0} for the country's code.</summary>
    public static string FlagAPI => Addresses.FlagUrl;

    public static string IpLookup => Addresses.IpLookupUrl;

    private static OutsideService CountryLookUp => new("country look-up", IpLookup);

    public static string ToCountryCode(string language) => COUTRY_CODES.GetValueOrDefault(language, COUTRY_CODES["English"]);

    /// <summary>The player's country in lower case: the one looked up, or until then the one that the system's language suggests.</summary>
    public static string GetUserCountry()
    {
        var known = Preference.Profile.CurrentCountryCode;
        return (string.IsNullOrEmpty(known) ? ToCountryCode(Engine.Current.Service<IDevice>().SystemLanguage) : known).ToLowerInvariant();
    }

    /// <summary>Whether a text from outside has the form of a country code, and so is safe in an address or the save record.</summary>
    public static bool IsCountryCode(string? text) => text is { Length: 2 } && text.All(char.IsAsciiLetter);

    private void LookUpCountry()
    {
        if (string.IsNullOrEmpty(Preference.Profile.CurrentCountryCode))
        {
            Await(Web.PostAsync(IpLookup, []), reply =>
            {
                if (ApiJson.TryRead(reply, CountryLookUp, out Place? place) && IsCountryCode(place.CountryCode))
                {
                    Preference.Profile.CurrentCountryCode = place.CountryCode;
                }
            });
        }
    }

    private sealed record Place(string CountryCode);
}
