/*
 * Plays short wave scripts in a headless match and checks what they put on the field, when it
 * comes and at what level. Most tests hand YAML-like wave entries to Play, let the match run until
 * a condition holds or a time has passed, and read ListEnemy and the rules' MatchData. Others load
 * a whole stage to count pooled enemy shots, or skip the match and run StageCheck and RosterCheck
 * on a parsed script. The ship is made immortal where a test must outlast enemy fire.
 */
using System.Globalization;

namespace Quorvane.Tests;

public sealed class StageScriptTests : MatchTest
{
    /// <summary>
    /// The expected counts grow by 0, 1 and 3 for modes 0, 1 and 2: carriers go from a count of 2
    /// to 3 and 5, and raiders from 6 to 7 and 9. Levels start at 2 and gain 10 per mode at stage
    /// 49 but 15 at stage 50, so mode 2 gives 22 and 32.
    /// </summary>
    [Theory]
    [InlineData(0, 49, 6, 2, 2)]
    [InlineData(1, 49, 7, 3, 12)]
    [InlineData(2, 49, 9, 5, 22)]
    [InlineData(1, 50, 7, 3, 17)]
    [InlineData(2, 50, 9, 5, 32)]
    public void A_mode_raises_levels_and_counts_and_the_total_foretells_them(int mode, int stage, int raiders, int carriers, int level)
    {
        using var game = Play(
            [
                "{ enemy: enemies/raider, path: paths/patrol, gap: 0.05 }",
                "{ enemy: { extends: formations/diamond, with: { of: enemies/cutlass } }, path: paths/linger, count: 2, gap: 0.05 }",
                "{ enemy: hazards/spike, path: paths/lane, count: 2, gap: 0.05 }",
                "{ enemy: { extends: enemies/brood-carrier, DeadSummonEnemy: { NumEnemy: 3 } }, path: paths/post, count: 2, gap: 0.05 }",
                Sentry,
            ],
            new MatchSetup { Mode = mode, Stage = stage });
        game.WaitUntil(() => game.Match.LastWave);

        // The two formations bring 8 enemies in any of the modes, and the last 1 is the sentry.
        // Spikes are hazards and are missing from both sums, so they are looked up in the scene
        // below. Mode 2 gives 9 + 8 + 5 + 1 = 23 on the field.
        Assert.Equal(raiders + 8 + carriers + 1, game.Match.ListEnemy.Count);
        // The total also foretells the brood: a carrier counts as 4, itself and the 3 it summons
        // on death. Mode 2 gives 9 + 8 + 20 + 1 = 38.
        Assert.Equal(raiders + 8 + carriers * 4 + 1, game.Rules.MatchData.TotalEnemy);
        Assert.All(game.Match.ListEnemy, enemy => Assert.Equal(level, enemy.CharacterLevel));
        Assert.Equal([level, level], Scenes.FindAll<Spike>().Select(spike => spike.IngameTrap.Level));
        Assert.Equal(5, game.Rules.MatchData.CurrentWave);
    }

    [Fact]
    public void A_sure_item_goes_to_one_enemy_and_halves_the_chance_of_the_others()
    {
        const string Raider = "{ extends: enemies/raider, Enemy: { CharacterInfo: { DeadDropRate: 10 } } }";
        using var game = Play([$"{{ enemy: {Raider}, path: paths/patrol, count: 3, item: true }}"]);
        game.WaitUntil(() => game.Match.LastWave);

        // The base rate is 10, so the two enemies without the sure item drop to 5 and the chosen
        // one gets 100. Sorting keeps the test independent of which enemy was chosen.
        Assert.Equal([5, 5, 100], game.Match.ListEnemy.Select(enemy => enemy.CharacterInfo.DeadDropRate).Order());
    }

    [Fact]
    public void Flips_lanes_and_formations_place_their_enemies()
    {
        using var game = Play(
        [
            "{ enemy: enemies/watchpost, path: paths/lane-outer, count: 1, flip: true, drone: 3 }",
            "{ enemy: enemies/watchpost, path: { extends: paths/weave, WaveLine: { IsStraighLane: true, CurentLane: 3 } }, count: 1 }",
            "{ enemy: formations/row, path: paths/lane-outer, count: 1, flip: true }",
            "{ enemy: enemies/barrier, path: paths/lane-inner, count: 1, flip: true }",
        ]);
        game.Wait(1);

        var enemies = game.Match.ListEnemy;
        // The places follow the order of the entries: one enemy each from the first two, five from
        // the row, one unit apart around the centre, and the barrier last. Adding 0 turns a
        // negative zero left by rounding into a plain one.
        Assert.Equal([2.2, -1.44, -2, -1, 0, 1, 2, -1.1], enemies.Select(enemy => Math.Round(enemy.Node.Position.X, 2) + 0));
        // The last enemy is the flipped barrier: flipping mirrors the figure itself as well as its
        // place.
        Assert.Equal(-1, enemies[^1].Node.Scale.X);
        Assert.Contains(game.Match.ListItem, item => item is { ItemType: ItemType.DRONE, Id: 3 });
    }

