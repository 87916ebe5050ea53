using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;
using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>
/// Draws a busy stage through the real renderer and, in the frame after each of its own, the very same draw calls through a bare SDL
/// loop: backdrop, enemies, bullets, effects and the interface, with all the driver's work and none of the gathering. Each drawing
/// follows a step of the game, as in a window, so that neither finds the driver busy or idle more often than the other.
/// </summary>
public static class StageDrawing
{
    private const int Stage = 30;
    private const int Level = 15;
    private const float LongestFlight = 300;

    /// <summary>Fighting frames before the measure begins, for the stage to fill up.</summary>
    private const int WarmUpFrames = 600;
    private const int Frames = 300;

    /// <summary>Our median frame over the bare one's, and the pixels that a frame blends over the window's pixels.</summary>
    public static (double DrawRatio, double FillRatio) Measure()
    {
        Console.Error.WriteLine($"Measuring the drawing of stage {Stage}...");
        var pixels = Screen.Reference;
        using var canvas = new OffscreenCanvas(pixels / Screen.PixelsPerUnit, pixels, NullLogger.Instance);
        var bare = new BareLoop(canvas);
        var typesetter = new Typesetter(Path.Combine(GameSetup.Library.Folder, "fonts"));
        var (ours, theirs, fills, quads) = (new List<double>(), new List<double>(), new List<double>(), new List<int>());
        var fighting = 0;
        var setup = new GameSetup
        {
            Services = services => services.Add<IPainter>(canvas.Painter).Add<ITypesetter>(typesetter),
            Frame = game =>
            {
                game.Engine.Step();
                if (theirs.Count < ours.Count)
                {
                    theirs.Add(Time(bare.Draw));
                    return;
                }

                if (IsFighting(game) && !canvas.Painter.IsPreparing && ++fighting > WarmUpFrames && ours.Count < Frames)
                {
                    ours.Add(Time(() => canvas.Draw(game.Engine.View.Draw)));
                    bare.Copy(canvas.Painter);
                    fills.Add(bare.BlendedPixels / (pixels.X * pixels.Y));
                    quads.Add(bare.Quads);
                    return;
                }

                canvas.Gather(game.Engine.View.Draw);

                // Pictures are made on other threads, which frames passing faster than in a window would starve.
                if (canvas.Painter.IsPreparing || game.Shows<LoadController>())
                {
                    Thread.Sleep(TimeSpan.FromSeconds(2.0 / Clock.FramesPerSecond));
                }
            },
        };

        using var game = GameRun.InMatch(new MatchSetup { Stage = Stage, Level = Level }, setup: setup);
        game.Ship.IsImmortal = true;
        new Autopilot(game).FlyFor(LongestFlight, () => theirs.Count >= Frames);
        if (theirs.Count < Frames)
        {
            throw new InvalidOperationException($"Stage {Stage} ended after {theirs.Count} measured frames.");
        }

        var (ourMs, bareMs) = (Median(ours), Median(theirs));
        Console.Error.WriteLine($"  {quads.Average():N0} quads, ours {ourMs:0.00} ms, bare {bareMs:0.00} ms");
        return (ourMs / bareMs, fills.Average());
    }

    private static bool IsFighting(GameRun game) =>
        !game.Dialogs.DialogLoad.IsShown && Scenes.Find<PlayController>() is { IsPlaying: true };

    private static double Time(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);
}
