/*
 * Checks that the needed stage files exist, then inspects the spawner in each stage file, needed
 * or not. Level scripts and endless pools have rules of their own but share the check of a single
 * wave, which hands waves with counted kills on to Reach. Problems carry a wave index until
 * ProblemsOfFile turns it into a line of the file. The queries are lazy, so the engine must still
 * be current when the results are read.
 */
namespace Quorvane.Dev;

/// <summary>Proves what the spawners rely on in the stage files, and that every counted enemy can be shot.</summary>
public sealed class StageCheck : IContentCheck
{
    private const int HellMode = 2;

    /// <summary>The last wave may be out this much earlier than another, as its members take longer than that to go.</summary>
    private const float OverlapSeconds = 1;

    public IEnumerable<AssetError> Problems(AssetLibrary library)
    {
        string[] needed =
        [
            StageFiles.Stage0, StageFiles.TrialStage, StageFiles.EndlessPrefabs,
            .. Enumerable.Range(0, MyConst.MAX_STAGE).Select(StageFiles.StagePrefabs),
        ];
        var names = library.Names("stages", ".yaml").Select(name => $"stages/{name}").ToList();
        return needed.Except(names).Select(name => new AssetError(new Location($"{name}.yaml", 1), "this stage is missing"))
            .Concat(names.SelectMany(name => ProblemsOfFile(library, name)));
    }

    /// <summary>What is wrong with a stage script, each with the index of its wave, or -1 for the script as a whole.</summary>
    public static IEnumerable<(int Wave, string Problem)> Problems(LevelController script)
    {
        var waves = script.enemyWaves;
        // Faults of the script as a whole; they get the index -1 below, and a script without waves
        // yields nothing from the second query.
        var general = ProblemsOfScenery(script, [script.BackgroundPrefab]).Concat(waves.Length == 0 ? ["a stage needs a wave"] : []);
        return general.Select(problem => (-1, problem)).Concat(
            from index in Enumerable.Range(0, waves.Length)
            from problem in ProblemsOf(waves[index]).Concat(ProblemsOfTiming(waves, index))
            select (index, problem));
    }

    private static IEnumerable<AssetError> ProblemsOfFile(AssetLibrary library, string name)
    {
        var file = $"{name}.yaml";
        var waveLines = File.ReadLines(Path.Combine(library.Folder, file)).Index()
            .Where(line => line.Item.TrimStart().StartsWith("- ", StringComparison.Ordinal)).Select(line => line.Index + 1).ToList();
        // The kind of spawner and the file's name must agree; a file without a spawner falls to
        // the last arm as well.
        var problems = (library.Template(name).Inspect().Get<Spawner>(), name == StageFiles.EndlessPrefabs) switch
        {
            (EndlessController pools, true) => ProblemsOf(pools).Select(problem => (Wave: -1, Problem: problem)),
            (LevelController script, false) => Problems(script),
            _ => [(-1, "the endless stage needs an EndlessController, and every other a LevelController")],
        };
        return problems.Select(it => new AssetError(new Location(file, Math.Max(waveLines.ElementAtOrDefault(it.Wave), 1)), it.Problem));
    }

    private static IEnumerable<string> ProblemsOfScenery(Spawner spawner, Template[] backgrounds) =>
        backgrounds.Where(Lacks<ParallaxBackground>).Select(background => $"{background} has no ParallaxBackground")
            .Concat(Lacks<RocketBullet>(spawner.BombRocketPrefab) ? [$"{spawner.BombRocketPrefab} has no RocketBullet"] : []);

    private static bool Lacks<T>(Template template)
        where T : Component => template.Inspect().Get<T>() is null;

