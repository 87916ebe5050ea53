/*
 * Runs boss fights in simulated matches and checks which parts can be hit, when the fire starts
 * and how the stage ends. A BossRange holds the game and the boss, lists the hittable part numbers
 * in Targets and damages parts through Shoot, so these tests steer a fight by part number. Nothing
 * moves until Wait, Step or WaitUntil advances the game, which is why the order and length of the
 * waits matter. Tests that need the player's escort or a scripted path build an Arena or a match
 * script instead.
 */
namespace Quorvane.Tests;

public sealed class BossTests
{
    /// <summary>
    /// Waited out before the scripted fights begin. The longest opening listed further down is 8
    /// seconds, for Boss13, so this leaves half a second to spare.
    /// </summary>
    private const float LongestOpening = 8.5f;

    /// <summary>
    /// Rules for choosing what to hit next. They need at least one target, because the slices and
    /// the index throw on an empty array. With four targets the middle rule takes index 2, the
    /// third one. Take(2) copes with a single target.
    /// </summary>
    private static readonly Dictionary<string, Func<int[], int[]>> Orders = new()
    {
        ["lowest first"] = targets => targets[..1],
        ["highest first"] = targets => targets[^1..],
        ["from the middle"] = targets => [targets[targets.Length / 2]],
        ["two at once"] = targets => [.. targets.Take(2)],
    };

    /// <summary>
    /// Pairs the bosses with the order names, not with the functions, so that a test case shows
    /// readable text and the test looks the function up again.
    /// </summary>
    public static IEnumerable<object[]> Fights => BossFight.All.SelectMany(_ => Orders.Keys, (fight, order) => new[] { fight.Name, order });

    [Theory]
    [MemberData(nameof(Fights))]
    public void Every_boss_falls_once_and_wins_the_stage_whatever_the_order(string name, string order)
    {
        using var range = new BossRange(name);
        var (game, boss, match) = (range.Game, range.Boss, range.Game.Rules.MatchData);
        Assert.Equal(name, boss.GetType().Name);

        // At 0.2 seconds a volley, the limit of 200 gives a boss 40 seconds to fall. A fight that
        // gets stuck then fails the assertion below instead of looping for ever.
        for (var volley = 0; volley < 200 && !boss.IsDead; volley++)
        {
            game.Wait(0.2f);
            // Between phases there may be nothing to hit. The pattern sends an empty volley then,
            // as the order rules can't take an empty array.
            range.Shoot(range.Targets is { Length: > 0 } targets ? Orders[order](targets) : []);
        }

        Assert.True(boss.IsDead);
        // A part with a MaxHearth of 0 has no health to lose, so it can't be expected to die with
        // the rest.
        Assert.All(boss.MainParts, part => Assert.True(part.IsDead || part.MaxHearth == 0, $"{part} outlived the boss"));
        game.Wait(3.4f);
        // IsDead and IsAlive are not opposites: 3.4 seconds after its death the boss is still
        // there but holds its fire, and the win is only awaited after that.
        Assert.Equal((true, false), (boss.IsAlive, boss.IsShoot));
        game.WaitUntil(() => match.IsWin, seconds: 5);
        // Both counters at 1 show that the death was counted once, even when a volley hit two
        // parts together. The score is the full health of the boss, cut to a whole number.
        Assert.Equal((1, 1, (int)boss.MaxHearth), (match.EnemyDestroy, match.BossDestroy, match.Score));
    }