    [Fact]
    public void A_boss_waits_for_an_empty_field_and_is_announced()
    {
        using var game = Play([Sentry, "{ wait: 3, enemy: bosses/miniboss1, path: paths/miniboss, count: 1 }"]);
        // Twenty seconds is far more than the entry's wait of 3, so what still holds the boss back
        // is the sentry on the field.
        game.Wait(20);
        Assert.Single(game.Match.ListEnemy).Destruction();

        // The two time windows follow on from each other: the announcement comes 4 to 4.6 seconds
        // after the sentry's end, and the boss about 2 seconds after the announcement. Until then
        // the match must not report its last wave.
        Assert.InRange(TimeUntil(game, game.Shows<BossIncoming>), 4, 4.6);
        Assert.True(game.Match is { IsPlaying: true, LastWave: false });
        Assert.InRange(TimeUntil(game, game.Shows<Boss>), 1.95, 2.05);
        game.Wait(1);
        Assert.False(game.Shows<BossIncoming>());
    }

    [Fact]
    public void Salvos_fall_where_they_were_announced_and_only_in_the_fight()
    {
        using var game = Play([Never], new MatchSetup { Mode = 1 });
        game.Ship.IsImmortal = true;
        Assert.InRange(TimeUntil(game, () => game.Match.Warnings.All(mark => mark.Active)), 7.3, 10.5);
        // The lanes are copied as soon as the marks are all active, because the rockets fall later
        // and the marks may have changed by then.
        var lanes = game.Match.Warnings.Select(mark => mark.Position.X).ToList();
        // The sound has no entry before its first play, so the lookup falls back to 0 instead of
        // throwing.
        game.WaitUntil(() => game.Speaker.Played.GetValueOrDefault(Sounds.Rocket) == 3);
        Assert.Equal(lanes, Scenes.FindAll<RocketBullet>().Select(rocket => rocket.Node.Position.X), (a, b) => Math.Abs(a - b) < 0.01);

        // Once the match leaves the fight, thirty more seconds must bring no fourth rocket. That
        // is well over the 10.5 seconds allowed for the first salvo's warnings.
        game.Match.GameStatus = PlayController.Game_Status.WAIT;
        game.Wait(30);
        Assert.Equal(3, game.Speaker.Played[Sounds.Rocket]);
    }

    [Fact]
    public void The_endless_mode_starts_at_the_best_ships_level_and_raises_it_under_a_new_sky()
    {
        using var game = GameRun.InMatch(new MatchSetup { Kind = MatchKind.Endless }, save => save.PlayerProfile.ShipParts[1].Level = 12);
        game.Ship.IsImmortal = true;
        var firstSky = game.Find<ParallaxBackground>().Node.Name;
        game.WaitUntil(() => game.Match.ListEnemy.Count > 0);
        Assert.Equal(12, game.Match.ListEnemy[0].CharacterLevel);

        game.WaitUntil(game.Shows<PassingCloud>, seconds: 60);
        // The list is copied so that Except can tell newcomers from the enemies that were there
        // when the cloud appeared.
        var before = game.Match.ListEnemy.ToList();
        Assert.InRange(TimeUntil(game, () => game.Match.ListEnemy.Except(before).Any()), 3.2, 9);
        game.Step();
        // The newcomers stand five levels above the start: 12 + 5 = 17.
        Assert.Equal(17, game.Match.ListEnemy[^1].CharacterLevel);
        // Single also proves that the old sky has left the background, not merely been covered.
        Assert.NotEqual(firstSky, Assert.Single(game.Match.Background.Children).Name);
    }

    [Fact]
    public void A_stage_makes_the_copies_of_its_waves_fire_while_it_loads_and_few_as_they_arrive()
    {
        using var game = GameRun.InMatch(new MatchSetup { Stage = 55, Level = 20 });
        var loaded = EnemyShotsMade();
        game.Ship.IsImmortal = true;
        game.Press(new Vector2(0, -3));

        // By then the heavy enemies and a formation have come while a crowd of earlier waves is still on the field.
        game.Wait(30);

        // This guards the last assertion: on a field that had emptied, few new shots would prove
        // nothing.
        Assert.True(game.Match.ListEnemy.Count > 10, "The field thinned out.");
        Assert.InRange(loaded, 1000, 4000);
        // Thirty seconds of play may add at most a tenth to the copies made while loading, so 2000
        // at the start allow 200 more.
        Assert.InRange(EnemyShotsMade() - loaded, 0, loaded / 10);
    }

