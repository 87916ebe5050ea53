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

    private static readonly IReadOnlyList<string> HarmfulLayers = ["Enemy", "EnemyShot", "SolidShot", "Hazard"];

    private readonly Queue<Glimpse> _sinkingIn = new(Utilss.Fill(ReactionFrames / FramesPerGlimpse, _ => new Glimpse()));
    private readonly (float X, double Until)[] _rocketLanes = new (float, double)[match.Warnings.Length];
    private readonly Dictionary<Flamethrower, double> _blinks = [];
    private Dictionary<Component, Track> _tracks = [];
    private Dictionary<Component, Track> _earlierTracks = [];
    private double _lastLook;
    private float _elapsed;

    /// <summary>The shortest that a stab has been seen to bring a blade to its mount, as a share of how far it was at rest.</summary>
    private float _stabShare = 1;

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
        glimpse.Health = match.Player.MainFighter.GetCurrentHpPercentage() / 100;
        foreach (var collider in HarmfulLayers.SelectMany(Physics.InLayer))
        {
            if (collider.IsRunning && collider.Shape is var shape && Sight.IsSeen(collider.Node, shape.Bounds))
            {
                NoteHarmful(collider, shape, glimpse);
            }
        }

        match.ListItem.ForEach(item => NoteItem(item, glimpse));
        NoteRocketLanes(glimpse);
    }

    private static float WorthOf(Collider collider) => collider.Tag switch
    {
        Tags.EnemyMainPart => 1.2f,
        Tags.Enemy => collider.Node.Get<Enemy>() is Boss ? 0.3f : 1,
        Tags.Meteorite => 0.2f,
        _ => 0,
    };

    /// <summary>The beams and flames below an enemy, which show where they will burn before they do.</summary>
    private static Collider[] BurnersOf(Collider collider) => collider.Tag is Tags.Enemy or Tags.EnemyMainPart
        ? [.. collider.Node.AllInChildren<Collider>().Where(IsBurner)]
        : [];

    private static bool IsBurner(Collider it) => it.Node.Get<EnemyLaser>() is not null || it.Node.Get<Flamethrower>() is not null;

    private void NoteHarmful(Collider collider, Shape shape, Glimpse glimpse)
    {
        var track = Follow(collider, shape.Center);
        glimpse.Threats.Add(new Threat(shape, track.Velocity));
        if (WorthOf(collider) is > 0 and var worth && Sight.Screen.Contains(shape.Center))
        {
            glimpse.Targets.Add(new Lure(shape.Center, track.Velocity, worth));
        }

        foreach (var burner in track.Burners ??= BurnersOf(collider))
        {
            if (burner.IsAlive && !burner.IsRunning && IsAboutToBurn(burner))
            {
                glimpse.Threats.Add(new Threat(burner.Shape, track.Velocity, 0.5f));
            }
        }

        if (collider.Node.Parent is { } mount && mount.Get<Spike>() is not null)
        {
            NoteBlade(track, shape, mount.Position, glimpse);
        }
    }

    /// <summary>A beam shows its faint line before it burns, and a flamethrower blinks before it breathes fire.</summary>
    private bool IsAboutToBurn(Collider burner)
    {
        if (burner.Node.Get<Flamethrower>() is not { } flame)
        {
            return Sight.IsDrawn(burner.Node);
        }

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
            glimpse.Threats.Add(new Threat(item.Node.Require<Collider>().Shape, Vector2.Zero, 0.1f));
            return;
        }

        var age = Math.Min((float)(Clock.Time - Follow(item, position).Since) / LootPatience, 1);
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
    private Track Follow(Component thing, Vector2 position)
    {
        var track = _earlierTracks.GetValueOrDefault(thing);
        if (track is null || Vector2.Distance(track.Position, position) > FastestFlight * Math.Max(_elapsed, Clock.UnscaledDelta))
        {
            track = new Track { Look = thing.Node.Get<Sprite>()?.Picture };
            track.Velocity = thing.Node.Layer is "EnemyShot" or "SolidShot" ? Fellow(track.Look, position)?.Velocity ?? default : default;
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
        public Collider[]? Burners { get; set; }
        public Vector2? Mount { get; set; }
        public float Nearest { get; set; }
        public float Farthest { get; set; }
    }
}
