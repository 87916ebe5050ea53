using System.CommandLine;
using System.Text.Json;

namespace Quorvane.Dev;

/// <summary>Looks for memory that grows from match to match.</summary>
public sealed class SoakCommand : Command
{
    private const int MatchesPerReport = 10;

    public SoakCommand()
        : base("soak", "Plays stage after stage in one game, with the menu in between, and reports its memory.")
    {
        var matches = new Option<int>("--matches") { DefaultValueFactory = _ => 200 };
        var seconds = new Option<int>("--seconds") { DefaultValueFactory = _ => 20, Description = "The longest that a match is flown." };
        var drawn = new Option<bool>("--drawn") { Description = "Puts every frame through the real painter, which is slower." };
        Add(matches);
        Add(seconds);
        Add(drawn);
        SetAction(given => Play(given.GetValue(matches), given.GetValue(seconds), given.GetValue(drawn)));
    }

    private static void Play(int matches, int seconds, bool isDrawn)
    {
        using var watch = isDrawn ? new FrameWatch() : null;
        using var game = GameRun.AtHome(new MatchSetup { Stage = MyConst.MAX_STAGE, Level = 70 }.Equip, watch?.Setup);
        var managedMb = new List<double>();
        for (var played = 1; played <= matches; played++)
        {
            game.Save.CurrentStage = (played - 1) % MyConst.MAX_STAGE;
            game.Open(new MatchSetup { Stage = game.Save.CurrentStage + 1 });
            new Autopilot(game).FlyFor(seconds);
            game.Dialogs.HideAllDialog();
            GameController.ScreenManager.OpenStage(ScreenManager.GAME_SCENE.MAIN);
            game.WaitForScene(ScreenManager.GAME_SCENE.MAIN);
            if (played % MatchesPerReport == 0)
            {
                managedMb.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20), 1));
                Console.Error.WriteLine($"{played} matches: {managedMb[^1]} MB managed, {watch?.TextureBytes >> 20 ?? 0} MB of textures, "
                    + $"{Environment.WorkingSet >> 20} MB in all");
            }
        }

        Console.WriteLine(JsonSerializer.Serialize(new { matches, managedMb, loadedInFights = watch?.LoadedInFights.Distinct() }));
    }
}