    [Fact]
    public void The_copies_made_ahead_for_a_formation_wait_in_the_scene_which_takes_them_along_when_it_goes()
    {
        using var game = GameRun.InMatch(new MatchSetup { Stage = 1 });
        const string Formation = "{ extends: formations/spearhead, with: { of: enemies/halo, leader: enemies/crucible } }";
        var formation = Assets.Library.ParseTemplate(Formation);
        // The count is taken at once because EnemyShots is a lazy query. Kept as a query, it would
        // see the new copies too.
        var before = EnemyShots().Count();

        formation.Inspect().AllInChildren<Enemy>().ForEach(member => member.ReserveAhead(level: 40, crowd: 30));

        Assert.True(EnemyShots().Count() > before + 500);
    }

    /// <summary>
    /// Walks the scene's objects anew on each enumeration and keeps only bullets on the enemy
    /// layer, so the player's own shots do not distort the counts.
    /// </summary>
    private static IEnumerable<Node> EnemyShots() =>
        Scenes.Objects.SelectMany(node => node.AllInChildren<Bullet>()).Select(shot => shot.Node).Where(shot => shot.Layer == "EnemyShot");

    /// <summary>A pool numbers its copies, so the highest number of each kind in the scene tells how many were made.</summary>
    private static int EnemyShotsMade() =>
        EnemyShots()
            .Select(shot => shot.Name.Split(" ("))
            .GroupBy(name => name[0])
            .Sum(kind => kind.Max(name => int.Parse(name[1].TrimEnd(')'), CultureInfo.InvariantCulture)));

    /// <summary>
    /// Each row gives a wave and a fragment of the complaint expected for it. Other complaints may
    /// stand beside it, since the test only looks for one match at wave 0.
    /// </summary>
    [Theory]
    [InlineData("{ enemy: enemies/raider }", "needs a path")]
    [InlineData("{ enemy: hazards/spike }", "needs a path")]
    [InlineData("{ enemy: paths/arc, path: paths/arc }", "nothing that a wave can spawn")]
    [InlineData("{ enemy: hazards/meteorite-shower }", "number of rows")]
    [InlineData("{ wait: 3, enemy: bosses/boss1, path: paths/boss, count: 1 }", "must be the last")]
    [InlineData("{ enemy: enemies/raider, path: paths/arc, gap: 200 }", "still spawning")]
    [InlineData("{ enemy: enemies/raider, path: { WaveLine: { Points: [[5, 7], [5, -7]] } } }", "can be shot for only")]
    [InlineData("{ enemy: enemies/raider, path: { WaveLine: { Loop: true, Points: [[0, 7], [0, 8], [1, 9]] } } }", "never ends")]
    [InlineData("{ enemy: enemies/raider, path: { WaveLine: { RotationByPath: true, Points: [[0, 7], [0, -3]] } } }", "vanishes")]
    [InlineData("{ enemy: formations/row, path: { WaveLine: { Points: [[0, 7], [3, 7], [3, -7]] } }, count: 1 }", "can be shot for only")]
    public void The_check_names_a_broken_wave(string wave, string expected)
    {
        using var host = new HeadlessHost(new EngineSetup(GameSetup.Library, new ServiceSet()));
        // The second wave keeps the tested one from being the last, which is exactly what the row
        // with the waiting boss needs to be wrong.
        var script = GameSetup.Library.ParseTemplate(MatchSetup.ScriptOf(0, wave, Never)).Inspect().Require<LevelController>();

        Assert.Contains(StageCheck.Problems(script), it => it.Wave == 0 && it.Problem.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void The_check_names_what_no_stage_brings()
    {
        using var host = new HeadlessHost(new EngineSetup(GameSetup.Library, new ServiceSet()));
        var stage = GameSetup.Library.ParseTemplate(MatchSetup.ScriptOf(
            0,
            "{ enemy: enemies/brood-carrier, path: paths/patrol, drone: 0 }",
            "{ enemy: { extends: bosses/miniboss1, scale: 1.2 }, path: paths/miniboss }"));

        var missing = RosterCheck.Problems(GameSetup.Library, [stage]).Select(it => Path.GetFileNameWithoutExtension(it.At.File)).ToList();

        // Things brought indirectly count as present: the brood through its carrier, and the
        // miniboss through an entry that extends it. Drone ids start at 0 while the files start at
        // 1, so drone: 0 brings drone1 and leaves drone2 missing.
        Assert.Empty(missing.Intersect(["brood-carrier", "brood-spawn", "miniboss1", "drone1", "small", "gatling"]));
        Assert.All(["raider", "hammers", "boss14", "drone2"], name => Assert.Contains(name, missing));
    }
}
