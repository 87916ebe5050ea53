namespace Quorvane.Dev;

/// <summary>A real match that never thins out: the ship fires at sixty circling enemies, and neither side can die.</summary>
public sealed class CrowdedMatch : IDisposable
{
    private const int Enemies = 60;

    private readonly List<Bullet> _bullets = [];
    private readonly Template _bullet = GameSetup.Library.Template("bullets/orb");

    public CrowdedMatch()
    {
        var script = MatchSetup.ScriptOf(1000, $"{{ enemy: enemies/raider, path: paths/patrol, count: {Enemies}, gap: 0.08 }}");
        Game = GameRun.InMatch(new MatchSetup { Script = script });
        Game.Ship.IsImmortal = true;
        Game.Ship.SetCurrentBooster(Game.Ship.MaxBooster);
        Game.WaitUntil(() => Game.Match.LastWave);
        Game.Match.ListEnemy.ForEach(enemy => enemy.IsImmortal = true);
    }

    public GameRun Game { get; }

    /// <summary>The bullets in flight that <see cref="TopUp"/> scattered, and not the ship or the enemies fired.</summary>
    public int Scattered => _bullets.Count(IsInFlight);

    /// <summary>
    /// Keeps so many bullets in flight, the ship's and the enemies' own fire counted: the enemies hold their fire while that many
    /// fly, and scattered enemy bullets make up the rest. Gives the number then in flight.
    /// </summary>
    public int TopUp(int bullets)
    {
        var live = Scenes.Objects.Sum(node => node.AllInChildren<Bullet>().Count(IsInFlight));
        foreach (var enemy in Game.Match.ListEnemy)
        {
            enemy.IsShoot = live < bullets;
        }

        var gun = Game.Match.ListEnemy[0].MainParts[0];
        var half = Camera.Main!.ViewSize / 2;
        _bullets.RemoveAll(bullet => bullet.IsDestroy);
        for (var count = live; count < bullets; count++)
        {
            _bullets.Add(Bullet.Launch(_bullet, null, half * Chance.Offset(1), Chance.Range(0f, 360f), gun, null));
        }

        return Math.Max(live, bullets);
    }

    public void Dispose() => Game.Dispose();

    private static bool IsInFlight(Bullet bullet) => bullet.Node.ActiveInHierarchy && !bullet.IsDestroy;
}
