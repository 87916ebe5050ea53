/*
 * Brings a duel to each of its stages by feeding the match the messages that an opponent and a
 * server would cause. Of prepares the save, the flags and the rank for all the shots, then runs
 * the stage. Meet takes a seat and seats an opponent; Fight and Finish both build on it, one
 * flying on into the duel and the other patching in its end.
 */
using Quorvane.Server;

namespace Quorvane.Dev;

/// <summary>The road of a duel, from the first entry to the season's end.</summary>
public sealed class PvpShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Of("DialogPvPJoin", game => game.Dialogs.DialogPvPJoin.Show()),
        Of("DialogPvpProfile", game =>
        {
            game.OpenLobby();
            WaitForFlags(game, 1);
            game.Wait(2);
        }),
        Of("DialogRewardPvP", game => game.Dialogs.DialogRewardPvP.Show()),
        Of("DialogPvPFinish", game =>
        {
            game.Dialogs.DialogPvPFinish.Show();
            WaitForFlags(game, 1);
        }),
        Of("DialogPvP-search", game => game.TakeSeat()),
        Of("DialogPvP", Meet),
        Of("PvPUIPlay", game => Fight(game, 4200)),
        Of("PvPUIPlay-waiting", game =>
        {
            Fight(game, 300);
            game.Match.GameOver();
            game.Wait(1);
        }),
        Of("DialogPvP-victory", game => Finish(game, 100)),
        Of("DialogPvP-defeat", game => Finish(game, 900)),
    ];

    private static Shot Of(string name, Action<GameRun> stage) => Shot.FromHome(
        name,
        game =>
        {
            // One flag is the player's, whose country code is set to "se" below, the other the
            // opponent's from Meet. Both answers must stand before a stage opens a dialog that
            // asks for them.
            game.Web.Answer("flags/se/", new WebReply(200, new Flags().Png("se")!));
            game.Web.Answer("flags/jp/", new WebReply(200, new Flags().Png("jp")!));
            GameController.SocialNetworkHelper.MyInfo.PvpRank = 7;
            stage(game);
        },
        save =>
        {
            Duels.Qualify(save);
            var profile = save.PlayerProfile;
            (profile.PvpPoint, profile.PvpWin, profile.PvpLose, profile.CurrentCountryCode) = (1185, 31, 12, "se");
            (profile.ShipParts[0].Rank, profile.ShipParts[0].Level) = (1, 44);
        });

    /// <summary>
    /// Returns once at least this many decoded pictures hang in the dialogs: 1 where a single flag
    /// is expected, 2 when both duellists are on show.
    /// </summary>
    private static void WaitForFlags(GameRun game, int count)
    {
        // The pictures are decoded on another thread, and the count-down must not run away meanwhile.
        Clock.Scale = 0;
        game.WaitForNetwork(() => game.Dialogs.Node.AllInChildren<Image>().Count(image => image.Picture is Bitmap) >= count);
        Clock.Scale = 1;
    }

    private static void Meet(GameRun game)
    {
        game.TakeSeat(bet: 1);
        // The numbered keys are the message's fields, and the two ship parts are nested as text
        // with ? where JSON has its quotes.
        game.MeetOpponent("""
            "8":"Hoshino Kaede","9":"JP","10":1240,"15":58,"16":31,"18":23,
            "19":"{?Type?:0,?Id?:6,?Level?:30,?Rank?:2}","20":"{?Type?:1,?Id?:4,?Level?:20,?Rank?:1}"
            """);
        WaitForFlags(game, 2);
        game.Wait(0.4f);
    }

    /// <summary>
    /// Flies 12 seconds, then up to 10 more that end as soon as the ship is low enough to leave the
    /// field in view. The opponent's score is patched last, so the flight's length does not change
    /// it.
    /// </summary>
    private static void Fight(GameRun game, int theirs)
    {
        Meet(game);
        game.WaitForDuel();
        var pilot = new Autopilot(game);
        pilot.FlyFor(12);
        pilot.FlyFor(10, () => StageShots.IsInTheClear(game.Ship));
        // The number closes the raw text: 4200 gives {"0":{"foe":{"5":4200}}}.
        game.Patch("""{"0":{"foe":{"5":""" + theirs + "}}}");
    }

    /// <summary>
    /// The player's score is fixed at 500, so 100 for the opponent makes the victory and 900 the
    /// defeat. The duel must have begun before the patch that ends it, and the dialog is awaited
    /// because the match opens it, not this method.
    /// </summary>
    private static void Finish(GameRun game, int theirs)
    {
        Meet(game);
        game.WaitForDuel();
        game.Patch("""{"2":3,"0":{"me":{"5":500},"foe":{"5":""" + theirs + "}}}");
        game.WaitForDialog<DialogPvP>();
        game.Wait(1.5f);
    }
}
