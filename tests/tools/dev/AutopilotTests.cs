/*
 * Lets the autopilot play real matches without a screen and checks that it finishes them, repeats
 * itself for the same seed and stays within human limits. Those limits belong to its parts: Hand
 * moves the pointer with limited speed and accuracy, and Eyes reports the match with a delay. Each
 * test builds its own game, and time passes only as frames are stepped.
 */
namespace Quorvane.Tests;

public sealed class AutopilotTests : MatchTest
{
    [Fact]
    public void A_first_run_plays_the_tutorial_to_its_end_and_reaches_the_menu()
    {
        using var game = new GameRun();
        game.WaitForScene(ScreenManager.GAME_SCENE.PLAY);
        Assert.False(game.Match.UIPlay.ButtonPause.Node.Active);
        var report = new Autopilot(game).Fly();
        game.WaitForScene(ScreenManager.GAME_SCENE.MAIN);

        Assert.Equal(Outcome.Win, report.Result);
        Assert.Single(game.Reports.Names(), "finish_stage_tutorial");
    }

    [Fact]
    public void The_tutorial_ends_by_itself_for_a_player_who_never_touches_anything()
    {
        using var game = new GameRun();
        // No autopilot flies here: the game alone has to reach the menu within 120 seconds of game
        // time.
        game.WaitUntil(() => Scenes.Current == "Main", seconds: 120);

        Assert.False(game.Save.IsFirstTimeOpen);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Stage_one_is_won_through_its_tips_in_either_way_of_steering_and_the_same_seed_gives_the_same_match(int control)
    {
        var (first, second) = (Fly(), Fly());

        Assert.Equal(Outcome.Win, first.Result);
        // At least three quarters of the enemies, rounded down: of 50 in total, 37 must fall.
        Assert.InRange(first.Kills, first.Total * 3 / 4, first.Total);
        Assert.Equal(first, second);

        FlightReport Fly()
        {
            // The fresh TutorialInfo makes the tips appear again, so the flight has to get through
            // them.
            using var game = GameRun.InMatch(edit: save => (save.ModeControl, save.TutorialInfo) = (control, new TutorialInfo()));
            return new Autopilot(game).Fly();
        }
    }

    [Fact]
    public void The_pointer_never_outruns_a_hand_not_even_on_its_way_to_the_skill()
    {
        using var game = GameRun.InMatch(new MatchSetup { Stage = 2, Core = PowerCore.Burst });
        var (position, frame) = (game.Engine.Input.Position, Clock.Frame);
        var usedSkill = false;
        game.Match.Run(Watch());
        new Autopilot(game).FlyFor(50);

        Assert.True(usedSkill);

        Routine Watch()
        {
            while (true)
            {
                yield return Wait.Frame;
                // Latched, because the skill may be ready again by the time the flight ends.
                usedSkill |= !game.Match.UIPlay.IsSkillReady;
                if (Pointer.IsDown)
                {
                    // Allows 10 units a second. The last position and frame are kept while the
                    // pointer is up, so a new touch is measured against the whole pause: after 30
                    // frames it may be at most 5 units away.
                    Assert.InRange(Vector2.Distance(position, game.Engine.Input.Position), 0, (Clock.Frame - frame) * 10f / 60 + 0.001f);
                    (position, frame) = (game.Engine.Input.Position, Clock.Frame);
                }
            }
        }
    }

    [Fact]
    public void The_hand_lands_about_a_tenth_of_a_unit_off_the_same_for_the_same_seed()
    {
        using var game = GameRun.InMatch();
        var (first, again, other) = (Landings(1), Landings(1), Landings(2));

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        Assert.InRange(first.Average(miss => miss.Length()), 0.07, 0.13);
        // The lower bound rules out a perfect hit and the upper one a wild miss; the average alone
        // would show neither.
        Assert.All(first, miss => Assert.InRange(miss.Length(), 1e-4f, 0.5f));

        List<Vector2> Landings(int seed)
        {
            var hand = new Hand(game.Engine.Input, seed);
            // Targets turn by 37 degrees each time and lie 0 to 4 units out, which varies both the
            // direction and the length of the strokes.
            return [.. Enumerable.Range(0, 200).Select(i => Angles.Up(i * 37) * (i % 5)).Select(point =>
            {
                // Moves at least once before asking, since the hand may still count as landed on
                // the previous point.
                do
                {
                    hand.MoveTowards(point);
                }
                while (!hand.HasLanded);

                return hand.Position - point;
            })];
        }
    }

    [Fact]
    public void The_eyes_report_nothing_that_is_younger_than_200_ms()
    {
        using var game = Play([Sentry]);
        var eyes = new Eyes(game.Match);
        for (var i = 0; i < 80; i++)
        {
            game.Step(Eyes.FramesPerGlimpse);
            eyes.Look();
        }

        Assert.Single(eyes.Field.Targets);
        // Checked right after a glimpse, when the newest field that may be shown is exactly 0.2
        // seconds old.
        Assert.Equal(0.2, Clock.Time - eyes.Field.Time, 0.001);
    }
}