    /// <summary>A script lists, in turn, the parts that can be hit and, after a minus, the parts that are then shot.</summary>
    [Theory]
    [InlineData("MiniBoss1", "1 2 3 4")]
    [InlineData("MiniBoss2", "1 2 3 4, -4, 1 2 3, -3, 1 2 5 6")]
    [InlineData("MiniBoss3", "1 2 3")]
    [InlineData("MiniBoss4", "1 2 3")]
    [InlineData("Boss1", "1 2 3 4, -4, 1 2 3 5 6")]
    [InlineData("Boss2", "1, -1, 2 3 4")]
    [InlineData("Boss3", "1 4 5, -4, 1 5, -1, 5 6 7, -5, 2 3 6 7")]
    [InlineData("Boss4", "1 2 3 6, -6, 1 2 3 4 5")]
    [InlineData("Boss5", "1 3 4, -3, 1 4 5, -1, 2 4 5, -4, 2 5 6")]
    [InlineData("Boss6", "1 2 3 4 5, -1 2 4 5, 3, -3, 6 7 8 9 10 11")]
    [InlineData("Boss7", "1 2 3 4, -4, 1 2 3 5 6, -5 6, 1 2 3 7 8, -1 2 7 8, 3, -3, 9 10")]
    [InlineData("Boss8", "1 2 3 4 5 6 7, -1 2 3 4 5 6 7, 8, -8, 9, -9, 10, -10, 11 12 13")]
    [InlineData("Boss9", "1 2 3 4 5, -2 3 4 5, 1 6 7, -7, 1 6 9, -6 9, 1 8 11, -8, 1 10 11")]
    [InlineData("Boss10", "0 1 2 3, -1, 0 2 3 4 5, -3, 0 2 4 5 6 7")]
    [InlineData("Boss11", "2 3 4 5, -2 3 4, 5, -5, 6 11, -6, 7 8 9 10 11")]
    [InlineData("Boss12", "1 2 3 4 5 6 7 8 9 10 11, -4 5 6 7 10 11, 1 2 3 8 9, -9, 1 2 3 8 12 13 14, -12 8, 1 2 3 13 14")]
    [InlineData("Boss13", "-2 3 4, 1 5 6 7 8 9 10 11, -5 6 7, -9 10 11 12 13 14, 1 8, -8, 1 15, -15, 1 16 17 18 19 20 21 22 23 24")]
    [InlineData("Boss14", "2 3, -2, 3, -3, 1")]
    public void Deaths_open_the_phases(string name, string script)
    {
        using var range = new BossRange(name);
        range.Game.Wait(LongestOpening);

        foreach (var step in script.Split(", "))
        {
            // The minus stands once at the front and covers the whole step: "-5 6" shoots parts 5
            // and 6 in one volley, while "5 6" only expects them as targets.
            int[] parts = [.. step.TrimStart('-').Split(' ').Select(int.Parse)];
            if (step.StartsWith('-'))
            {
                range.Shoot(parts);
                // Gives the next phase time to open, since the following step may compare the
                // targets at once.
                range.Game.Wait(3.5f);
            }
            else
            {
                // The comparison goes by position as well as content, so a script must list the
                // parts in the order in which Targets gives them.
                Assert.Equal(parts, range.Targets);
            }
        }
    }

    [Theory]
    [InlineData("MiniBoss3", 2)]
    [InlineData("MiniBoss4", 3)]
    [InlineData("Boss4", 4)]
    [InlineData("Boss8", 5)]
    [InlineData("Boss10", 6)]
    [InlineData("Boss13", 8)]
    public void The_opening_holds_fire_and_parts_back(string name, float seconds)
    {
        using var range = new BossRange(name);
        // The two waits look 0.1 seconds to either side of the opening's end: for Boss4, with 4
        // seconds, at 3.9 and at 4.1.
        range.Game.Wait(seconds - 0.1f);
        var early = range.Targets;
        Assert.False(range.Boss.IsShoot);

        range.Game.Wait(0.2f);
        Assert.True(range.Boss.IsShoot);
        // The parts that were open early must still be open, and at least one more must have
        // joined them.
        Assert.ProperSuperset(early.ToHashSet(), range.Targets.ToHashSet());
    }

    [Fact]
    public void A_part_shot_while_it_grows_leaves_a_whole_wreck_that_rides_the_body()
    {
        using var range = new BossRange("Boss9");
        range.Game.WaitUntil(() => range.Targets.Contains(1));
        // Three steps after part 1 becomes a target it is shot, early enough to catch it before it
        // has grown to full size.
        range.Game.Step(3);
        range.Shoot(1);
        range.Game.Wait(1);

        var (wreck, body) = (range.Boss.MainParts[1].DeadBody!, range.Boss.BodyAnimation);
        Assert.True(wreck.ActiveInHierarchy);
        Assert.Equal(Vector2.One, wreck.Scale);
        // The slot is read a second after the shot, so a wreck left where the part died would not
        // match a body that has moved.
        Assert.Equal(body.SlotPosition(body.FindSlot("gun1")!.Value), wreck.LocalPosition);
    }

