/*
 * Plays the online rankings end to end in simulated games and reads what their dialogs show. A
 * test starts a GameRun, opens the dialog with Open, and gets its tables from a shared TestServer,
 * from canned answers on game.Web, or from HeldWeb when the order of the replies matters. LogIn
 * needs the ranking dialog to be open already and hands over to GiveName, which fills in the name
 * sheet; the leaderboard test uses GiveName alone, since its sheet comes up by another way. Runs
 * that must remember something share one GameSetup, whose storage outlives each game.
 */
using System.Text;
using System.Text.Json;
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class RankingTests
{
    [Fact]
    public void Two_players_who_log_in_on_one_server_see_each_other()
    {
        using var server = new TestServer();
        using var first = GameRun.AtHome(save => GameRun.Reach(save, 12), new() { Seed = 1, Services = server.Attach });
        var ranking = Open(first);
        // The empty note shows that the first table has come and holds nobody, so the single row
        // awaited next can only be there because of the login.
        first.WaitForNetwork(() => ranking.ListPlayer.EmptyNote.Active);
        LogIn(first, "Starling");
        first.WaitForNetwork(() => ranking.ListPlayer.Rows.Count == 1);

        using var second = GameRun.AtHome(setup: new() { Seed = 2, Services = server.Attach });
        ranking = Open(second);
        second.WaitForNetwork(() => ranking.ListPlayer.Rows.Count == 1);
        LogIn(second, "A name that is far too long");
        second.WaitForNetwork(() => ranking.ListPlayer.Rows.Count == 2);

        var rows = ranking.ListPlayer.Rows;
        // Names are shown in capitals and cut to 15 characters, which here leaves the space after
        // "IS" at the end.
        Assert.Equal(["STARLING", "A NAME THAT IS "], rows.Select(row => row.TextName.Text));
        // The second player's own row is told apart by ColorMe, while the other player's row keeps
        // ColorTop.
        Assert.Equal([rows[0].ColorTop, rows[1].ColorMe], rows.Select(row => row.Background.Color));
        second.Step(2);
        second.Tap(rows[0].Button);
        // The first game was started with Reach at 12, and its profile reads 11 when seen from the
        // second game.
        Assert.Equal("11", second.WaitForDialog<DialogProfile>().TextStage.Text);
    }

    [Fact]
    public void A_login_names_the_player_asks_for_a_session_and_is_remembered()
    {
        var setup = new GameSetup { Storage = Storage.InMemory() };
        using (var game = GameRun.AtHome(setup: setup))
        {
            var ranking = Open(game);
            game.Tap(ranking.ButtonLoginSocial);
            // Closing the name sheet gives the login up: LoginType stays -1, nothing goes to the
            // socket and no toast appears.
            game.Tap(game.Find<NameSheet>().ButtonClose);
            game.Step(2);
            Assert.Equal((-1, 0, false), (game.Save.LoginType, game.Socket.Sent.Count, game.Shows<Toast>()));

            LogIn(game, "Starling");

            Assert.Equal((0, "Starling", "Login success!"), (game.Save.LoginType, game.Profile.Name, game.ToastText));
            Assert.Equal((false, true), (ranking.ButtonLoginSocial.Node.Active, ranking.MyInfoItem.Node.Active));
            // Assert.Single also proves that the login sent exactly one message, and that message
            // must carry the social id as its fbId.
            Assert.Contains($"\"fbId\":\"{AccountManager.Instance.SocialId}\"", Assert.Single(game.Socket.Sent).Message.GetRawText());
        }

        // The same storage is used again but the name in the save is wiped, so "Starling" has to
        // come back from the remembered login and not from the profile.
        using var next = GameRun.AtHome(save => save.PlayerProfile.Name = null, setup);
        Assert.Equal("Starling", next.Profile.Name);
    }

    [Fact]
    public void The_tables_are_asked_for_until_one_has_arrived()
    {
        using var game = GameRun.AtHome();
        var ranking = Open(game);
        Assert.True(ranking.ImageLoad.Node.Active);

        // The first opening had no answer and still shows the loading image. From here on a
        // request succeeds, so the second opening gets its tables and the third has no reason to
        // ask.
        game.Web.Answer("getRankTable", Table(4));
        for (var opening = 0; opening < 2; opening++)
        {
            game.Tap(ranking.ButtonClose);
            Open(game);
        }

        // Four requests for three openings: two for each opening that had no table yet, and none
        // for the last.
        Assert.Equal(4, game.Web.Requests.Count(request => request.Url.Contains("getRankTable")));
        Assert.False(ranking.ImageLoad.Node.Active);
        // The first three places do without a rank text; it starts with the fourth.
        Assert.Equal([false, false, false, true], ranking.ListPlayer.Rows.Select(row => row.TextRank.Node.Active));
        Assert.Equal("PROFILE", ranking.ListPlayerCurrent.Rows[0].TextName.Text);
    }

    [Fact]
    public void A_table_that_arrives_late_does_not_replace_a_newer_one()
    {
        var web = new HeldWeb();
        using var game = GameRun.AtHome(setup: new() { Services = services => services.Add<IWeb>(web) });
        var ranking = Open(game);
        // Asks again while the requests made by the opening are still unanswered, so that an older
        // and a newer request for the same table are under way together.
        GameController.SocialNetworkHelper.GetRankTable(null);

        // Each pair is a request's index and the number of rows to answer it with. The newer
        // request, 2, gets two rows first, then the older one, 0, gets one row; were the late
        // reply used, the list would end with one row instead of two.
        foreach (var (request, rows) in (ReadOnlySpan<(int, int)>)[(2, 2), (0, 1)])
        {
            web.Rankings[request].SetResult(new WebReply(200, Encoding.UTF8.GetBytes(Table(rows))));
            game.Step(2);
        }

        Assert.Equal(2, ranking.ListPlayer.Rows.Count);
    }

    [Fact]
    public void The_pvp_ranking_shows_fifty_rows_and_refreshes()
    {
        using var game = GameRun.AtHome();
        game.Web.Answer("getRankTable", Table(100));
        game.Dialogs.DialogPvPRank.Show();
        var ranking = game.WaitForDialog<DialogPvPRank>();
        // The answer holds 100 rows, of which the dialog keeps 50.
        Assert.Equal(50, ranking.ListPlayer.Rows.Count);

        game.Web.Answer("getRankTable", Table(7));
        game.Tap(ranking.ButtonRefresh);
        game.Step(2);

        // Counts the children of the scroll content rather than the Rows list, so rows of the
        // first table left behind in the scene would be noticed.
        Assert.Equal(7, ranking.ListPlayer.ScrollContent.Children.Count);
    }

    [Fact]
    public void Hostile_rows_show_and_open_like_any_other()
    {
        using var game = GameRun.AtHome();
        // Each entry breaks something else: markup and a format placeholder in the name, numbers
        // out of range, path characters in the country and the id, a null entry, and part lists
        // that are themselves JSON text, one of them cut short.
        game.Web.Answer("getRankTable", """
            {"data": [
              {"Name": "<b>{0}", "Level": 2147483647, "Vip_Tier": -3, "Current_Ship": 99, "Current_Tiny": -1, "Current_Core": 3,
               "Country": "../x", "Id_Facebook": "a/b?c", "Parts_Ship": "[null, {\"Id\": 70, \"Rank\": -2, \"IsUnlock\": true}]",
               "Parts_Power_Core": "[{\"Type\": 9, \"Id\": -5, \"Rank\": 8, \"IsUnlock\": true}]"},
              null,
              {"Parts_Ship": "{", "TinyParts": null, "Vip_Tier": 50}
            ]}
            """);
        var rows = Open(game).ListPlayer.Rows;

        game.Tap(rows[0].Button);
        var profile = game.WaitForDialog<DialogProfile>();
        // The markup and the placeholder come out as plain text, and the huge level is brought
        // down to 70.
        Assert.Equal(("<B>{0}", "70"), (profile.TextName.Text, profile.TextStage.Text));
        // One of the two ship parts is null and leaves no child in the grid.
        Assert.Single(profile.GridLayoutShip.Node.Children);
        game.Tap(profile.ButonClose);
        game.Tap(rows[1].Button);
        game.Wait(3);

        // Neither of the last two entries has a name, so the profile falls back on the MYPROFILE
        // text.
        Assert.Equal((TextData.MYPROFILE, 2), (profile.TextName.Text, profile.GridLayoutShip.Node.Children.Count));
        Assert.Equal("idle", profile.SkeletonGraphicShip.Animation);
        // The id "a/b?c" is escaped to "a%2Fb%3Fc" and so stays one segment of the path;
        // unescaped, its slash and question mark would change which address is asked for.
        Assert.Contains(game.Web.Requests, request => request.Url.EndsWith("/a%2Fb%3Fc/picture?type=normal"));
        // The country "../x" must not find its way into a request either.
        Assert.DoesNotContain(game.Web.Requests, request => request.Url.Contains(".."));
    }

    [Fact]
    public void Opening_the_leaderboards_once_makes_later_starts_sign_in()
    {
        var setup = new GameSetup { Storage = Storage.InMemory() };
        using (var game = GameRun.AtHome(setup: setup))
        {
            // Nobody is signed in yet, so this brings up the name sheet before the scores can be
            // shown.
            GameController.PlayServiceController.OpenLeaderBoard();
            GiveName(game, "Starling");
            Assert.True(game.Shows<ScoreSheet>());
            game.Engine.Quit();
        }

        using var next = GameRun.AtHome(setup: setup);
        // No name is given in this run: the scores are posted and the sheet opens only because the
        // start signed the player in. The lower score comes second, to show that it does not
        // replace the 90.
        GameController.PlayServiceController.PostScore(90);
        GameController.PlayServiceController.PostScore(40);
        GameController.PlayServiceController.OpenLeaderBoard();

        Assert.Equal("90", next.Find<ScoreSheet>().TextScore.Text);
    }

    /// <summary>
    /// Rows have nothing but a level, counted from 0, so Table(2) is
    /// {"data":[{"Level":0},{"Level":1}]}. The lambda's parameter has a capital because it also
    /// names the JSON member.
    /// </summary>
    private static string Table(int rows) =>
        JsonSerializer.Serialize(new { data = Enumerable.Range(0, rows).Select(Level => new { Level }) });

    private static DialogRank Open(GameRun game)
    {
        game.Tap(game.Find<Home>().ButtonRank);
        return game.WaitForDialog<DialogRank>();
    }

    private static void LogIn(GameRun game, string name)
    {
        game.Tap(game.Dialogs.DialogRank.ButtonLoginSocial);
        GiveName(game, name);
    }

    private static void GiveName(GameRun game, string name)
    {
        // The sheet is looked for only after a step, which gives it time to appear; the two steps
        // at the end let the login take effect before the caller checks it.
        game.Step();
        var sheet = game.Find<NameSheet>();
        sheet.Field.Text = name;
        game.Tap(sheet.ButtonOk);
        game.Step(2);
    }

    /// <summary>A web whose rankings are answered when the test says so.</summary>
    private sealed class HeldWeb : IWeb
    {
        /// <summary>
        /// In the order of the requests, so a test picks the one to answer by its index.
        /// </summary>
        public List<TaskCompletionSource<WebReply>> Rankings { get; } = [];

        public Task<WebReply> GetAsync(string url) => Task.FromResult(WebReply.NetworkError("Offline"));

        public Task<WebReply> PostAsync(string url, IEnumerable<KeyValuePair<string, string>> form)
        {
            if (!url.Contains("getRankTable"))
            {
                return GetAsync(url);
            }

            // The caller is given a task that stays unfinished until the test sets its result;
            // anything other than a ranking has already failed as offline above.
            Rankings.Add(new TaskCompletionSource<WebReply>());
            return Rankings[^1].Task;
        }
    }

    /// <summary>
    /// "Commander Starfall" stops after its fifteenth character, the f, and the line break and tab
    /// vanish without leaving a space. A rocket takes up two chars of a string, so a cut that
    /// counted chars could leave half of one.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("Commander Starfall", "Commander Starf")]
    [InlineData("Ace\n\tPilot", "AcePilot")]
    [InlineData("🚀🚀🚀🚀🚀🚀🚀🚀🚀🚀🚀🚀🚀🚀🚀🚀", "🚀🚀🚀🚀🚀🚀🚀🚀🚀🚀🚀🚀🚀🚀🚀")]
    public void A_name_keeps_its_first_fifteen_characters_on_one_line_and_none_cut_in_half(string? name, string shown) =>
        Assert.Equal(shown, PlayerName.Cut(name));
}
