namespace Quorvane.Dev;

/// <summary>
/// All that the autopilot knows of the field: what is drawn on the screen, and that only after a human's reaction time. How things
/// move it learns by watching them from glimpse to glimpse.
/// </summary>
public sealed class Eyes(PlayController match)
{
    /// <summary>200 ms.</summary>
    public const int ReactionFrames = Clock.FramesPerSecond / 5;
    public const int FramesPerGlimpse = 3;

    private const float FastestFlight = 25;

    /// <summary>Shots of one look that appear so near each other are taken to come from one gun.</summary>
    private const float Kinship = 1.5f;

    private const float RocketLaneMemory = 2.2f;

    /// <summary>How long after a nozzle's last blink its flame may still come.</summary>
    private const float FlameAfterBlink = 1.2f;

    /// <summary>About how long a pick-up waits to be fetched; the older it grows, the more it is worth hurrying for.</summary>
    private const float LootPatience = 9;

    /// <summary>A blade that moves less than this is taken to stand still.</summary>
    private const float LeastStroke = 0.05f;

    /// <summary>Shots seen over the middle of a thing for this long while its bar never shows are taken to pass through it.</summary>
    private const float PassingThrough = 0.3f;

    /// <summary>How long a thing that shots pass through is let be once no more shots are seen to pass.</summary>
    private const float SealMemory = 2;

    private static readonly IReadOnlyList<string> HarmfulLayers = ["Enemy", "EnemyShot", "SolidShot", "Hazard"];

    private readonly Queue<Glimpse> _sinkingIn = new(Utilss.Fill(ReactionFrames / FramesPerGlimpse, _ => new Glimpse()));
    private readonly (float X, double Until)[] _rocketLanes = new (float, double)[match.Warnings.Length];
    private readonly Dictionary<Flamethrower, double> _blinks = [];
    private readonly Dictionary<Node, Node[]> _burners = [];
    private readonly List<Node> _things = [];
    private readonly HashSet<Node> _listed = [];
    private readonly List<Vector2> _ownShots = [];
    private Dictionary<Node, Track> _tracks = [];
    private Dictionary<Node, Track> _earlierTracks = [];
    private double _lastLook;
    private float _elapsed;

    /// <summary>The shortest that a stab has been seen to bring a blade to its mount, as a share of how far it was at rest.</summary>
    private float _stabShare = 1;

    /// <summary>The widest that a beam has been seen to burn, which its warning line is taken to grow to.</summary>
    private float _widestBeam;

    /// <summary>The newest glimpse that is old enough to act on.</summary>
    public Glimpse Field { get; private set; } = new();

    /// <summary>Takes a glimpse; to be called every <see cref="FramesPerGlimpse"/> frames.</summary>
    public void Look()
    {
        var glimpse = Field;
        Field = _sinkingIn.Dequeue();
        _sinkingIn.Enqueue(glimpse);
        (_tracks, _earlierTracks) = (_earlierTracks, _tracks);
        (_elapsed, _lastLook) = ((float)(Clock.Time - _lastLook), Clock.Time);
        _tracks.Clear();
        glimpse.Clear();
        glimpse.Time = Clock.Time;
        glimpse.Health = HealthBar.ImageHp.Fill;
        NoteOwnShots();
        ListThings();
        foreach (var thing in _things)
        {
            NoteHarmful(thing, glimpse);
        }

        match.ListItem.ForEach(item => NoteItem(item, glimpse));
        NoteRocketLanes(glimpse);
    }

    private UIHPBar HealthBar => match.UIPlay.UIHPBar is { Node.ActiveInHierarchy: true } bar ? bar : match.UIPlay.PvPUIPlay.MyHPbar;

    private static float WorthOf(Node thing) => thing.Tag switch
    {
        Tags.EnemyMainPart => 1.2f,
        Tags.Enemy => thing.Get<Enemy>() is Boss ? 0.3f : 1,
        Tags.Meteorite => 0.2f,
        _ => 0,
    };

    /// <summary>The beams and flames below an enemy, which show where they will burn before they do.</summary>
    private static Node[] BurnersOf(Node thing) => thing.Tag is Tags.Enemy or Tags.EnemyMainPart
        ? [.. thing.AllInChildren<EnemyLaser>().Select(it => it.Node), .. thing.AllInChildren<Flamethrower>().Select(it => it.Node)]
        : [];


