namespace Quorvane.Dev;

/// <summary>Every stage, at a busy moment past its middle.</summary>
public sealed class StageShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(1, MyConst.MAX_STAGE).Select(n => MidFight($"stage-{n}", new MatchSetup { Stage = n, Level = n - 1 })),
        .. Enumerable.Range(1, GameSetup.Library.Names("stages", ".yaml").Count(name => name.StartsWith("pvp-", StringComparison.Ordinal)))
            .Select(n => MidFight($"stage-pvp-{n}", new MatchSetup { Kind = MatchKind.Pvp, Stage = n, Level = 20 })),
        MidFight("stage-tutorial", new MatchSetup { Kind = MatchKind.Tutorial }),
        MidFight("stage-trial", new MatchSetup { Kind = MatchKind.Trial }),
        MidFight("stage-endless", new MatchSetup { Kind = MatchKind.Endless, Level = 10 }),
    ];

    /// <summary>A shot of a match that the autopilot is flying, in a ship that is kept alive for the photograph.</summary>
    public static Shot MidFight(string name, MatchSetup match, Action<GameRun>? then = null) => new(name, setup =>
    {
        var game = GameRun.InMatch(match, setup: setup);
        var pilot = new Autopilot(game);
        var length = game.Match.LevelController?.enemyWaves.Sum(wave => wave.TimeWait) ?? 60;
        game.Ship.IsImmortal = true;
        pilot.FlyFor(length, () => game.Rules.MatchData.TimePlay > length * 0.5f);
        for (var wanted = 12; wanted > 0 && Bustle(game) < wanted; wanted -= 3)
        {
            pilot.FlyFor(length / 12, () => Bustle(game) >= wanted);
        }

        then?.Invoke(game);
        return game;
    });

    private static int Bustle(GameRun game) =>
        Math.Min(game.Match.ListEnemy.Count(enemy => enemy.IsInsideCamera()) * 2, 9)
        + Math.Min(Physics.InLayer("EnemyShot").Count(shot => Player.IsInPlayArea(shot.Node)), 6);
}
