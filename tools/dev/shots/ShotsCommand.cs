/*
 * Collects the shots of all the shot sets, keeps those whose names match the arguments, and writes
 * each as a PNG into the folder. One setup, typesetter and canvas serve the whole run, while Take
 * starts and disposes a game for each shot. A name that matches nothing stops the run before any
 * picture is made. A shot that fails is reported and the others still run.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Microsoft.Extensions.Logging.Abstractions;
using Quorvane.Desktop;
using SkiaSharp;

namespace Quorvane.Dev;

/// <summary>Photographs screens through the real renderer.</summary>
public sealed class ShotsCommand : Command
{
    public ShotsCommand()
        : base("shots", "Writes a PNG of each screen in a telling state.")
    {
        var folder = new Argument<string>("dir");
        var names = new Argument<string[]>("name") { Arity = ArgumentArity.ZeroOrMore, Description = "All by default; * is a wildcard." };
        // Left out, the language stays null in the setup; any value outside the game's own list is
        // refused by the parser.
        var language = new Option<string?>("--language").AcceptOnlyFromAmong([.. TextData.LANGUAGE]);
        var size = new Option<string>("--size") { DefaultValueFactory = _ => "720x1280" };
        var hoard = new Option<bool>("--hoard") { Description = "Gives the player the most coins, gems, energy, boxes... a record holds." };
        Add(folder);
        Add(names);
        Add(language);
        Add(size);
        Add(hoard);
        SetAction(given => Write(
            given.GetValue(folder)!, given.GetValue(names) ?? [], given.GetValue(language), given.GetValue(size)!, given.GetValue(hoard)));
    }

    /// <summary>
    /// Returns 0 when all wanted shots were written, 1 when at least one failed, and 2 for an
    /// unknown name.
    /// </summary>
    private static int Write(string folder, string[] names, string? language, string size, bool hoard)
    {
        var all = Catalogue.Of<IShotSet>().SelectMany(set => set.Shots).ToList();
        // Finds the first argument that fits no shot, or null when there is none. Matching ignores
        // case, so "dialogvip*" finds both DialogVip and DialogVip-first.
        if (names.FirstOrDefault(name => !all.Exists(shot => FileSystemName.MatchesSimpleExpression(name, shot.Name))) is { } unknown)
        {
            Console.Error.WriteLine($"There is no shot '{unknown}'. There are: {string.Join(' ', all.Select(shot => shot.Name))}");
            return 2;
        }

        var pixels = LaunchOptions.ParseSize(size);
        var typesetter = new Typesetter(Path.Combine(GameSetup.Library.Folder, "fonts"));
        var setup = new GameSetup
        {
            Language = language,
            ScreenPixels = pixels,
            Services = services => services.Add<ITypesetter>(typesetter).Add<IImageDecoder>(new ImageDecoder()),
            LastEdit = hoard ? GameRun.Hoard : null,
        };
        // The scale turns world units into pixels for the chosen size, so the canvas must be given
        // the same pixels as the setup.
        using var canvas = new OffscreenCanvas(Screen.Fit(pixels) / Screen.PixelsPerUnit, pixels, NullLogger.Instance);
        Directory.CreateDirectory(folder);
        var wanted = all.Where(shot => names.Length == 0 || names.Any(name => FileSystemName.MatchesSimpleExpression(name, shot.Name)));
        // Count runs through all the shots, where Any or All would stop at the first failure and
        // leave the rest untaken.
        return wanted.Count(shot => !Take(shot, setup, canvas, Path.Combine(folder, $"{shot.Name}.png"))) == 0 ? 0 : 1;
    }

    /// <summary>
    /// Turns an exception into a line on the error stream and false, whether it comes from staging,
    /// drawing or writing.
    /// </summary>
    private static bool Take(Shot shot, GameSetup setup, OffscreenCanvas canvas, string file)
    {
        try
        {
            // The game must live until its view is drawn, and be gone before the next shot starts,
            // as the games share static state such as Clock.
            using var game = shot.Stage(setup);
            using var picture = canvas.Capture(game.Engine.View.Draw);
            File.WriteAllBytes(file, picture.Encode(SKEncodedImageFormat.Png, 100).ToArray());
            Console.WriteLine(file);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {failure}");
            return false;
        }
    }
}
