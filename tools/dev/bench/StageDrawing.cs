using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;
using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>
/// Draws a busy stage through the real renderer and, after each of its frames, the very same draw calls through a bare SDL loop:
/// backdrop, enemies, bullets, effects and the interface, with all the driver's work and none of the gathering.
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
                if (IsFighting(game) && !canvas.Painter.IsPreparing && ++fighting > WarmUpFrames && ours.Count < Frames)
                {
                    ours.Add(Time(() => canvas.Draw(game.Engine.View.Draw)));
                    bare.Copy(canvas.Painter);
                    theirs.Add(Time(bare.Draw));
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
        new Autopilot(game).FlyFor(LongestFlight, () => ours.Count >= Frames);
        if (ours.Count < Frames)
        {
            throw new InvalidOperationException($"Stage {Stage} ended after {ours.Count} measured frames.");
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
