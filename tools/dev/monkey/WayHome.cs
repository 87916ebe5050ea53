using System.Text.RegularExpressions;

namespace Quorvane.Dev;

/// <summary>Proves that a screen has a way out, by walking from it to the menu with nothing but taps and patience.</summary>
public static partial class WayHome
{
    /// <summary>Longer than a duel, which cannot be left.</summary>
    private const int MostFrames = 6 * 60 * Clock.FramesPerSecond;
    private const int FramesPerTry = 24;

    /// <summary>What a player who wants out would try first.</summary>
    [GeneratedRegex("(Close|Cancel|Back|Home|Leave|Pause|Skip|No|Ok|Done|Next)[^/]*$")]
    private static partial Regex Exit { get; }

    /// <summary>Throws when the menu is not reached, or when its time does not run as it should.</summary>
    public static void Walk(Paw paw)
    {
        paw.Note("heading home");
        var tries = new Dictionary<string, int>();
        var start = paw.Frames;
        for (var targets = paw.Look(); !IsHome(paw.Game); targets = paw.Look())
        {
            if (paw.Frames - start > MostFrames)
            {
                var screens = Warden.Screens(Scenes.FindAll<Component>().Select(component => component.Node).Distinct());
                throw new InvalidOperationException($"No way out of {string.Join(" + ", screens)}.");
            }

            if (targets.MinBy(target => tries.GetValueOrDefault(target.Path) + (Exit.IsMatch(target.Path) ? 0 : 3)) is { } target)
            {
                tries[target.Path] = tries.GetValueOrDefault(target.Path) + 1;
                paw.Tap(target, heldFrames: 1);
            }

            // A match runs at full speed only under a finger; the corner is where no button is.
            paw.Tap(paw.Game.Engine.View.Area.Min + new Vector2(0.01f, 3), targets.Count == 0 ? FramesPerTry : 0);
            paw.Wait(targets.Count == 0 ? 0 : FramesPerTry);
        }

        if (Clock.Scale != 1)
        {
            throw new InvalidOperationException($"The menu's time runs at {Clock.Scale}.");
        }
    }

    private static bool IsHome(GameRun game) =>
        Scenes.Find<MainController>() is { } menu && Array.TrueForAll(menu.TabOption.Buttons, tab => game.TapPoint(tab) is not null);
}
