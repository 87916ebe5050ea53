namespace Quorvane;

/// <summary>One wave of a stage. The short names let a stage file give it in a line.</summary>
public sealed class EnemyWaves
{
    /// <summary>Seconds from the start of the wave before.</summary>
    [Short("wait")]
    public float TimeWait;

    /// <summary>The path, a template with a <see cref="WaveLine"/>. For spikes its first point gives their x.</summary>
    [Short("path")]
    public Template? TempWave;

    /// <summary>One enemy of the wave is sure to drop a pick-up, and the others do so half as often.</summary>
    [Short("item")]
    public bool IsSureItem;

    /// <summary>An enemy, a formation, a spike, a pair of hammers or a meteorite shower.</summary>
    [Short("enemy")]
    public Template EnemyPrefab = null!;

    [Short("count")]
    public int NumberOfEnemy = 6;

    /// <summary>Seconds between two members; for a meteorite shower, its number of rows.</summary>
    [Short("gap")]
    public float TimeBettween2Enemy = 0.28f;

    [Short("flip")]
    public bool IsFlipHorizontal;

    /// <summary>The id of a drone whose pick-up appears as the wave starts.</summary>
    public int? Drone;

    /// <summary>A copy of what the wave spawns, outside the scene, to tell its kind by.</summary>
    public Node Sample => field ??= EnemyPrefab.Inspect();

    public WaveLine? Line => field ??= TempWave?.Inspect().Get<WaveLine>();

    /// <summary>Whatever is no enemy itself, or is marked as a trap, neither grows with the mode nor holds a victory back.</summary>
    public bool IsTrap => Sample.Get<Enemy>() is not { IsTrap: false };

    /// <summary>How many the wave spawns in a mode.</summary>
    public int CountIn(int mode) => NumberOfEnemy + (NumberOfEnemy > 1 && !IsTrap ? ModeBonus.Count(mode) : 0);

    /// <summary>How many kills the wave offers in a mode.</summary>
    public int KillsIn(int mode) => CountIn(mode) * (Sample.Get<GroupOfEnemies>()?.NumEnemies
        ?? (IsTrap ? 0 : 1 + (Sample.Get<DeadSummonEnemy>()?.NumEnemy ?? 0)));
}
