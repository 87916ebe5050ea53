using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Quorvane.Server;

/// <summary>Answers the country look-up with the region that this machine is set to, and with no country when it has none.</summary>
internal static partial class MachineRegion
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_ADDRESS", "LANG", "LC_MESSAGES"];

    public static void Map(IEndpointRouteBuilder routes) => routes.Map(
        "/json/",
        context => (Find() is { } countryCode ? Results.Json(new { countryCode }) : Results.Json(new { })).ExecuteAsync(context));

    private static string? Find() => LocaleVariables
        .Select(Environment.GetEnvironmentVariable)
        .Append(CultureInfo.CurrentCulture.Name)
        .Select(locale => Region().Match(locale ?? ""))
        .FirstOrDefault(match => match.Success)?.Groups[1].Value;

    [GeneratedRegex(@"[_-]([A-Z]{2})\b")]
    private static partial Regex Region();
}
