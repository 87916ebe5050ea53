namespace Quorvane;

/// <summary>The script of a stage: its waves, each timed from the stage's start, and in hard and hell the rocket salvos.</summary>
public sealed class LevelController : Spawner
{
    private const float BossLead = 2;

    /// <summary>About how long an enemy stays on the field.</summary>
    private const float CrowdSeconds = 10;

    /// <summary>The level of the stage's enemies on normal.</summary>
    public int Level;

    [Short("Waves")]
    public EnemyWaves[] enemyWaves = null!;
    public Template BackgroundPrefab = null!;

    protected override int RocketLevel => LevelOf(Preference.Data.CurrentStage);

    private static DataManager Rules => DataManager.Instance;

    /// <summary>The kills that the stage offers in the current mode.</summary>
    public int TotalEnemy() => enemyWaves.Sum(wave => wave.KillsIn(Rules.CurrentModeGame));

    /// <summary>
    /// Makes, while the stage loads, what its waves would otherwise make as they arrive in the fight: the copies of their
    /// bullets, hits, explosions and coins for as many enemies as the field may hold then. Those are the ones that came within
    /// the last <see cref="CrowdSeconds"/>, or for a boss, who waits for a clear field, its wave alone.
    /// </summary>
    public void ReserveAhead()
    {
        var level = LevelOf(Level);
        var arrivals = Timetable();
        foreach (var members in arrivals.GroupBy(arrival => arrival.Wave))
        {
            var (wave, start, end) = (members.Key, members.First().Time, members.Last().Time);
            var crowd = wave.Line is { IsBoss: true }
                ? members.Sum(arrival => arrival.Enemies)
                : arrivals.Where(arrival => arrival.Time <= end && arrival.Time > start - CrowdSeconds).Sum(arrival => arrival.Enemies);
            foreach (var enemy in wave.Sample.AllInChildren<Enemy>().FindAll(enemy => enemy.Node.Active))
            {
                enemy.ReserveAhead(level, crowd);
            }
        }
    }

    /// <summary>Ends the pending waves and salvos.</summary>
    public void StopWaves()
    {
        StopRoutines();
        HideWarnings();
    }

    protected override void OnStart()
    {
        Match.LastWave = false;
        ShowBackground(BackgroundPrefab);
        var timeStart = 0f;
        foreach (var (index, wave) in enemyWaves.Index())
        {
            timeStart += wave.TimeWait;
            Run(CreateEnemyWave(timeStart, wave, index));
        }

        if (Rules.CurrentModeGame >= 1)
        {
            Run(CreateBombRocket(longestRest: 10, extraLead: 0));
        }
    }

    /// <summary>How many the wave spawns in the current mode; a meteorite shower is spawned once.</summary>
    private static int CountOf(EnemyWaves wave) =>
        wave.Sample.Get<MeteoriteShower>() is null ? wave.CountIn(Rules.CurrentModeGame) : 1;

    private static int LevelOf(int normalLevel) =>
        (Rules.IsPvP ? Rules.MatchData.PvPStageLevel : normalLevel) + ModeBonus.Level(Rules.CurrentModeGame, Preference.Data.CurrentStage);

    private static Routine AnnounceBoss()
    {
        while (Match.ListEnemy.Count > 0)
        {
            yield return Wait.Seconds(0.5f);
        }

        yield return Wait.Seconds(4);
        Match.UIPlay.ShowBossIncoming();
        yield return Wait.Seconds(BossLead);
    }

    private static void PlaceDrone(int id)
    {
        var position = new Vector2(Chance.Range(-2f, 2f), Chance.Range(-1f, 1f));
        Match.ListItem.Add(GameController.PrefabController.CreateDroneItem(position, id));
    }

    /// <summary>
    /// When each member of each wave comes, counted from the stage's start, bosses' announcements aside, and how many enemies it
    /// brings onto the field: a formation's members are counted, traps are not.
    /// </summary>
    private List<(float Time, EnemyWaves Wave, int Enemies)> Timetable()
    {
        var start = 0f;
        var arrivals = new List<(float, EnemyWaves, int)>();
        foreach (var wave in enemyWaves)
        {
            start += wave.TimeWait;
            var enemies = wave.Sample.AllInChildren<Enemy>().Count(enemy => enemy.Node.Active && !enemy.IsTrap);
            for (var member = 0; member < CountOf(wave); member++)
            {
                arrivals.Add((start + member * wave.TimeBettween2Enemy, wave, enemies));
            }
        }

        return arrivals;
    }

    private Routine CreateEnemyWave(float delay, EnemyWaves wave, int indexWave)
    {
        if (delay > 0 && wave.Line is { IsBoss: true })
        {
            yield return Wait.Seconds(delay - BossLead);
            yield return Wait.For(AnnounceBoss());
        }
        else
        {
            yield return Wait.Seconds(delay);
        }

        yield return Wait.For(CreateEnemyWave(wave, indexWave));
    }

    private Routine CreateEnemyWave(EnemyWaves wave, int indexWave)
    {
        Rules.MatchData.CurrentWave = indexWave + 1;
        if (wave.Drone is { } drone)
        {
            PlaceDrone(drone);
        }

        var level = LevelOf(Level);
        var count = CountOf(wave);
        var sureIndex = Chance.Range(0, count);
        for (var i = 0; i < count; i++)
        {
            if (i > 0)
            {
                yield return Wait.Seconds(wave.TimeBettween2Enemy);
            }

            SpawnMember(wave, level, isSure: i == sureIndex);
        }

        if (indexWave == enemyWaves.Length - 1)
        {
            Match.LastWave = true;
        }
    }

    private static void SpawnMember(EnemyWaves wave, int level, bool isSure)
    {
        if (wave.Sample.Get<Spike>() is not null)
        {
            var spike = wave.EnemyPrefab.Spawn<Spike>();
            spike.IngameTrap.Level = level;
            spike.SetX(wave.Line!.PathPoints[0].X, wave.IsFlipHorizontal);
        }
        else if (wave.Sample.Get<Hammers>() is not null)
        {
            wave.EnemyPrefab.Spawn().AllInChildren<InGameTrap>().ForEach(hammer => hammer.Level = level);
        }
        else if (wave.Sample.Get<MeteoriteShower>() is not null)
        {
            SpawnShower(wave, level);
        }
        else if (wave.Sample.Get<GroupOfEnemies>() is not null)
        {
            wave.EnemyPrefab.Spawn<GroupOfEnemies>(Vector2.Zero).SetEnemyLevel(level, wave.Line!);
        }
        else
        {
            SpawnEnemy(wave, level, isSure);
        }
    }

    private static void SpawnShower(EnemyWaves wave, int level)
    {
        var shower = wave.EnemyPrefab.Spawn<MeteoriteShower>(Vector2.Zero);
        shower.Level = level;
        shower.Type = Chance.Pick(Enum.GetValues<MateoriteGroupType>());
        shower.NumWave = (int)wave.TimeBettween2Enemy;
        (shower as MeteoriteGroup2)?.IsFlipHorizontal = wave.IsFlipHorizontal;
        shower.SpawnMeteorite();
    }

    private static void SpawnEnemy(EnemyWaves wave, int level, bool isSure)
    {
        var enemy = Launch(wave, level, wave.Line!.PathPoints, mayStartFast: true);
        if (!wave.IsTrap)
        {
            Match.ListEnemy.Add(enemy);
        }

        if (wave.IsSureItem)
        {
            enemy.CharacterInfo.DeadDropRate = isSure ? 100 : enemy.CharacterInfo.DeadDropRate / 2;
        }
    }
}
