/*
 * Checks what the autopilot's Eyes make of a match: targets to aim at and threats to avoid, both
 * learned from what is drawn on the screen. Each test places enemies or hazards in an Arena, and
 * Look steps the game, glimpses at a fixed rate and stores a copy of each field. A field carries
 * the time of the moment it shows, which lies behind the clock, so tests record the truth by time
 * and compare it with what was seen then.
 */
namespace Quorvane.Tests;

public sealed class EyesTests : IDisposable
{
    private readonly Arena _arena = new();
    private readonly Eyes _eyes;
    private readonly List<Seen> _fields = [];

    public EyesTests()
    {
        // The ship holds its fire and can hardly be destroyed, so it neither clears away the
        // test's enemies nor ends the match early.
        Ship.IsShoot = false;
        Ship.MaxHearth = Ship.CurrentHearth = 1e6f;
        _eyes = new Eyes(_arena.Play);
    }

    private MainFighter Ship => _arena.Ship;

    private GameRun Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData("in view", true)]
    [InlineData("hidden", false)]
    [InlineData("wholly transparent", false)]
    [InlineData("faint", true)]
    [InlineData("above the screen", false)]
    public void Only_an_enemy_that_is_drawn_on_the_screen_is_seen(string how, bool isSeen)
    {
        var enemy = _arena.AddEnemy(GameSetup.Library.Template("enemies/cutlass"), 1, how == "above the screen" ? 6.9f : 3);
        // Faint marks the boundary: an alpha of 0.05 is still seen and 0 is not.
        enemy.Node.AllInChildren<Renderer>().ForEach(it => it.Alpha = how switch
        {
            "wholly transparent" => 0,
            "faint" => 0.05f,
            _ => it.Alpha,
        });

        // A hidden object may keep a running collider of its own, which must not give it away.
        enemy.Node.AllInChildren<Renderer>().ForEach(it => it.Enabled = how != "hidden");
        Look(1);

        Assert.Equal(isSeen, _eyes.Field.Targets.Count == 1);
        Assert.Equal(isSeen, _eyes.Field.Threats.Count > 0);
    }

    [Theory]
    [InlineData("a smaller hit area", 1, 0.1f)]
    [InlineData("a larger picture", 2, 0.33f)]
    public void A_thing_is_feared_as_large_as_its_picture_shows_whatever_the_area_in_which_it_can_be_hit(
        string how, float pictureScale, float hitRadius)
    {
        var template = GameSetup.Library.Template("enemies/cutlass");
        var (plain, changed) = (_arena.AddEnemy(template, -1.5f, 3), _arena.AddEnemy(template, 1.5f, 3));
        // Only the second enemy is altered, once in its hit area and once in its picture, while
        // the plain one gives the size to compare with.
        changed.Node.Require<CircleCollider>().Radius = hitRadius;
        changed.Node.Find("Body")!.SetScale(pictureScale);
        Look(0.5f);

        // Sorted from left to right, so the plain enemy at x = -1.5 comes first and the changed
        // one at 1.5 second.
        var sizes = _eyes.Field.Threats.OrderBy(threat => threat.Shape.Center.X).Select(threat => threat.Shape.HalfSize).ToList();
        Assert.Equal(2, sizes.Count);
        Assert.InRange(sizes[0].X, 0.3f, 0.5f);
        // With a picture scale of 1 the sizes must agree in spite of the smaller hit area; with 2
        // the changed one must be twice as large.
        Assert.True(Vector2.Distance(sizes[0] * pictureScale, sizes[1]) < 0.02f, $"{how}: {sizes[0]} and {sizes[1]}");
    }

    [Theory]
    [InlineData("sealed, under fire", true, true, false)]
    [InlineData("sealed, with nothing to tell", true, false, true)]
    [InlineData("open, under fire", false, true, true)]
    public void A_part_that_shots_are_seen_to_fly_through_is_no_longer_aimed_at_but_still_feared(
        string how, bool isSealed, bool isUnderFire, bool isTarget)
    {
        // The shots fired before the test began fly off first.
        Game.Wait(2);
        // Placed straight above the ship, so that its shots run into the part, or through it when
        // it is sealed.
        var part = _arena.AddEnemy(GameSetup.Library.Template("enemies/crucible"), Ship.Node.Position.X, 1.5f);
        part.MaxHearth = part.CurrentHearth = 1e6f;
        // Without its collider the part stays visible but shots pass through it, which is the only
        // clue the eyes get.
        part.HitCollider!.Enabled = !isSealed;
        Ship.IsShoot = isUnderFire;
        var start = Clock.Time;
        Look(2);

        // At first sight nothing tells a sealed part from an open one.
        Assert.Contains(_fields, field => field.Targets.Count == 1);
        // The first 1.2 seconds are left out, as shots need time to reach the part and the eyes
        // report late.
        var late = _fields.Where(field => field.Time > start + 1.2).ToList();
        Assert.NotEmpty(late);
        Assert.All(late, field => Assert.True(field.Targets.Count == (isTarget ? 1 : 0), how));
        // A distance of zero or less means that the part's centre lies inside the feared shape.
        Assert.All(late, field => Assert.Contains(field.Threats, threat => threat.Shape.DistanceTo(part.Node.Position) <= 0));
    }

    [Fact]
    public void A_beam_is_seen_from_its_warning_line_on_and_never_before()
    {
        var prism = _arena.AddEnemy(GameSetup.Library.Template("enemies/prism"), Ship.Node.Position.X, 2);
        var beam = prism.Node.GetInChildren<EnemyLaser>()!;
        var warned = new List<double>();
        // Notes each frame in which the beam or its warning line is active. Look calls this before
        // it glimpses, so the time of a glimpse is already in the list.
        Look(8, () => warned.AddRange(beam.Node.ActiveInHierarchy ? [Clock.Time] : []));

        var seen = _fields.Where(field => field.Threats.Any(IsBeam)).Select(field => field.Time).ToList();
        Assert.NotEmpty(seen);
        Assert.All(seen, time => Assert.Contains(time, warned));
        Assert.Contains(_fields, field => field.Threats.Any(IsBeam) && field.Threats.Count(IsBeam) == 1);
        // The beam has to drop out of the threats again while it is off, not stay feared once
        // seen.
        Assert.True(_fields.Count(field => field.Threats.Any(IsBeam)) < _fields.Count / 2);

        // A half height above 5 units tells the beam from the enemy and its other shapes.
        static bool IsBeam(Threat threat) => threat.Shape.HalfSize.Y > 5;
    }

    [Fact]
    public void A_flame_is_feared_from_the_first_blink_of_its_nozzle_and_not_before()
    {
        var burner = _arena.AddEnemy(GameSetup.Library.Template("enemies/flamethrower"), Ship.Node.Position.X, 1);
        var flame = burner.Node.GetInChildren<Flamethrower>()!;
        var nozzle = flame.MainPart.AliveBody!.Require<Sprite>();
        // MaxValue stands for "not yet", so that Min keeps the earliest time.
        var (firstBlink, firstFlame) = (double.MaxValue, double.MaxValue);
        Look(9, () =>
        {
            firstBlink = nozzle.Alpha < 1 ? Math.Min(firstBlink, Clock.Time) : firstBlink;
            firstFlame = flame.Node.ActiveInHierarchy ? Math.Min(firstFlame, Clock.Time) : firstFlame;
        });

        var feared = _fields.Where(field => field.Threats.Any(IsFlame)).Select(field => field.Time).ToList();
        // Shows that the flame did come; otherwise the upper bound below would be huge and prove
        // nothing.
        Assert.True(firstFlame < 9);
        // The fear begins no earlier than the first blink and at least half a second before the
        // flame.
        Assert.InRange(feared.Min(), firstBlink, firstFlame - 0.5);

        bool IsFlame(Threat threat) => threat.Shape is { HalfSize.Y: > 1 } shape && shape.Center.Y < burner.Node.Position.Y;
    }

    [Fact]
    public void A_blade_is_feared_as_far_in_as_it_stabs_once_it_has_been_seen_to_stab()
    {
        var spike = GameSetup.Library.Template("hazards/spike").Spawn<Spike>(new Vector2(0, 2));
        // The spike as a whole stands still, so any change of the blade's position is a stab.
        spike.MoveSpeed = 0;
        spike.SetX(0, isFlip: false);
        var blade = spike.IngameTrap.Node;
        // Where the blade really was at each moment, looked up below by the time of a field.
        var at = new Dictionary<double, float>();
        Look(6, () => at[Clock.Time] = Outline.Of(blade)!.Value.Center.X);

        // The blade stabs towards smaller x, so the minimum is its deepest point.
        var deepest = at.Values.Min();
        var firstStab = at.First(it => it.Value < at.Values.Max() - 0.05f).Key;
        var feared = _fields.Where(field => field.Threats.Count > 0)
            .Select(field => (field.Time, Inmost: field.Threats.Min(threat => threat.Shape.Center.X))).ToList();
        // Before the first stab nothing is known of its reach, so it is feared exactly where it
        // was seen.
        Assert.All(feared.Where(it => it.Time < firstStab), it => Assert.Equal(at[it.Time], it.Inmost));
        // Looks only at moments when the blade is drawn back beyond x = 3.5: it must still be
        // feared at the deepest point.
        Assert.All(feared.Where(it => it.Time > 4 && at[it.Time] > 3.5f), it => Assert.Equal(deepest, it.Inmost, 0.05f));
    }

    [Fact]
    public void How_a_thing_moves_is_learned_from_where_it_was_seen_and_a_new_shot_is_taken_to_follow_the_last_of_its_stream()
    {
        var enemy = _arena.AddEnemy(GameSetup.Library.Template("enemies/cutlass"), -2, 4);
        var drift = new Vector2(1.5f, -2);
        const string Gun = """
            { extends: enemies/cutlass, children: { Weapon1: { use: weapons/aimed, with: { interval: 0.5, speed: 4, count: 3 } } } }
            """;
        _arena.AddEnemy(GameSetup.Library.ParseTemplate(Gun), 2, 4);
        Look(2, () => enemy.Node.Position += drift * Clock.Delta);

        // The drifting enemy is the leftmost throughout: in two seconds it gets from x = -2 to 1,
        // while the gunner stands at 2.
        var watched = _fields.Where(field => field.Targets.Count > 0).Select(field => field.Targets.MinBy(it => it.Position.X)).ToList();
        // A single sighting gives no movement; the velocity follows from the second one on.
        Assert.Equal(Vector2.Zero, watched[0].Velocity);
        Assert.All(watched.Skip(1), target => Assert.InRange(Vector2.Distance(drift, target.Velocity), 0, 0.01f));

        // Only the very first shot has nothing to go by.
        var shots = _fields.SelectMany(field => field.Threats.Where(threat => threat.Shape.HalfSize.Length() < 0.3f)).ToList();
        // Later shots take over the velocity of the one before them in the stream, so just one
        // sighting in the whole run has none.
        Assert.Single(shots, shot => shot.Velocity == Vector2.Zero);
        Assert.All(shots.Where(shot => shot.Velocity != Vector2.Zero), shot => Assert.InRange(shot.Velocity.Length(), 3.9f, 4.1f));
        Assert.True(shots.Count > 20);
    }

    /// <summary>Glimpses for so many seconds, and keeps every field that has sunk in.</summary>
    private void Look(float seconds, Action? everyFrame = null)
    {
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            Game.Step();
            // Runs before the glimpse of the same frame, so what a test records covers the moment
            // that the eyes take in.
            everyFrame?.Invoke();
            if (frame % Eyes.FramesPerGlimpse == 0)
            {
                _eyes.Look();
                // Spreads both lists into new ones, since the next glimpse overwrites those of the
                // eyes.
                _fields.Add(new Seen(_eyes.Field.Time, [.. _eyes.Field.Threats], [.. _eyes.Field.Targets]));
            }
        }
    }

    /// <summary>A copy of a field, which the eyes reuse.</summary>
    private sealed record Seen(double Time, List<Threat> Threats, List<Lure> Targets);
}