    /// <summary>
    /// Everything that may harm the ship or be shot, whether or not it can be touched now: all that flies, every enemy and part
    /// of one, and the beams and flames that they carry. Which of them shows, and how, is for the eyes to see.
    /// </summary>
    private void ListThings()
    {
        _things.Clear();
        _listed.Clear();
        foreach (var collider in HarmfulLayers.SelectMany(Physics.InLayer))
        {
            List(collider.Node);
        }

        foreach (var enemy in match.ListEnemy)
        {
            List(enemy);
            foreach (var part in enemy.MainParts)
            {
                List(part);
            }
        }

        for (var index = 0; index < _things.Count; index++)
        {
            if (!_burners.TryGetValue(_things[index], out var burners))
            {
                _burners[_things[index]] = burners = BurnersOf(_things[index]);
            }

            foreach (var burner in burners)
            {
                List(burner);
            }
        }
    }

    /// <summary>Lists an enemy or a part that can be hit at times; one without a hit area is only a carrier of parts.</summary>
    private void List(IngameObject thing)
    {
        if (thing.HitCollider is not null)
        {
            List(thing.Node);
        }
    }

    private void List(Node thing)
    {
        if (thing.Exists() && _listed.Add(thing))
        {
            _things.Add(thing);
        }
    }

    private void NoteOwnShots()
    {
        _ownShots.Clear();
        foreach (var shot in Physics.InLayer("PlayerShot"))
        {
            if (Sight.IsDrawn(shot.Node))
            {
                _ownShots.Add(shot.Node.Position);
            }
        }
    }

    private void NoteHarmful(Node thing, Glimpse glimpse)
    {
        var (outline, weight) = Sighting(thing);
        if (outline is not { } shape || !shape.Bounds.Overlaps(Sight.Screen))
        {
            return;
        }

        var track = Follow(thing, shape.Center);
        glimpse.Threats.Add(new Threat(shape, track.Velocity, weight));
        if (WorthOf(thing) is > 0 and var worth && Sight.Screen.Contains(shape.Center) && !IsPassedThrough(thing, shape, track))
        {
            glimpse.Targets.Add(new Lure(shape.Center, track.Velocity, worth));
        }

        if (thing.Parent is { } mount && mount.Get<Spike>() is not null)
        {
            NoteBlade(track, shape, mount.Position, glimpse);
        }
    }

    /// <summary>How a thing shows, and how much it is feared: a beam's faint line and a blinking nozzle only warn of a burn.</summary>
    private (Shape? Outline, float Weight) Sighting(Node thing)
    {
        if (thing.Get<EnemyLaser>() is not null)
        {
            return thing.Get<Line>() is { Alpha: >= 1 } && Outline.Of(thing) is { } beam ? Burning(beam) : (Warning(thing), 0.5f);
        }

        if (thing.Get<Flamethrower>() is { } flame && Outline.Of(thing) is null)
        {
            return (IsAboutToBurn(flame) ? Outline.AsShown(thing) : null, 0.5f);
        }

        return (Outline.Of(thing), 1);
    }

    private (Shape?, float) Burning(Shape beam)
    {
        _widestBeam = Math.Max(_widestBeam, 2 * beam.HalfSize.X);
        return (beam, 1);
    }

    /// <summary>A beam's warning line, as wide as the widest beam seen to burn.</summary>
    private Shape? Warning(Node beam) => Outline.Of(beam) is { } line
        ? line with { HalfSize = line.HalfSize with { X = Math.Max(line.HalfSize.X, _widestBeam / 2) } }
        : null;

    /// <summary>
    /// Whether shots are seen to fly through a thing without its bar showing a hit, as through a sealed part or one that has dived.
    /// It is given up on for a while, and then tried again.
    /// </summary>
    private bool IsPassedThrough(Node thing, Shape outline, Track track)
    {
        var bar = thing.Get<CharacterPart>()?.HpBar ?? thing.Get<Character>()?.HpBar;
        if (bar is null || Sight.IsDrawn(bar.Node))
        {
            track.Passing = null;
            return false;
        }

        if (IsCrossed(outline))
        {
            (track.Passing, track.LastPass) = (track.Passing ?? Clock.Time, Clock.Time);
        }
        else if (Clock.Time - track.LastPass > SealMemory)
        {
            track.Passing = null;
        }

        return Clock.Time - track.Passing >= PassingThrough;
    }

