/*
 * Checks that culture does not leak into data, and that displayed capitals follow the game's
 * language. One test plays the same scripted match under the invariant culture and under a named
 * one, collects the stored record, socket query, socket messages and web requests from each run as
 * strings, and compares the two lists. The other sets the language through the game's setup and
 * checks upper and lower casing of i and ı. Both drive a whole game through GameRun.
 */
using System.Globalization;

namespace Quorvane.Tests;

public sealed class LocaleTests
{
    /// <summary>These have a dotless i, a decimal comma, a minus sign of their own, and other calendars.</summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void The_machines_locale_changes_nothing_that_is_stored_or_sent(string locale) =>
        Assert.Equal(StoredAndSent(CultureInfo.InvariantCulture), StoredAndSent(new CultureInfo(locale)));

    [Theory]
    [InlineData("Turkish", "İSMAİL IŞIK", "ışık izi")]
    [InlineData("German", "ISMAIL IŞIK", "işık izi")]
    public void Capitals_follow_the_games_language(string language, string name, string small)
    {
        using var game = GameRun.AtHome(setup: new() { Language = language });

        // Turkish pairs i with İ and ı with I, so "ismail ışık" becomes "İSMAİL IŞIK". In German
        // both small letters become I, and both capitals become i.
        Assert.Equal((name, small), (PlayerName.Heading("ismail ışık", ""), Texts.Lower("Işık İzi")));
    }

    private static List<string> StoredAndSent(CultureInfo locale)
    {
        // A host's thread is in the machine's locale whenever it calls the game.
        CultureInfo.CurrentCulture = locale;
        var time = new ManualTime { Zone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-3.5), null, null) };
        var setup = new GameSetup { Storage = Storage.InMemory(), Time = time };
        using var game = GameRun.InMatch(
            edit: save => (save.LoginType, save.PlayerProfile.Name, save.PvBotProfit) = (1, "Iris", -1500), setup: setup);
        game.Socket.Connect();
        game.Socket.Receive(KestoryNet.CoreEvents.SC_INIT_SESSION, """{"type":0}""");
        // Set again before each later stretch of play, so that a culture changed on this thread by
        // the calls above cannot hide a difference.
        CultureInfo.CurrentCulture = locale;
        new Autopilot(game).Fly();
        game.Tap(game.WaitForDialog<DialogVictory>().ButtonNext);
        game.WaitForScene(ScreenManager.GAME_SCENE.MAIN);
        CultureInfo.CurrentCulture = locale;
        game.Engine.Quit();

        // Without these two checks, runs that sent nothing would compare as equal and prove
        // nothing.
        Assert.NotEmpty(game.Socket.Sent);
        Assert.Contains(game.Web.Requests, request => request.Form.Count > 0);
        return
        [
            setup.Storage.Preferences.Read(Preference.DATA)!,
            string.Join(' ', game.Socket.Query),
            .. game.Socket.Sent.Select(sent => sent.Message.GetRawText()),
            .. game.Web.Requests.Select(request => $"{request.Url} {string.Join(' ', request.Form)}"),
        ];
    }
}
