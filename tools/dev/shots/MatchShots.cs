/*
 * Pictures the HUD of a match, its banners and its dialogs. Over takes a match in mid-fight from
 * StageShots, brings the clock to normal speed, runs the shot's step and waits for the result to
 * settle. Opening shows the first seconds of a match instead, and the boss warning is opened from
 * the home page.
 */
namespace Quorvane.Dev;

/// <summary>The HUD and the dialogs of a match.</summary>
public sealed class MatchShots : IShotSet
{
    private static readonly MatchSetup Stage = new() { Stage = 2, Level = 1, Mode = 1 };
    private static readonly MatchSetup Endless = new() { Kind = MatchKind.Endless, Level = 8, Boosters = Enum.GetValues<BoosterType>() };

    public IEnumerable<Shot> Shots =>
    [
        Over(nameof(UIPlay), Endless, game =>
        {
            game.Match.Player.PowerCore.ActiveSkill();
            game.Match.Player.ExcAuraItem();
            game.Match.UIPlay.SetHPPercent(70);
        }),
        Over(nameof(BossIncoming), Stage, game => game.Match.UIPlay.ShowBossIncoming()),
        Over("CountDown", Stage, game =>
        {
            // The count-down belongs to resuming, so the match has to be paused first.
            game.Match.Pause();
            game.Match.Resume(isCountDown: true);
        }),
        Over("DefeatBanner", Stage, game => game.Match.UIPlay.ShowDefeat()),
        Over(nameof(DialogPause), Stage, game => game.Tap(game.Match.UIPlay.ButtonPause)),
        Over(nameof(DialogSecondChance), Stage, game => FallUntil<DialogSecondChance>(game)),
        Over(nameof(DialogGameOver), Endless, game =>
        {
            // With no second chance left, the same fall that opens DialogSecondChance in the shot
            // above ends the game.
            game.Match.NumSecondChance = 0;
            FallUntil<DialogGameOver>(game);
        }),
        Over(nameof(DialogVictory), Stage, game =>
        {
            // The autopilot has to win the stage before the dialog can be waited for.
            new Autopilot(game).Fly();
            game.WaitForDialog<DialogVictory>();
        }),
        Over(nameof(DialogPlayerSaid), Stage, game =>
        {
            game.Match.PlayTutorial(TextData.FIRST_DAMAGED);
            game.Wait(2);
        }),
        Opening("TutorialGuide", new MatchSetup { Kind = MatchKind.Tutorial }, seconds: 5),
        Opening(nameof(QuestInGame), Stage, seconds: 3),
        Shot.FromHome(nameof(DialogBossWarning), game => game.Dialogs.DialogBossWarning.Show()),
    ];

    private static Shot Opening(string name, MatchSetup match, float seconds) => new(name, setup =>
    {
        var game = GameRun.InMatch(match, setup: setup);
        game.Wait(seconds);
        return game;
    });

    private static Shot Over(string name, MatchSetup match, Action<GameRun> open) => StageShots.MidFight(name, match, game =>
    {
        // A match runs at full speed only under a finger, so the clock is set after the release;
        // otherwise the step and the wait below could pass in slow motion.
        game.Release();
        Clock.Scale = 1;
        open(game);
        game.Wait(1.2f);
    });

    /// <summary>
    /// Which dialog follows the fall depends on the second chances left, so the caller has to
    /// prepare the match for the one it names.
    /// </summary>
    private static void FallUntil<T>(GameRun game)
        where T : Popup
    {
        game.Ship.Destruction();
        game.WaitForDialog<T>();
    }
}
