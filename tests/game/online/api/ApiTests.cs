/*
 * Covers the web calls for country, profile upload, rankings and season. Replies are scripted by a
 * fragment of the address and registered before the call, then the game is stepped so that the
 * answer can arrive. The tests read either the form that was sent or the state that the reply left
 * in the helpers and the save.
 */
using System.Text.Json;

namespace Quorvane.Tests;

public sealed class ApiTests
{
    private static APIHelper Api => GameController.APIHelper;

    private static SocialNetworkHelper Social => GameController.SocialNetworkHelper;

    /// <summary>
    /// A proper code is only lowercased. One with other characters, or a reply that is not JSON, is
    /// dropped, and the device's Japanese gives jp.
    /// </summary>
    [Theory]
    [InlineData("""{"countryCode":"VN"}""", "vn")]
    [InlineData("""{"countryCode":"../\u0001"}""", "jp")]
    [InlineData("<html>", "jp")]
    public void The_country_is_looked_up_or_else_follows_the_language(string reply, string country)
    {
        var web = new ScriptedWeb();
        web.Answer("/json/", reply);
        var device = new HeadlessDevice { SystemLanguage = "Japanese" };
        using var game = GameRun.AtHome(setup: new() { Services = services => services.Add<IWeb>(web).Add<IDevice>(device) });

        Assert.Equal(country, APIHelper.GetUserCountry());
    }

    [Fact]
    public void Only_a_player_with_a_login_or_a_guest_name_uploads_a_profile()
    {
        using var game = GameRun.AtHome();
        // This call has neither login nor name and must send nothing; Assert.Single below would
        // fail on a second upload.
        Api.UpdateMyInfo();
        Api.UpdateMyInfoGuest("Guest");

        var form = Assert.Single(game.Web.Requests, request => request.Url.EndsWith("/quorvane-server/updateInfo.php")).Form;
        Assert.Equal(
            "name id_device country vip_tier rank level star endless_point pvp_point current_ship current_tiny current_core "
            + "parts_ship parts_tiny parts_power_core pvp_win pvp_lose pvp_draw pvp_streak pvprank",
            string.Join(' ', form.Keys.Select(key => key["data[".Length..^1])));
        Assert.Equal(("Guest", "-1"), (form["data[name]"], form["data[pvprank]"]));
        Assert.StartsWith(
            """[{"Type":1,"Id":0,"Level":0,"Rank":0,"IsUnlock":true,"Piece":0,"MaxLevel":40,"NameSkin":"s1"},""", form["data[parts_tiny]"]);
    }

    [Fact]
    public void Tables_are_sorted_stably_and_the_pvp_table_gives_the_player_a_place()
    {
        using var game = GameRun.AtHome();
        var me = Social.UpdateAndGetMyInfo();
        // The casts on null give the anonymous objects one common type, without which the array
        // would not compile. Row a carries the player's own device id, which is how the player's
        // place is found.
        game.Web.Answer("getRankTable", JsonSerializer.Serialize(new
        {
            data = new[]
            {
                new { name = "a", level = "3", PVP_POINT = 900, id_device = me.Id_Device },
                new { name = "b", level = "8", PVP_POINT = 1100, id_device = (string?)null },
                new { name = "c", level = "3", PVP_POINT = 1200, id_device = (string?)"other" },
            },
        }));

        Social.GetRankTable(null);
        Assert.Equal(["data[limit]"], game.Web.Requests[^1].Form.Keys);
        Social.GetPvPRankTable(null);
        game.Step(2);

        // Level 8 comes first, and a and c, both at level 3, keep the order of the reply.
        Assert.Equal(["1b", "2a", "3c"], Social.GlobalRankInfo.Params.Select(row => $"{row.Rank}{row.Name}"));
        Assert.Equal(["c", "b", "a"], Social.PvPRankInfo.Params.Select(row => row.Name));
        // With 900 points the player's row is third, behind 1200 and 1100.
        Assert.Equal((3, 4), (me.PvpRank, me.PvpRankTitle));
    }

    [Fact]
    public void A_failed_or_unreadable_ranking_calls_nothing_back()
    {
        using var game = GameRun.AtHome();
        (int, string)[] replies = [(500, """{"data":[]}"""), (200, "<html>"), (200, "null"), (200, "{}"), (200, """{"data":7}""")];
        // The first body is well formed, so its status 500 alone must stop the callback. The
        // others arrive with 200 and fail by their content.
        foreach (var (status, body) in replies)
        {
            game.Web.Answer("getRankTable", body, status);
            Social.GetRankTable(() => Assert.Fail(body));
            game.Step(2);
        }
    }

    /// <summary>
    /// Without a win the player takes on season 12 and 1000 points. A single win leaves the settled
    /// season and the points at 0, although the season's data is stored in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 1000)]
    [InlineData(1, 0, 0)]
    public void Only_a_newcomer_joins_the_season_with_fresh_points(int wins, long settledSeason, int points)
    {
        using var game = GameRun.AtHome(save => (save.PlayerProfile.PvpWin, save.PlayerProfile.PvpPoint) = (wins, 0));
        game.Web.Answer("pvpSeasonInfo", """{"data":{"seasonId":12,"seasonTimeRemain":500.5,"seasonLength":900}}""");

        Api.GetPvpInfo();
        game.Step(2);

        var season = game.Save.PvPSeasonInfo;
        Assert.Equal((12, 500.5, 900), (season.seasonId, season.seasonTimeRemain, season.seasonLength));
        Assert.Equal((settledSeason, points), (season.OldSeasonID, game.Profile.PvpPoint));
    }
}