    /// <summary>Whether one of the ship's own shots is over the middle of an outline, where a shot that hits is gone already.</summary>
    private bool IsCrossed(Shape outline)
    {
        var middle = outline with { HalfSize = outline.HalfSize / 2 };
        foreach (var shot in _ownShots)
        {
            if (middle.DistanceTo(shot) <= 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A flamethrower blinks before it breathes fire.</summary>
    private bool IsAboutToBurn(Flamethrower flame)
    {
        if (flame.MainPart.AliveBody?.Get<Sprite>() is { IsRunning: true, Alpha: < 1 })
        {
            _blinks[flame] = Clock.Time;
        }

        return _blinks.TryGetValue(flame, out var blink) && Clock.Time - blink < FlameAfterBlink;
    }

    /// <summary>A blade that has been seen to stab is feared where a stab would bring it, as far in as the deepest stab seen.</summary>
    private void NoteBlade(Track track, Shape shape, Vector2 mount, Glimpse glimpse)
    {
        var reach = Vector2.Distance(shape.Center, mount);
        (track.Nearest, track.Farthest) = track.Farthest == 0
            ? (reach, reach)
            : (Math.Min(track.Nearest, reach), Math.Max(track.Farthest, reach));
        var drift = track.Mount is { } before && _elapsed > 0 ? (mount - before) / _elapsed : Vector2.Zero;
        track.Mount = mount;
        if (track.Farthest - track.Nearest < LeastStroke || reach == 0)
        {
            return;
        }

        _stabShare = Math.Min(_stabShare, track.Nearest / track.Farthest);
        var struck = mount + (shape.Center - mount) * (track.Farthest * _stabShare / reach);
        glimpse.Threats.Add(new Threat(shape with { Center = struck }, drift, 0.5f));
    }

    private void NoteItem(ItemObject item, Glimpse glimpse)
    {
        var position = item.Node.Position;
        if (!item.IsAlive || !Sight.Screen.Contains(position) || !Sight.IsDrawn(item.Node))
        {
            return;
        }

        if (item.ItemType is ItemType.SHIP or ItemType.TINY_SHIP)
        {
            // They would swap the upgraded craft for a spare.
            if (Outline.Of(item.Node) is { } outline)
            {
                glimpse.Threats.Add(new Threat(outline, Vector2.Zero, 0.1f));
            }

            return;
        }

        var age = Math.Min((float)(Clock.Time - Follow(item.Node, position).Since) / LootPatience, 1);
        var worth = item.ItemType == ItemType.GOLD ? 0.3f + 1.2f * age : 3 + 4 * age;
        glimpse.Loot.Add(new Lure(position, Vector2.Zero, worth));
    }

    private void NoteRocketLanes(Glimpse glimpse)
    {
        foreach (var (index, mark) in match.Warnings.Index())
        {
            ref var lane = ref _rocketLanes[index];
            var isShown = Sight.IsDrawn(mark);
            lane = isShown ? (mark.Position.X, Clock.Time + RocketLaneMemory) : lane;
            if (!isShown && lane.Until > Clock.Time)
            {
                var column = new Shape(new Vector2(lane.X, 0), 0, new Vector2(0.2f, Sight.Screen.Height), Vector2.UnitX);
                glimpse.Threats.Add(new Threat(column, Vector2.Zero, 0.05f));
            }
        }
    }

    /// <summary>
    /// Matches a thing with where it was a glimpse ago, which tells how it moves. A shot seen for the first time is taken to follow
    /// the nearest shot of its look, as in a stream or a fan; anything else new is taken to stand still until the next glimpse.
    /// </summary>
    private Track Follow(Node thing, Vector2 position)
    {
        var track = _earlierTracks.GetValueOrDefault(thing);
        if (track is null || Vector2.Distance(track.Position, position) > FastestFlight * Math.Max(_elapsed, Clock.UnscaledDelta))
        {
            track = new Track { Look = thing.Get<Sprite>()?.Picture };
            track.Velocity = thing.Layer is "EnemyShot" or "SolidShot" ? Fellow(track.Look, position)?.Velocity ?? default : default;
        }
        else if (_elapsed > 0)
        {
            (track.Velocity, track.IsMeasured) = ((position - track.Position) / _elapsed, true);
        }

        track.Position = position;
        return _tracks[thing] = track;
    }

    /// <summary>The nearest shot of that look that has been watched for long enough to tell how it moves.</summary>
    private Track? Fellow(Picture? look, Vector2 position)
    {
        var (nearest, distance) = ((Track?)null, Kinship);
        foreach (var track in _earlierTracks.Values)
        {
            var gap = Vector2.Distance(track.Position, position);
            if (track.IsMeasured && track.Look == look && look is not null && gap < distance)
            {
                (nearest, distance) = (track, gap);
            }
        }

        return nearest;
    }

    private sealed class Track
    {
        public double Since { get; } = Clock.Time;
        public Vector2 Position { get; set; }
        public Vector2 Velocity { get; set; }
        public Picture? Look { get; init; }
        public bool IsMeasured { get; set; }
        public double? Passing { get; set; }
        public double LastPass { get; set; }
        public Vector2? Mount { get; set; }
        public float Nearest { get; set; }
        public float Farthest { get; set; }
    }
}
