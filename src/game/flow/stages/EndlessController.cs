/*
 * Runs an endless match as three routines side by side: rocket salvos, small waves and waves of
 * other enemies. Both wave routines draw at random and hand the result to Send, which starts a
 * separate routine for each wave at the current level. Every tenth small wave also starts a level
 * change, which swaps the background behind a cloud. Until the new level is set, Send drops waves
 * instead of delaying them, while the rocket salvos go on.
 */
namespace Quorvane;

/// <summary>Draws waves from its pools for as long as the match lasts, and raises their level after every ten small ones.</summary>
public sealed class EndlessController : Spawner
{
    public const int PlanesInATriple = 3;

    private const int SmallWavesPerLevel = 10;
    private const int LevelStep = 5;
    private const int OrdersOfABackground = 10;

    /// <summary>The cloud bank that hides a change of background.</summary>
    public Template Cloud = null!;
    public Template[] BackgroundPrefab = null!;
    public Template[] EnemySmall = null!;
    public Template[] EnemyTower = null!;
    public Template[] EnemyFighterMedium = null!;
    public Template[] Enemy2Tower = null!;
    public Template[] EnemyPlanMedium = null!;
    public Template[] EnemySmallLine = null!;
    public Template[] EnemyTowerLine = null!;
    public Template[] EnemyFighterMediumLine = null!;
    public Template[] Enemy2TowerLine = null!;

    /// <summary>Planes come in threes, on the first three of these.</summary>
    public Template[] EnemyPlanMediumLine = null!;

    private int _level;
    private int _idBackground;
    private bool _isChangeLevel;
    private Node _background = null!;

    protected override int RocketLevel => _level;

    protected override void OnStart()
    {
        _level = DataManager.Instance.MaxShipLevel;
        _idBackground = Chance.Range(0, BackgroundPrefab.Length);
        _background = ShowBackground(BackgroundPrefab[_idBackground]).Node;
        Run(CreateBombRocket(longestRest: 15, extraLead: 0.2f));
        Run(SpawnOtherWave());
        Run(SpawnSmallWave());
    }

    private static EnemyWaves Draw(Template[] enemies, Template[] lines, int count = 1) => new()
    {
        EnemyPrefab = Chance.Pick(enemies),
        TempWave = Chance.Pick(lines),
        IsFlipHorizontal = Chance.Range(0, 2) == 0,
        NumberOfEnemy = count,
    };

    private static Routine CreateEnemyWave(EnemyWaves wave, int level)
    {
        for (var i = 0; i < wave.NumberOfEnemy; i++)
        {
            Match.ListEnemy.Add(Launch(wave, level, wave.Line!.Points, mayStartFast: false));
            yield return Wait.Seconds(wave.TimeBettween2Enemy);
        }
    }

    private void Send(EnemyWaves wave)
    {
        if (!_isChangeLevel)
        {
            Run(CreateEnemyWave(wave, _level));
        }
    }

    private Routine SpawnSmallWave()
    {
        yield return Wait.Seconds(2);
        for (var countWave = 1; ; countWave++)
        {
            Send(Draw(EnemySmall, EnemySmallLine, Chance.Range(5, 9)));
            // The tenth wave has already been sent, so the change drops only later ones. Dropped
            // waves still count, and ten rests of at least 3 seconds outlast the 6.2 seconds of a
            // change, so two changes never overlap.
            if (countWave % SmallWavesPerLevel == 0)
            {
                Run(ChangeLevel());
            }

            yield return Wait.Seconds(Chance.Range(3, 6));
        }
    }

    private Routine SpawnOtherWave()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(4, 7));
            // Two of the five numbers lead to a fighter, which therefore comes twice as often as
            // each of the other three kinds.
            switch (Chance.Range(0, 5))
            {
                case 0 or 2:
                    Send(Draw(EnemyFighterMedium, EnemyFighterMediumLine));
                    break;
                case 1:
                    Send(Draw(EnemyTower, EnemyTowerLine));
                    break;
                case 3:
                    Send(Draw(Enemy2Tower, Enemy2TowerLine));
                    break;
                default:
                    SendPlanes(Chance.Pick(EnemyPlanMedium));
                    yield return Wait.Seconds(2);
                    break;
            }
        }
    }

    private void SendPlanes(Template plane)
    {
        // Each line gets its own wave and so its own routine, which brings the planes, all of one
        // kind, in together.
        foreach (var line in EnemyPlanMediumLine.Take(PlanesInATriple))
        {
            Send(new EnemyWaves { EnemyPrefab = plane, TempWave = line, NumberOfEnemy = 1 });
        }
    }

    private Routine ChangeLevel()
    {
        _isChangeLevel = true;
        yield return Wait.Seconds(3);
        Cloud.Spawn(new Vector2(0, 15), Match.Background.Parent);
        yield return Wait.Seconds(2);
        var next = FadeInAnotherBackground();
        yield return Wait.Seconds(1.2f);
        // Raised before the flag is cleared, so the first wave let through already has the new
        // level, say 25 after 20.
        _level += LevelStep;
        _isChangeLevel = false;
        // The new land has finished its 0.7-second fade within the 1.2-second wait, so no gap
        // shows when the old background goes.
        _background.Destroy();
        _background = next;
    }

    private Node FadeInAnotherBackground()
    {
        _background.AllInChildren<Renderer>().ForEach(layer => layer.Order -= OrdersOfABackground);
        // The step is at least 1 and less than the number of backgrounds, so the same one never
        // follows itself: of four, index 3 with step 2 gives 5 % 4 = 1.
        _idBackground = (_idBackground + Chance.Range(1, BackgroundPrefab.Length)) % BackgroundPrefab.Length;
        var next = ShowBackground(BackgroundPrefab[_idBackground]);
        next.Node.Position = _background.Position;
        foreach (var sprite in next.Land?.AllInChildren<Sprite>() ?? [])
        {
            // The target alpha must be read before the next line clears it, or the sprite would
            // fade to 0 and stay invisible.
            sprite.FadeTo(sprite.Alpha, 0.7f);
            sprite.Alpha = 0;
        }

        return next.Node;
    }
}
