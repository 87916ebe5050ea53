/*
 * Starts the program as a separate process on a virtual display, steers it with xdotool, and
 * judges it by screenshots, standard error and exit code. Launch keeps the data folder inside the
 * test's temporary folder, so two launches in one test compete for the same data. InstallWithScene
 * builds a program folder with a scene of the test's own. Tests that open a window wait for a
 * picture before they go on, and end the game through AssertClosesCleanly.
 */
using System.Diagnostics;
using Quorvane.Desktop;
using SkiaSharp;

namespace Quorvane.Tests;

/// <summary>Runs the built program in a real window under Xvfb.</summary>
public sealed class RealWindowTests : IDisposable
{
    private const string Program = "Quorvane.Desktop.dll";
    /// <summary>
    /// With --sync the search waits until the window is there, and commands such as windowsize
    /// later in the same chain act on the window it found.
    /// </summary>
    private const string FindWindow = "search --sync --onlyvisible --name ^Quorvane$";

    /// <summary>Two text fields on blue: the lower one has the focus at first.</summary>
    private const string FormScene = """
        children:
          Form:
            Canvas: {}
            children:
              Back: { anchor: fill, Image: { Picture: kit/solid, Fit: Stretch, Color: "#0000ff" } }
              Upper:
                use: kit/text-field
                position: [0, 320]
                children: { Window: { children: { Content: { Label: { Color: "#ff0000" } } } } }
              Lower: { use: kit/text-field, position: [0, -320] }
        """;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly VirtualDisplay _display = new(600, 640);

    public void Dispose()
    {
        // The display goes first, because it ends the programs that may still be writing into the
        // folder.
        _display.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void The_game_shows_its_title_holds_its_folder_and_saves_when_it_is_closed()
    {
        var game = Launch(AppContext.BaseDirectory);
        _display.Do($"{FindWindow} mousemove 300 500 click 1");
        // More than 2000 different colours tell a drawn picture from an empty or plain window.
        _display.WaitFor("a picture", screen => screen.Pixels.Distinct().Count() > 2000);

        var second = Launch(AppContext.BaseDirectory);
        Assert.True(second.WaitForExit(VirtualDisplay.Patience));
        Assert.Matches("^Another running game[^\n]*\n$", second.StandardError.ReadToEnd());
        Assert.Equal(1, second.ExitCode);

        var save = Path.Combine(_folder.FullName, "data", "preferences", "Zindaroq");
        // Read while the game still runs, so that the difference found after closing shows that
        // closing itself saved.
        var before = File.ReadAllText(save);
        AssertClosesCleanly(game);
        Assert.NotEqual(before, File.ReadAllText(save));
    }

    /// <summary>
    /// Writing to /dev/full fails as on a full disk, and "2&gt;&amp;-" starts the game with
    /// standard error closed.
    /// </summary>
    [Theory]
    [InlineData("2>/dev/full")]
    [InlineData("2>&-")]
    public void On_a_full_disk_and_with_no_terminal_to_write_to_the_game_plays_and_closes_cleanly(string terminal)
    {
        // A small disk of the game's own, in a mount namespace of its own, is full before the game starts; no root is needed.
        var disk = _folder.CreateSubdirectory("disk").FullName;
        var program = Path.Combine(AppContext.BaseDirectory, Program);
        // cat stops when the megabyte is full, and its complaint is hidden because standard error
        // must stay empty. With exec the game takes over the shell's process id, so that Terminate
        // signals the game and not a shell around it.
        var start = $"""
            mount -t tmpfs -o size=1m disk {disk} || exit 1
            cat /dev/zero 2>/dev/null > {disk}/filler
            exec dotnet {program} --data-dir {disk}/data {terminal}
            """;
        var game = _display.Start("unshare", "--map-root-user", "--mount", "sh", "-c", start);
        _display.Do($"{FindWindow} mousemove 300 500 click 1");
        _display.WaitFor("a picture", screen => screen.Pixels.Distinct().Count() > 2000);

        AssertClosesCleanly(game);
    }

    [Fact]
    public void Clicks_and_typing_find_their_place_in_a_resized_window()
    {
        var game = Launch(InstallWithScene(FormScene), "--size", "180x320");
        _display.Do($"{FindWindow} windowsize 600 640 windowmove 0 0 windowfocus");
        // The view keeps the 180:320 shape it was launched with: at 640 high it is 360 wide, which
        // leaves bars of (600 - 360) / 2 = 120 pixels. Column 119 is therefore the last black one
        // on the left, and 120 to 479 are blue.
        _display.WaitFor("the view between bars", screen =>
            screen.GetPixel(119, 20) == SKColors.Black
            && screen.GetPixel(120, 20) == SKColors.Blue
            && screen.GetPixel(479, 620) == SKColors.Blue);

        // The lower field has the focus at first and only the upper one writes in red, so red
        // pixels prove that the click was mapped to the right place in the resized view.
        _display.Do("mousemove 300 160 click 1 type HH");
        _display.WaitFor("red letters in the upper field", screen => screen.Pixels.Any(IsRed));
        _display.Do("key BackSpace BackSpace");
        _display.WaitFor("an empty field", screen => !screen.Pixels.Any(IsRed));

        AssertClosesCleanly(game);

        static bool IsRed(SKColor pixel) => pixel is { Red: > 200, Green: < 60 };
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        var program = Path.Combine(AppContext.BaseDirectory, Program);
        // Start sets DISPLAY for every program, so env empties it again for this one.
        var game = _display.Start("env", "DISPLAY=", "dotnet", program, "--data-dir", _folder.FullName);

        Assert.True(game.WaitForExit(VirtualDisplay.Patience));
        Assert.Equal((1, "There is no display to open a window on.\n"), (game.ExitCode, game.StandardError.ReadToEnd()));
    }

    private static void LinkAll(string source, DirectoryInfo target, string except)
    {
        // Only the top level is linked, a folder as a single link. The excepted name stays free
        // for the caller to put something of its own there.
        foreach (var entry in new DirectoryInfo(source).EnumerateFileSystemInfos().Where(entry => entry.Name != except))
        {
            File.CreateSymbolicLink(Path.Combine(target.FullName, entry.Name), entry.FullName);
        }
    }

    private Process Launch(string programFolder, params string[] options) =>
        _display.Start("dotnet", [Path.Combine(programFolder, Program), "--data-dir", Path.Combine(_folder.FullName, "data"), .. options]);

    private void AssertClosesCleanly(Process game)
    {
        // ExitCode can be read only after the process has ended, so Terminate, which waits for
        // that, comes first. A game that outlasts the wait is killed and cannot report 0.
        _display.Terminate(game);
        Assert.Equal(("", 0), (game.StandardError.ReadToEnd(), game.ExitCode));
    }

    /// <summary>A copy of the program whose assets are the game's, but for the first scene.</summary>
    private string InstallWithScene(string scene)
    {
        // The program itself is copied, since it looks for its assets from where its file really is.
        File.Copy(Path.Combine(AppContext.BaseDirectory, Program), Path.Combine(_folder.FullName, Program));
        LinkAll(AppContext.BaseDirectory, _folder, except: Program);
        var assets = _folder.CreateSubdirectory("assets");
        LinkAll(AssetFolder.Find(), assets, except: "scenes");
        File.WriteAllText(Path.Combine(assets.CreateSubdirectory("scenes").FullName, "Load.yaml"), scene);
        return _folder.FullName;
    }
}
