/*
 * Checks the server's HTTP replies over a loopback port: rankings, seasons, remote configuration,
 * flags and promotion lists. xUnit builds the class anew for each test, so each has a TestServer
 * with an empty data folder and a clock at its starting moment. Tests put state in by posting form
 * fields, writing an operator's file or advancing the clock, then judge it by what the server
 * sends back.
 */
using System.Text.Json;
using Quorvane.Server;
using SkiaSharp;

namespace Quorvane.Tests;

public sealed class HttpServerTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Rankings_hold_each_devices_latest_profile()
    {
        // Quote, semicolon and comment mark must come back letter for letter, which holds only if
        // the server takes the name as plain data.
        const string Bobby = "'); DROP TABLE profiles; --";
        Assert.Empty(_server.Ranking("limit=50"));
        _server.Post("updateInfo", "id_device=a", "name=Old", "level=1");
        // The same device posts again, so this replaces the profile named Old, which must not show
        // up as a row of its own.
        _server.Post("updateInfo", "id_device=a", "name=An", "level=30", "country=vn", "pvp_point=900");
        _server.Post("updateInfo", "id_device=b", $"name={Bobby}", "level=9", "country=us", "pvp_point=1400");
        // Capitals here and small letters for An: the country filter below has to find both.
        _server.Post("updateInfo", "id_device=c", "name=Chi", "level=12", "country=VN", "pvp_point=1000");

        // The plain ranking goes by level (30, 12, 9). With pvp=true it goes by points (1400,
        // 1000, 900), and there the limit of 2 cuts off An.
        Assert.Equal(["An", "Chi", Bobby], _server.Ranking("limit=50"));
        Assert.Equal(["An", "Chi"], _server.Ranking("limit=50", "country=vn"));
        Assert.Equal([Bobby, "Chi"], _server.Ranking("limit=2", "pvp=true"));
        Assert.Empty(_server.Ranking("limit=50", "country=' OR 1=1 --"));
    }

    [Fact]
    public void A_ranking_has_at_most_a_hundred_rows()
    {
        // One player more than the cap, so a result of 100 comes from the cap and not from the
        // number of profiles.
        for (var player = 0; player < 101; player++)
        {
            _server.Post("updateInfo", $"id_device={player}", "name=Pilot");
        }

        // The limit still fits a 32-bit integer, so it is a valid number that is cut down to 100
        // rather than refused.
        Assert.Equal(100, _server.Ranking("limit=2000000000").Length);
    }

    [Fact]
    public void A_malformed_request_gets_an_error_and_changes_nothing()
    {
        // Each row is a word of the API followed by its fields. Four of the posts carry a usable
        // device id and fail on another field, so a profile stored before the whole request is
        // checked would show in the ranking afterwards.
        string[][] requests =
        [
            ["updateInfo", "name=Nobody"],
            ["updateInfo", "id_device=a", "level=many"],
            ["updateInfo", "id_device=a", "parts_ship={"],
            ["updateInfo", "id_device=a", "name=" + new string('x', 300)],
            ["updateInfo", "id_device=a", "padding=" + new string('x', 70_000)],
            ["getRankTable", "limit=-1"],
            ["coupon"],
        ];

        Assert.All(requests, request => Assert.False(_server.Post(request[0], request[1..]).Succeeded));
        Assert.Empty(_server.Ranking("limit=50"));
    }

    [Fact]
    public void The_season_turns_on_monday()
    {
        // The clock starts on Tuesday 1 January 2030 at midnight UTC, so Monday is six days off: 6
        // * 86400 = 518400 seconds.
        var tuesday = Season();
        _server.Clock.Advance(TimeSpan.FromDays(6));

        Assert.Equal(6 * 86400, tuesday.Remain);
        // Exactly at midnight the new season already counts: its id is one higher and a full week
        // remains, rather than zero seconds of the old one.
        Assert.Equal((tuesday.Id + 1, 7 * 86400), Season());

        (long Id, double Remain) Season()
        {
            var data = JsonElement.Parse(_server.Get("quorvane-server/pvpSeasonInfo.php").Text).GetProperty("data");
            return (data.GetProperty("seasonId").GetInt64(), data.GetProperty("seasonTimeRemain").GetDouble());
        }
    }

    [Fact]
    public void The_operators_configuration_is_completed_with_defaults()
    {
        // The server is already running, so the file has to be picked up without a restart. It
        // sets one of nine values; the other eight come from the defaults.
        _server.WriteFile("remote-config.json", """{ "stage_available_pvp": 3 }""");
        var sent = JsonElement.Parse(_server.Get("remote-config").Text);

        Assert.Equal(9, sent.GetPropertyCount());
        Assert.Equal(3, sent.GetProperty("stage_available_pvp").GetInt32());
        Assert.True(sent.GetProperty("pvp_enable_new").GetBoolean());

        // A file that cannot be parsed gives an HTTP error; the server does not fall back to the
        // defaults.
        _server.WriteFile("remote-config.json", "{ oops");
        Assert.True(_server.Get("remote-config").IsHttpError);
    }

    [Fact]
    public void Serves_flags_and_promotion_lists_and_nothing_beside()
    {
        using var flag = SKBitmap.Decode(_server.Get("flags/jp/flat/64.png").Body);

        Assert.Equal(SKColor.Parse("#bc002d"), flag.GetPixel(32, 32));
        Assert.Contains("Videos", _server.Get("promo-config/default.cnf").Text);
        // The encoded slash and backslash keep the two dots from being resolved before the request
        // is sent. The server keeps its server.db in the data folder, so a 404 shows that the name
        // was refused, not that the file was absent.
        Assert.All(
            ["flags/zz/flat/64.png", "promo-config/other.cnf", "promo-config/..%2Fserver.db", "promo-config/..%5Cserver.db"],
            path => Assert.Equal(404, _server.Get(path).Status));
    }

    [Fact]
    public void Every_country_that_a_language_or_a_bot_can_have_has_a_flag() => Assert.All(
        APIHelper.COUTRY_CODES.Values.Union(PvpController.COUTRY_CODES),
        country => Assert.True(_server.Get($"flags/{country}/flat/64.png").Succeeded, country));

    [Fact]
    public void The_server_run_alone_draws_flags_with_the_drawing_library_that_matches_its_native_part()
    {
        // ./serve loads only what its own dependency file names, so a version that a package drags in unpinned fails every flag.
        using var dependencies = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Quorvane.Server.deps.json")));
        // Keys in the dependency file have the form name/version, so splitting at the slash gives
        // a lookup from library to version.
        var versions = dependencies.RootElement.GetProperty("libraries").EnumerateObject()
            .Select(library => library.Name.Split('/'))
            .ToDictionary(parts => parts[0], parts => parts[1]);

        Assert.Equal(versions["SkiaSharp.NativeAssets.Linux"], versions["SkiaSharp"]);
    }

    [Fact]
    public async Task A_request_made_while_the_server_starts_waits_for_it()
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // It gets a folder of its own, away from the data of the server already running. Started
        // is deliberately not awaited: the address is known at once, and the request has to wait
        // until the server can answer.
        using var starting = new LoopbackServer(new ServerOptions(Path.Combine(_server.Folder, "starting")));

        Assert.Contains("pvp_enable_new", await client.GetStringAsync($"{starting.Address}remote-config"));
    }
}
