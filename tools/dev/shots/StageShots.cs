namespace Quorvane.Dev;

/// <summary>Every stage, at its most telling moment. The ship is a weak one, so enemies live to show their attacks.</summary>
public sealed class StageShots : IShotSet
{
    /// <summary>More enemies than this hide one another.</summary>
    private const int FullField = 14;

    /// <summary>The part of the view that the HUD leaves free.</summary>
    private static readonly Rect Spotlight = Rect.Between(new Vector2(-3.3f, -5), new Vector2(3.3f, 5));

    public bool ShowsInterface => false;

    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(1, MyConst.MAX_STAGE).Select(n => MidFight($"stage-{n}", new MatchSetup { Stage = n, Level = n / 2 })),
        .. Enumerable.Range(1, GameSetup.Library.Names("stages", ".yaml").Count(name => name.StartsWith("pvp-", StringComparison.Ordinal)))
            .Select(n => MidFight($"stage-pvp-{n}", new MatchSetup { Kind = MatchKind.Pvp, Stage = n, Level = 20 })),
        MidFight("stage-tutorial", new MatchSetup { Kind = MatchKind.Tutorial }),
        MidFight("stage-trial", new MatchSetup { Kind = MatchKind.Trial }),
        MidFight("stage-endless", new MatchSetup { Kind = MatchKind.Endless, Level = 10 }),
    ];

    /// <summary>A shot of a match that the autopilot is flying. A rehearsal on the same seed finds the moment.</summary>
    public static Shot MidFight(string name, MatchSetup match, Action<GameRun>? then = null) => new(name, setup =>
    {
        var busiest = (Bustle: 0, Frame: 0L);
        Fly(match, setup, game =>
        {
            busiest = Bustle(game) is var bustle && bustle > busiest.Bustle ? (bustle, Clock.Frame) : busiest;
            return false;
        }).Dispose();
        var game = Fly(match, setup, _ => Clock.Frame >= busiest.Frame);
        then?.Invoke(game);
        return game;
    });

    /// <summary>Flies a ship that is kept alive for the photograph.</summary>
    private static GameRun Fly(MatchSetup match, GameSetup setup, Func<GameRun, bool> until)
    {
        var game = GameRun.InMatch(match, setup: setup);
        game.Ship.IsImmortal = true;
        new Autopilot(game).FlyFor(game.Match.LevelController?.enemyWaves.Sum(wave => wave.TimeWait) ?? 60, () => until(game));
        return game;
    }

    /// <summary>A stage's idea lies in its heavy enemies, its hazards and their fire, so these count for more than a swarm.</summary>
    private static int Bustle(GameRun game)
    {
        var enemies = game.Match.ListEnemy.Where(enemy => Spotlight.Contains(enemy.Node.Position)).ToList();
        var heavies = enemies.Count(enemy => enemy.CharacterInfo.CharacterType != CharacterType.ENEMY_SMALL);
        return FullField - Math.Abs(enemies.Count - FullField)
            + Math.Min(heavies, 3) * 6
            + Math.Min(InSpotlight("EnemyShot").Count(), 12)
            + Math.Min(InSpotlight("Enemy").Count(body => body.Get<Meteorite>() is not null), 16)
            + Math.Min(InSpotlight("Hazard").Count() * 12, 24)
            + (IsInTheClear(game.Ship) ? 10 : 0);
    }

    /// <summary>Whether the ship is low enough to leave the field in sight.</summary>
    public static bool IsInTheClear(Character ship) => ship.Node.Position.Y < -1;

    private static IEnumerable<Node> InSpotlight(string layer) =>
        Physics.InLayer(layer).Where(it => it.IsRunning && Spotlight.Contains(it.Node.Position)).Select(it => it.Node);
}
