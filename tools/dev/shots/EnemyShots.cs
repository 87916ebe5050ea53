namespace Quorvane.Dev;

/// <summary>Each sector's enemies firing over their own background, and the hazards at work.</summary>
public sealed class EnemyShots : IShotSet
{
    private static readonly Vector2[] Places = [new(-2.6f, 1.6f), new(2.6f, 1.6f), new(-2.3f, 4.2f), new(0, 4.6f), new(2.4f, 3.8f)];

    public bool ShowsInterface => false;

    public IEnumerable<Shot> Shots =>
    [
        Lineup("enemies-1", 1, 4.3f, "raider", "cutlass", "marauder", "corsair", "watchpost"),
        Lineup("enemies-2", 2, 4.8f, "borer", "sawtooth", "dredger", "ore-barge", "derrick"),
        Lineup("enemies-3", 3, 4.9f, "shard", "flake", "glacier", "skate", "prism"),
        Lineup("enemies-4", 4, 6.6f, "welder", "picket", "frigate", "gantry", "battery"),
        Lineup("enemies-5", 5, 3.2f, "wasp", "mite", "mantis", "moth", "bloom"),
        Lineup("enemies-6", 6, 5.6f, "ember", "halo", "crucible", "phoenix", "sundial"),
        Lineup("enemies-7", 7, 7.4f, "wisp", "glyph", "warden", "reaper", "obelisk"),
        Lineup("enemies-special", 5, 4.6f, "mine", "flamethrower", "bunker", "brood-carrier", "sphere"),
        Scene("hazards-traps", 4, 2.95f, arena =>
        {
            Assets.Template("hazards/hammers").Spawn(new Vector2(0, 5));
            Assets.Template("hazards/spike").Spawn<Spike>(new Vector2(0, 3)).SetX(0, isFlip: true);
            arena.AddEnemy(Assets.Template("enemies/barrier-slanted"), 0, 4.2f).Node.Scale = new Vector2(-1, 1);
        }),
        Scene("hazards-meteorites", 2, 3.6f, _ =>
        {
            var shower = Assets.Template("hazards/meteorite-field").Spawn<MeteoriteShower>();
            (shower.Type, shower.NumWave) = (MateoriteGroupType.MIX, 3);
            shower.SpawnMeteorite();
        }),
    ];

    private static Shot Lineup(string name, int sector, float seconds, params string[] enemies) => Scene(name, sector, seconds, arena =>
    {
        foreach (var (enemy, place) in enemies.Zip(Places))
        {
            arena.AddEnemy(Assets.Template($"enemies/{enemy}"), place.X, place.Y);
        }
    });

    private static Shot Scene(string name, int sector, float seconds, Action<Arena> fill) => new(name, setup =>
    {
        var arena = new Arena(setup: setup);
        arena.Play.Background.Children[0].Destroy();
        var background = Assets.Template($"backgrounds/sector{sector}").Spawn<ParallaxBackground>(arena.Play.Background);
        arena.Play.UIPlay.SetBorderColor(background.BorderColor);
        (arena.Ship.IsShoot, arena.Ship.IsImmortal) = (false, true);
        fill(arena);
        arena.Game.Wait(seconds);
        return arena.Game;
    });
}
