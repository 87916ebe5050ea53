/*
 * Plays one visit by drawing weighted random moves until the run's frame count reaches the end.
 * Play picks a move and lets some frames pass; now and then it has WayHome lead the game back.
 * Most moves go through the Paw, which steps the game, checks it and keeps the trail, while
 * typing, pausing and the like reach the engine directly. All choices made here come from the one
 * Random, so adding, removing or reordering a draw changes everything that a given seed does
 * afterwards.
 */
namespace Quorvane.Dev;

/// <summary>Does at random all that a player, a window and a clock can do to one running game.</summary>
public sealed class Monkey(Paw paw, Random random, int end)
{
    private const int MostFramesAway = 4000;

    /// <summary>
    /// Texts that strain input, layout and saving: blanks, letters whose case or width is special,
    /// other scripts, a combining mark, a lone half of a surrogate pair, markup and escape
    /// characters with a NUL, and a very wide line.
    /// </summary>
    private static readonly string[] Words =
    [
        "a", "Starling", "WELCOME", "   ", "İı ß", "流星パイロット", "ดาวหาง",
        "🚀\u0301\ud83d", "<&\"'\\%\0\n", new('W', 300),
    ];

    private static readonly TimeSpan[] Leaps =
    [
        TimeSpan.FromSeconds(40), TimeSpan.FromMinutes(20), TimeSpan.FromHours(9),
        TimeSpan.FromDays(1), TimeSpan.FromDays(9), TimeSpan.FromDays(400),
    ];

    public string Trail => paw.Trail;

    private Engine Engine => paw.Game.Engine;

    /// <summary>
    /// A toast does not count as a dialog here, so a match goes on under it.
    /// </summary>
    private bool IsFighting =>
        paw.Game.Shows<PlayController>() && !paw.Game.Dialogs.ListDialogs.Any(dialog => dialog.IsShown && dialog is not Toast);

    /// <summary>Plays until the run has reached its end frame, and there quits the game or lets it die unsaved.</summary>
    public void Play()
    {
        (int Weight, Action Do)[] moves =
        [
            (130, TapAButton), (8, TapTwoButtons), (12, TapAnywhere), (16, Drag), (5, TurnTheWheel),
            (4, Type), (3, Minimise), (2, TurnTheClock), (6, Idle), (2, AddAFinger),
        ];
        // Each move stands in the array as often as its weight, so a uniform pick honours the
        // weights: TapAButton has 130 of 188 places, about 69 percent.
        var lots = moves.SelectMany(move => Enumerable.Repeat(move.Do, move.Weight)).ToArray();
        var homeAt = paw.Frames + random.Next(MostFramesAway);
        paw.Wait(1);
        while (paw.Frames < end)
        {
            Pick(lots)();
            // One time in four no frame is added, so moves can follow closely. A move may overrun
            // the end; the difference is then negative and Wait does nothing.
            paw.Wait(Math.Min(random.Next(4) == 0 ? 0 : random.Next(30), end - paw.Frames));
            // Once homeAt has passed, each move has a chance of one in 6 to be followed by the
            // walk home, but only one in 20 during a fight, so that matches are cut short less
            // often.
            if (paw.Frames >= homeAt && paw.Frames < end && random.Next(IsFighting ? 20 : 6) == 0)
            {
                WayHome.Walk(paw);
                homeAt = paw.Frames + random.Next(MostFramesAway);
            }
        }

        if (random.Next(3) > 0)
        {
            Engine.Quit();
            // No frame follows the quitting, so its faults have to be asked for here.
            paw.Game.ThrowAnyFault();
        }
    }