    [Fact]
    public void The_escorts_skill_beam_hurts_a_boss_through_its_parts()
    {
        using var arena = new Arena(edit: save => save.PlayerProfile.TinyParts[6].Level = Player.SkillLevel);
        arena.Player.ChangeTinyShip(6);
        // Keeps the boss from hitting the ship, whose death would end the test early.
        arena.Ship.HitCollider!.Enabled = false;
        var boss = arena.AddEnemy(Assets.Template("bosses/miniboss3"), 0, 3);
        // Silences the ordinary shooting patterns, so that the loss of health measured below can't
        // come from them.
        arena.Ship.Node.Parent!.AllInChildren<CharacterShooting>().ToList().ForEach(pattern => pattern.Enabled = false);
        arena.Game.Wait(2.9f);
        // Multiplying by UnitX drops the vertical part of the offset. The boss slides sideways
        // until its part 1 is in line with the left escort, and its height stays the same.
        boss.Node.Position += (arena.Player.TinyL.Node.Position - boss.MainParts[1].Node.Position) * Vector2.UnitX;
        var before = boss.CurrentHearth;
        arena.Game.Wait(1);
        Assert.True(boss.CurrentHearth < before);
    }

    [Fact]
    public void A_boss_that_flies_off_the_end_of_its_path_still_ends_the_stage()
    {
        var script = MatchSetup.ScriptOf(0, "{ wait: 0, enemy: bosses/miniboss3, count: 1, path: paths/lane }");
        using var game = GameRun.InMatch(new MatchSetup { Script = script });
        game.WaitUntil(game.Shows<Boss>);
        (game.Ship.HitCollider!.Enabled, game.Ship.IsShoot) = (false, false);
        // The ship neither shoots nor can be hit by now, so the win has to come from the boss
        // leaving its path. BossDestroy stays at 0 because nobody shot it down.
        game.WaitUntil(() => game.Rules.MatchData.IsWin, seconds: 60);
        Assert.Equal(0, game.Rules.MatchData.BossDestroy);
    }

    [Fact]
    public void The_rail_gun_visits_its_stops_in_turn()
    {
        using var range = new BossRange("Boss4");
        // The gun goes back and forth instead of jumping from the last stop to the first. A leg
        // lasts 1.5 seconds, and the check comes 0.1 seconds before its end.
        foreach (var stop in (int[])[1, 2, 1, 0, 1])
        {
            range.Game.Wait(1.4f);
            Assert.Equal(((Boss4)range.Boss).SubLine[stop].LocalPosition.X, range.Boss.MainParts[6].Node.LocalPosition.X, 0.05f);
            range.Game.Wait(0.1f);
        }
    }

    [Fact]
    public void The_last_boss_fades_and_brings_its_laser_on_every_other_return()
    {
        using var range = new BossRange("Boss14");
        var (game, boss) = (range.Game, (Boss14)range.Boss);
        game.Wait(LongestOpening);
        range.Shoot(2);
        game.Step();
        Assert.Equal((false, true), (boss.LineL.IsRunning, boss.LineR.IsRunning));

        range.Shoot(3);
        // One round lasts 7 seconds: faded with both parts idle after 2, fully visible again after
        // 5 more. Part 1 runs on each return, part 4 only on the first and third.
        foreach (var hasLaser in (bool[])[true, false, true])
        {
            game.Wait(2);
            Assert.Equal((0.2f, false, false), (boss.BodyAnimation.Alpha, boss.MainParts[1].IsRunning, boss.MainParts[4].IsRunning));
            game.Wait(5);
            Assert.Equal((1, true, hasLaser), (boss.BodyAnimation.Alpha, boss.MainParts[1].IsRunning, boss.MainParts[4].IsRunning));
        }
    }

    [Fact]
    public void The_tutorials_boss_talks_and_then_shoots_the_ship_down_in_slow_motion()
    {
        var script = MatchSetup.ScriptOf(0, "{ wait: 0, enemy: bosses/tutorial, count: 1, path: paths/boss }");
        using var game = GameRun.InMatch(new MatchSetup { Script = script });
        game.WaitUntil(game.Shows<Boss3Stage0>);
        var ship = game.Ship;
        ship.HitCollider!.Enabled = false;

        game.Wait(10);
        Assert.True(game.Shows<DialogPlayerSaid>());
        // The looks fall at 10, 14.8, 15.2 and 16.9 seconds. The laser is already visible at 14.8
        // while the ship lives, and 0.4 seconds later the ship is dead and the clock slowed to
        // 0.3.
        game.Wait(4.8f);
        Assert.Equal((false, true, false), (game.Shows<DialogPlayerSaid>(), game.Shows<LaserRenderer>(), ship.IsDead));
        game.Wait(0.4f);
        Assert.Equal((true, 0.3f), (ship.IsDead, Clock.Scale));
        game.Wait(1.7f);
        Assert.False(game.Shows<LaserRenderer>());
    }
}
