namespace Quorvane.Dev;

/// <summary>A boss alone on a stage, at the level and before the background of the stage on which it is first met.</summary>
public sealed record BossFight(string Name, int Stage)
{
    private const int StagesPerSector = 10;

    /// <summary>Every boss and mini-boss, by the name of its class.</summary>
    public static IEnumerable<BossFight> All =>
    [
        .. Enumerable.Range(1, 14).Select(number => new BossFight($"Boss{number}", 5 * number)),
        .. Enumerable.Range(1, 4).Select(number => new BossFight($"MiniBoss{number}", 5 * number - 2)),
    ];

    public MatchSetup Match => new() { Stage = Stage, Level = Stage - 1, Script = Script };

    private string Path => Name.StartsWith("Mini", StringComparison.Ordinal) ? "miniboss" : "boss";

    private string Script => $$"""
        extends: stage/base
        with: { sector: {{(Stage - 1) / StagesPerSector + 1}} }
        LevelController:
          Level: {{Stage - 1}}
          Waves: [{ wait: 0, enemy: bosses/{{Name.ToLowerInvariant()}}, count: 1, path: paths/{{Path}} }]
        """;

    public static BossFight Of(string name) => All.Single(fight => fight.Name == name);

    /// <summary>A game in the boss's first frames.</summary>
    public GameRun Begin(GameSetup? setup = null)
    {
        var game = GameRun.InMatch(Match, setup: setup);
        game.WaitUntil(game.Shows<Boss>, what: Name);
        game.Step();
        return game;
    }
}
