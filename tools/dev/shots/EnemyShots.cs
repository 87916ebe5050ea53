namespace Quorvane.Dev;

/// <summary>Each sector's enemies firing over their own background, and the hazards at work.</summary>
/// <remarks>
/// Each scene is a stage of its own that brings what it shows, hidden, so that its loading dialog makes all of it ready as a
/// stage's makes its waves ready; the scene reveals it once the match is under way.
/// </remarks>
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
        Scene(
            "hazards-traps",
            4,
            2.95f,
            ["{ use: hazards/hammers, position: [0, 5] }", "{ use: hazards/spike, position: [0, 3] }",
                "{ use: enemies/barrier-slanted, position: [0, 4.2], scale: [-1, 1] }"],
            shown => shown[1].Get<Spike>()!.SetX(0, isFlip: true)),
        Scene("hazards-meteorites", 2, 3.6f, ["{ use: hazards/meteorite-field }"], shown =>
        {
            var shower = shown[0].Get<MeteoriteShower>()!;
            (shower.Type, shower.NumWave) = (MateoriteGroupType.MIX, 3);
            shower.SpawnMeteorite();
        }),
    ];

    private static Shot Lineup(string name, int sector, float seconds, params string[] enemies) => Scene(
        name,
        sector,
        seconds,
        [.. enemies.Zip(Places, (enemy, place) => $"{{ use: enemies/{enemy}, position: [{place.X}, {place.Y}] }}")],
        _ => { });

    /// <param name="objects">What the scene shows, each written as a child in a template.</param>
    /// <param name="start">Sets the objects to work once they are shown, and their enemies enlisted.</param>
    private static Shot Scene(string name, int sector, float seconds, string[] objects, Action<IReadOnlyList<Node>> start) =>
        new(name, setup =>
        {
            var arena = new Arena(new MatchSetup { Script = StageShowing(sector, objects) }, setup: setup);
            (arena.Ship.IsShoot, arena.Ship.IsImmortal) = (false, true);
            var parent = arena.Play.LevelController!.Node.Children[0];
            var shown = parent.Children.ToArray();
            parent.Active = true;
            foreach (var enemy in shown.Select(child => child.Get<Enemy>()).OfType<Enemy>())
            {
                arena.Enlist(enemy);
            }

            start(shown);
            arena.Game.Wait(seconds);
            return arena.Game;
        });

    /// <summary>A stage without waves over a sector's background, which brings the objects along, hidden under one parent.</summary>
    private static string StageShowing(int sector, IEnumerable<string> objects)
    {
        var children = string.Join(", ", objects.Select((it, i) => $"Object{i}: {it}"));
        return $"{{ extends: stage/base, with: {{ sector: {sector} }}, LevelController: {{ Level: 0, Waves: [] }}, "
            + $"children: {{ Shown: {{ active: false, children: {{ {children} }} }} }} }}";
    }
}
