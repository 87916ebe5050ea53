/*
 * Sends the operator's settings, completed with the built-in defaults, reading them through the
 * OperatorFile at each request.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Quorvane.Server;

/// <summary>Serves remote-config.json. A removed key is sent with its default, since games read a missing key as 0.</summary>
internal sealed class RemoteConfiguration(string directory)
{
    private static readonly Dictionary<string, object> Defaults = new()
    {
        ["online_reward_enable"] = true,
        ["interstitial_enable"] = false,
        ["show_reward_soon"] = false,
        ["stage_show_ads"] = 2,
        ["christmas_event_open"] = false,
        ["christmas_event_time"] = "5/12 - 31/12",
        ["pvp_enable_new"] = true,
        ["stage_available_pvp"] = 20,
        ["stage_show_pvp_button"] = 5,
    };

    private readonly OperatorFile<Dictionary<string, object>> _file = new(Path.Combine(directory, "remote-config.json"), Defaults);

    /// <summary>
    /// UnionBy keeps the first entry for a key, so the file wins over Defaults. A file with just
    /// stage_show_ads = 5 yields that 5 and the other eight defaults. Keys that Defaults lacks are
    /// sent too.
    /// </summary>
    public void Map(IEndpointRouteBuilder routes) => routes.MapGet(
        "/remote-config",
        context => context.Response.WriteAsJsonAsync(_file.Read().UnionBy(Defaults, entry => entry.Key).ToDictionary()));
}
