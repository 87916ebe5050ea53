/*
 * Plays the stages in turn within a single game, returning to the main scene after each match, and
 * follows the resident memory of the process. The FrameWatch draws the frames and notes what loads
 * during fights. Progress goes to standard error and the closing JSON to standard output, so the
 * result can be read on its own. Growth shows as the distance between settledMB and lastMB.
 */
using System.CommandLine;
using System.Text.Json;
using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>Looks for memory that grows from match to match.</summary>
public sealed class SoakCommand : Command
{
    private const int MatchesPerReport = 10;

    /// <summary>The driver's filling of a whole frame costs many times the game's share, so only some frames go through it.</summary>
    private const int FramesPerFinish = 20;

    /// <summary>By then every kind of scene and most stages' pictures have come and gone at least once.</summary>
    private const int SettlingMatches = 20;

    public SoakCommand()
        : base("soak", "Plays stage after stage in one game, with the menu in between, drawn as the program draws, and reports its memory.")
    {
        var matches = new Option<int>("--matches") { DefaultValueFactory = _ => 200 };
        var seconds = new Option<int>("--seconds") { DefaultValueFactory = _ => 20, Description = "The longest that a match is flown." };
        var size = new Option<string>("--size") { DefaultValueFactory = _ => "720x1280", Description = "The window's size in pixels." };
        Add(matches);
        Add(seconds);
        Add(size);
        SetAction(given => Play(given.GetValue(matches), given.GetValue(seconds), LaunchOptions.ParseSize(given.GetValue(size)!)));
    }

    private static void Play(int matches, int seconds, Vector2 size)
    {
        // Declared before the game and so disposed of after it, because the game draws with this
        // watch's painter.
        using var watch = new FrameWatch(size, FramesPerFinish);
        using var game = GameRun.AtHome(new MatchSetup { Stage = MyConst.MAX_STAGE, Level = 70 }.Equip, watch.Setup);
        var (settledMB, lastMB) = (0.0, 0.0);
        for (var played = 1; played <= matches; played++)
        {
            // The saved stage counts from 0 and the match's from 1. Match 1 plays stage 1, and
            // match MAX_STAGE + 1 starts over at stage 1.
            game.Save.CurrentStage = (played - 1) % MyConst.MAX_STAGE;
            game.Open(new MatchSetup { Stage = game.Save.CurrentStage + 1 });
            new Autopilot(game).FlyFor(seconds);
            game.Dialogs.HideAllDialog();
            GameController.ScreenManager.OpenStage(ScreenManager.GAME_SCENE.MAIN);
            game.WaitForScene(ScreenManager.GAME_SCENE.MAIN);
            // Read only once the main scene is back, so that the figures of different matches are
            // taken at the same point.
            lastMB = Resident.NowMB;
            // Set once, after match 20; a shorter run reports 0.
            settledMB = played == SettlingMatches ? lastMB : settledMB;
            if (played % MatchesPerReport == 0)
            {
                // The managed figure is taken without forcing a collection, so it can include
                // garbage not yet collected.
                Console.Error.WriteLine($"{played} matches: {lastMB} MB resident ({Resident.PeakMB} MB at most), "
                    + $"{Math.Round(GC.GetTotalMemory(false) / 1048576.0, 1)} MB "
                    + $"managed, {watch.TextureBytes >> 20} MB of textures");
            }
        }

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            matches,
            peakMB = Resident.PeakMB,
            settledMB,
            lastMB,
            loadedInFights = watch.LoadedInFights.Distinct(),
        }));
    }
}