    private static IEnumerable<string> ProblemsOf(EnemyWaves wave)
    {
        var sample = wave.Sample;
        var isShower = sample.Get<MeteoriteShower>() is not null;
        var flies = sample.Get<Enemy>() is not null || sample.Get<GroupOfEnemies>() is not null;
        // Enemies and formations fly along a path and need two points, a spike needs one place,
        // and the rest need none.
        var pointsNeeded = flies ? 2 : sample.Get<Spike>() is null ? 0 : 1;
        (bool IsBroken, string Problem)[] rules =
        [
            (pointsNeeded == 0 && !isShower && sample.Get<Hammers>() is null, $"{wave.EnemyPrefab} is nothing that a wave can spawn"),
            ((wave.Line?.Points.Length ?? 0) < pointsNeeded, $"this wave needs a path of {pointsNeeded} or more points"),
            (wave.TimeWait < 0 || wave.NumberOfEnemy < 1, "a wave needs a wait of 0 or more and a count of 1 or more"),
            (isShower && wave.TimeBettween2Enemy < 1, "the gap of a meteorite shower is its number of rows, 1 or more"),
            (wave.Drone is < 0 or >= MyConst.MAX_DRONE, $"there is no drone {wave.Drone}"),
        ];
        var problems = rules.Where(rule => rule.IsBroken).Select(rule => rule.Problem).ToList();
        // Reach follows the path and needs its points, so it is asked only once the rules above
        // hold, and only for waves whose kills count.
        return problems.Count == 0 && wave.KillsIn(0) > 0 ? Reach.Problems(wave, wave.Line!.PathPoints) : problems;
    }

    /// <summary>
    /// Compares when waves finish spawning, as a stage may be won once the last wave is done. The
    /// boss rule goes first, and a boss wave out of place is not timed.
    /// </summary>
    private static IEnumerable<string> ProblemsOfTiming(EnemyWaves[] waves, int index)
    {
        var (wave, last) = (waves[index], waves.Length - 1);
        if (wave.Line is { IsBoss: true } && index != last)
        {
            yield return "a boss wave must be the last, or the stage can be won while it waits";
        }
        else if (wave.KillsIn(0) > 0 && EndOf(index) > EndOf(last) + OverlapSeconds)
        {
            yield return "in hell this wave is still spawning after the last one, so the stage can be won before all of it has come";
        }

        // Waits add up from wave to wave, and the gaps between a wave's own enemies come on top.
        // With waits of 2 and 3, the second wave's five enemies at gaps of 0.75 end at 5 + 3 = 8.
        // If a single enemy follows after a wait of 1, the last wave ends at 6, and 8 is over the
        // 7 allowed. A shower adds no gaps, since its gap field holds a number of rows.
        float EndOf(int i) => waves.Take(i + 1).Sum(it => it.TimeWait)
            + (waves[i].Line is { IsBoss: true } ? 4 : 0)
            + (waves[i].Sample.Get<MeteoriteShower>() is null ? (waves[i].CountIn(HellMode) - 1) * waves[i].TimeBettween2Enemy : 0);
    }

    private static IEnumerable<string> ProblemsOf(EndlessController endless)
    {
        (string Name, Template[] Enemies, Template[] Lines, int LeastLines)[] pools =
        [
            (nameof(endless.EnemySmall), endless.EnemySmall, endless.EnemySmallLine, 1),
            (nameof(endless.EnemyTower), endless.EnemyTower, endless.EnemyTowerLine, 1),
            (nameof(endless.EnemyFighterMedium), endless.EnemyFighterMedium, endless.EnemyFighterMediumLine, 1),
            (nameof(endless.Enemy2Tower), endless.Enemy2Tower, endless.Enemy2TowerLine, 1),
            (nameof(endless.EnemyPlanMedium), endless.EnemyPlanMedium, endless.EnemyPlanMediumLine, EndlessController.PlanesInATriple),
        ];
        // An empty pool has to be caught here, because it forms no pairs for the query below to
        // check.
        var thin = pools.Where(pool => pool.Enemies.Length == 0 || pool.Lines.Length < pool.LeastLines)
            .Select(pool => $"{pool.Name} needs an enemy and {pool.LeastLines} or more paths");
        // Tries each enemy of a pool on each of its paths as if the pair were a wave, so 3 enemies
        // and 4 paths make 12 trials. Formations are turned away before the wave rules, which
        // would accept them.
        var unfit = from pool in pools
                    from enemy in pool.Enemies
                    from line in pool.Lines
                    let wave = new EnemyWaves { EnemyPrefab = enemy, TempWave = line }
                    from problem in wave.Sample.Get<Enemy>() is null ? [$"{enemy} is no single enemy"] : ProblemsOf(wave)
                    select problem;
        return ProblemsOfScenery(endless, endless.BackgroundPrefab).Concat(thin).Concat(unfit)
            .Concat(endless.BackgroundPrefab.Length < 2 ? ["a level change needs two or more backgrounds"] : []);
    }
}
