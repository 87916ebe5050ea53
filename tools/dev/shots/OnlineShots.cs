/*
 * Registers the web's answers before a screen asks for them, so that the dialogs fill with known
 * data. WithRanking serves the table that Row and Parts build from Pilots, along with a flag for
 * each country, then runs the given action and holds until a picture has been decoded. The other
 * shots go straight through Shot.FromHome, which lets one more second pass at the end.
 */
using System.Text.Json;
using Quorvane.Desktop;
using Quorvane.Server;

namespace Quorvane.Dev;

/// <summary>The rankings, a profile, the gift code and the stand-ins' sheets.</summary>
public sealed class OnlineShots : IShotSet
{
    /// <summary>
    /// The position here becomes the place in the ranking. The names mix scripts, a run of wide
    /// letters and an empty string, so one table shows how the dialogs cope with them.
    /// </summary>
    private static readonly (string Name, string Country)[] Pilots =
    [
        ("Starling", "se"), ("Nguyễn Minh Châu", "vn"), ("Комета", "ua"), ("流星パイロット", "jp"), ("WWWWWWWWWWWWWWWWWW", "us"),
        ("Rocket Rosa", "es"), ("", "de"), ("ดาวหาง", "th"), ("Halcyon", "gr"), ("별똥별", "kr"),
    ];

    public IEnumerable<Shot> Shots =>
    [
        WithRanking("DialogRank", game => game.Dialogs.DialogRank.Show()),
        WithRanking("DialogPvPRank", game => game.Dialogs.DialogPvPRank.Show()),
        WithRanking("DialogProfile", game =>
        {
            // The profile opens on a row of the loaded table, so the request and the steps after
            // it must come before Params is read.
            GameController.SocialNetworkHelper.GetRankTable(null);
            game.Step(2);
            game.Dialogs.DialogProfile.Show(GameController.SocialNetworkHelper.GlobalRankInfo.Params[1]);
        }),
        Shot.FromHome("DialogRank-empty", game =>
        {
            game.Web.Answer("getRankTable", """{"data":[]}""");
            game.Dialogs.DialogRank.Show();
            game.Step(2);
            game.Tap(game.Dialogs.DialogRank.ButtonLoginSocial);
            game.Find<NameSheet>().Field.Text = "Starling";
            game.Tap(game.Find<NameSheet>().ButtonOk);
            game.Wait(4);
        }),
        Shot.FromHome("DialogGiftCode", game => game.Dialogs.DialogGiftCode.Show()),
        Shot.FromHome("NameSheet", _ => NameSheet.Ask(_ => { })),
        Shot.FromHome("ScoreSheet", _ => ScoreSheet.Show("Starling", new Dictionary<string, long> { ["level"] = 34, ["score"] = 1280 })),
    ];

    private static Shot WithRanking(string name, Action<GameRun> open) => Shot.FromHome(name, game =>
    {
        game.Web.Answer("getRankTable", JsonSerializer.Serialize(new { data = Pilots.Select(Row) }));
        foreach (var (_, country) in Pilots)
        {
            game.Web.Answer($"flags/{country}/", new WebReply(200, new Flags().Png(country)!));
        }

        open(game);
        // One decoded flag ends this wait, not all ten; the two seconds that follow give the
        // others time.
        game.WaitForNetwork(() => game.Dialogs.Node.AllInChildren<Image>().Any(image => image.Picture is Bitmap));
        game.Wait(2);
    });

    /// <summary>
    /// The place counts from 0: the first pilot gets level 69 and 612 stars, the tenth 15 and 99.
    /// With a twelfth pilot the stars would fall below zero (612 - 11 * 57 = -15).
    /// </summary>
    private static object Row((string Name, string Country) pilot, int place) => new
    {
        pilot.Name,
        pilot.Country,
        Level = 69 - place * 6,
        Star = 612 - place * 57,
        Endless_Point = 12840 / (place + 1),
        pvp_point = 2480 - place * 135,
        Vip_Tier = place * 5 % 7,
        Current_Ship = place * 5 % 8,
        Current_Tiny = 4,
        Current_Core = 1,
        Parts_Ship = Parts(6),
        Parts_Tiny = Parts(5),
        Parts_Power_Core = Parts(3),
    };

    /// <summary>
    /// Returns JSON text, which the ranking then carries as a string inside its own JSON. Ranks run
    /// 0, 1, 2 and repeat, with levels 18, 42 and 66.
    /// </summary>
    private static string Parts(int count) => JsonSerializer.Serialize(
        Enumerable.Range(0, count).Select(Id => new { Id, Rank = Id % 3, Level = 18 + Id % 3 * 24, IsUnlock = true }));
}
