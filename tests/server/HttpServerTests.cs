/*
 * Runs the game server in a test host and checks its answers over HTTP: rankings, rejected
 * requests, the weekly season, remote configuration and static files. Posts take the endpoint name
 * followed by form fields as "key=value" texts. Each test gets its own server, so rankings start
 * empty, and time moves when the test advances the server's clock.
 */
using System.Text.Json;
using SkiaSharp;

namespace Quorvane.Tests;

public sealed class HttpServerTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void RankingsHoldEachDevicesLatestProfile()
    {
        // A name full of SQL syntax must be stored and returned letter by letter, as must the
        // country filter below be compared as plain text.
        const string Bobby = "'); DROP TABLE profiles; --";
        Assert.Empty(_server.Ranking("limit=50"));
        _server.Post("updateInfo", "id_device=a", "name=Old", "level=1");
        _server.Post("updateInfo", "id_device=a", "name=An", "level=30", "country=vn", "pvp_point=900");
        _server.Post("updateInfo", "id_device=b", $"name={Bobby}", "level=9", "country=us", "pvp_point=1400");
        _server.Post("updateInfo", "id_device=c", "name=Chi", "level=12", "country=VN", "pvp_point=1000");

        // The default order is by level: 30, 12, 9. With pvp it is by points: 1400, 1000, and the
        // limit of 2 drops An with 900. The country matches in either case, and device a appears
        // once, under its latest name.
        Assert.Equal(["An", "Chi", Bobby], _server.Ranking("limit=50"));
        Assert.Equal(["An", "Chi"], _server.Ranking("limit=50", "country=vn"));
        Assert.Equal([Bobby, "Chi"], _server.Ranking("limit=2", "pvp=true"));
        Assert.Empty(_server.Ranking("limit=50", "country=' OR 1=1 --"));
    }

    [Fact]
    public void ARankingHasAtMostAHundredRows()
    {
        for (var player = 0; player < 101; player++)
        {
            _server.Post("updateInfo", $"id_device={player}", "name=Pilot");
        }

        Assert.Equal(100, _server.Ranking("limit=2000000000").Length);
    }

    [Fact]
    public void AMalformedRequestGetsAnErrorAndChangesNothing()
    {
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

        // The first element is the endpoint and the rest its fields, none for "coupon". The empty
        // ranking afterwards shows that no rejected update left a row.
        Assert.All(requests, request => Assert.False(_server.Post(request[0], request[1..]).Succeeded));
        Assert.Empty(_server.Ranking("limit=50"));
    }

    [Fact]
    public void TheSeasonTurnsOnMonday()
    {
        var tuesday = Season();
        // The clock starts with six days left, so this lands exactly on the change. That instant
        // already belongs to the new season, with its full 7 days.
        _server.Clock.Advance(TimeSpan.FromDays(6));

        Assert.Equal(6 * 86400, tuesday.Remain);
        Assert.Equal((tuesday.Id + 1, 7 * 86400), Season());

        (long Id, double Remain) Season()
        {
            var data = JsonElement.Parse(_server.Get("quorvane-server/pvpSeasonInfo.php").Text).GetProperty("data");
            return (data.GetProperty("seasonId").GetInt64(), data.GetProperty("seasonTimeRemain").GetDouble());
        }
    }

    [Fact]
    public void TheOperatorsConfigurationIsCompletedWithDefaults()
    {
        _server.WriteFile("remote-config.json", """{ "stage_available_pvp": 3 }""");
        var sent = JsonElement.Parse(_server.Get("remote-config").Text);

        // The one value in the file wins, and the other eight come from the defaults.
        Assert.Equal(9, sent.GetPropertyCount());
        Assert.Equal(3, sent.GetProperty("stage_available_pvp").GetInt32());
        Assert.True(sent.GetProperty("pvp_enable_new").GetBoolean());

        // The file is read again without a restart, and unreadable JSON gives an error instead of
        // silently falling back to the defaults.
        _server.WriteFile("remote-config.json", "{ oops");
        Assert.True(_server.Get("remote-config").IsHttpError);
    }

    [Fact]
    public void ServesFlagsAndPromotionListsAndNothingBeside()
    {
        using var flag = SKBitmap.Decode(_server.Get("flags/jp/flat/64.png").Body);

        // The centre of the 64-pixel Japanese flag lies inside its red disc.
        Assert.Equal(SKColor.Parse("#bc002d"), flag.GetPixel(32, 32));
        Assert.Contains("Videos", _server.Get("promo-config/default.cnf").Text);
        // The last two paths carry an encoded slash and backslash, which must not lead out of the
        // folder to the database.
        Assert.All(
            ["flags/zz/flat/64.png", "promo-config/other.cnf", "promo-config/..%2Fserver.db", "promo-config/..%5Cserver.db"],
            path => Assert.Equal(404, _server.Get(path).Status));
    }
}