    /// <summary>Of a few buttons it takes the least tried, which leads it into the corners of the game.</summary>
    private void TapAButton()
    {
        // Looks even when the tap is not made, because Look also records the screens and checks
        // the labels.
        var targets = paw.Look().ToArray();
        if (Engine.Keyboard.Focus is not null && random.Next(2) == 0)
        {
            Type();
        }
        else if (IsFighting && random.Next(3) > 0)
        {
            Fight();
        }
        else if (targets.Length == 0)
        {
            Drag();
        }
        else
        {
            // Draws three, possibly the same one twice, and keeps the least tapped: of 5, 0 and 2
            // taps, the one with 0.
            paw.Tap(random.GetItems(targets, 3).MinBy(target => target.Taps)!, random.Next(3));
        }
    }

    /// <summary>Two taps within a frame or a few, often on the same button.</summary>
    private void TapTwoButtons()
    {
        if (paw.Look().ToArray() is { Length: > 0 } targets)
        {
            var first = Pick(targets);
            paw.Note($"at once {first.Path.Split('/')[^1]}");
            // Sent straight to the input with no Wait between, so the second press falls in the
            // same frame. This first tap does not add to the button's count.
            Engine.Input.Press(first.Point);
            Engine.Input.Release(first.Point);
            paw.Tap(random.Next(2) == 0 ? first : Pick(targets), random.Next(3));
        }
    }

    private void TapAnywhere()
    {
        paw.Note("tap");
        paw.Tap(Anywhere(), random.Next(20));
    }

    private void Drag()
    {
        paw.Note("drag");
        // Scaling the end by 1.2 lets a drag finish outside the view.
        paw.Drag(Anywhere(), Anywhere() * 1.2f, random.Next(1, 25));
    }

    /// <summary>Sweeps along the bottom for a while, so that some matches are played to their end.</summary>
    private void Fight()
    {
        paw.Note("fight");
        // Stops early when the match ends or a dialog opens; a sweep takes 51 to 130 frames, so
        // the last one may pass the end.
        for (var sweeps = random.Next(40); sweeps > 0 && IsFighting && paw.Frames < end; sweeps--)
        {
            var side = new Vector2(sweeps % 2 == 0 ? 2.6f : -2.6f, -4);
            paw.Drag(side, side with { X = -side.X }, random.Next(50, 130));
            paw.Look();
        }
    }

    private void TurnTheWheel()
    {
        paw.Note("wheel");
        Engine.Input.Wheel(Anywhere(), random.Next(-8, 9));
    }

    private void AddAFinger()
    {
        paw.Note("second finger");
        // The finger stays down for the whole of the next move, which may be a drag or a fight,
        // and is lifted at another place.
        Engine.Input.Press(Anywhere(), finger: 1);
        TapAButton();
        Engine.Input.Release(Anywhere(), finger: 1);
    }

    private void Type()
    {
        paw.Note("type");
        // Also called with no field focused, so stray typing is tried too.
        Action<string> enter = random.Next(5) == 0 ? Engine.Keyboard.Compose : Engine.Keyboard.Type;
        enter(Pick(Words));
        Engine.Keyboard.Press(Pick(Enum.GetValues<EditKey>()));
    }

    private void Minimise()
    {
        paw.Note("minimise");
        // The finger is still down when the game goes away, so the touch is cancelled instead of
        // released. No frame passes between Pause and Resume, though the clock may leap.
        Engine.Input.Press(Anywhere());
        paw.Wait(1);
        Engine.Input.Cancel();
        Engine.Pause();
        if (random.Next(2) == 0)
        {
            TurnTheClock();
        }

        Engine.Resume();
    }

    private void TurnTheClock()
    {
        // One leap in three goes backwards, as when a player sets the device's clock back.
        var leap = Pick(Leaps) * (random.Next(3) == 0 ? -1 : 1);
        paw.Note($"clock {leap}");
        paw.Game.Time.Advance(leap);
    }

    private void Idle() => paw.Wait(random.Next(150));

    private Vector2 Anywhere() => Engine.View.Area.Min + Engine.View.Area.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>
    /// The array must not be empty; TapTwoButtons checks its targets first.
    /// </summary>
    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
