namespace Quorvane.Dev;

/// <summary>All that the autopilot knows of the field: what is on the screen, and that only after a human's reaction time.</summary>
public sealed class Eyes(PlayController match)
{
    /// <summary>200 ms.</summary>
    public const int ReactionFrames = Clock.FramesPerSecond / 5;
    public const int FramesPerGlimpse = 3;

    private const float FastestFlight = 25;
    private const float RocketLaneMemory = 2.2f;
    private const float SpikeStrikeX = 1.73f;

    private static readonly IReadOnlyList<string> HarmfulLayers = ["Enemy", "EnemyShot", "SolidShot", "Hazard"];
    private static readonly Rect View = Rect.Around(Vector2.Zero, Screen.Reference / Screen.PixelsPerUnit);

    private readonly Queue<Glimpse> _sinkingIn = new(Utilss.Fill(ReactionFrames / FramesPerGlimpse, _ => new Glimpse()));
    private readonly (float X, double Until)[] _rocketLanes = new (float, double)[match.Warnings.Length];
    private Dictionary<Component, Track> _tracks = [];
    private Dictionary<Component, Track> _earlierTracks = [];
    private double _lastLook;
    private float _elapsed;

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
            if (collider.IsRunning && collider.Shape is var shape && shape.Bounds.Overlaps(View))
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
        if (WorthOf(collider) is > 0 and var worth && Player.IsInPlayArea(collider.Node))
        {
            glimpse.Targets.Add(new Lure(shape.Center, track.Velocity, worth));
        }

        foreach (var burner in track.Burners ??= BurnersOf(collider))
        {
            if (burner.IsAlive && !burner.IsRunning && (burner.Node.ActiveInHierarchy || burner.Node.Get<Flamethrower>() is not null))
            {
                glimpse.Threats.Add(new Threat(burner.Shape, track.Velocity, 0.5f));
            }
        }

        if (collider.Node.Parent?.Get<Spike>() is { IsMove: true } spike)
        {
            var struck = spike.Node.ToWorld(collider.Node.LocalPosition with { X = SpikeStrikeX }) - collider.Node.Position;
            glimpse.Threats.Add(new Threat(shape with { Center = shape.Center + struck }, track.Velocity with { X = 0 }, 0.5f));
        }
    }

    private void NoteItem(ItemObject item, Glimpse glimpse)
    {
        if (!item.IsInsideCamera())
        {
            return;
        }

        var position = item.Node.Position;
        if (item.ItemType is ItemType.SHIP or ItemType.TINY_SHIP)
        {
            // They would swap the upgraded craft for a spare.
            glimpse.Threats.Add(new Threat(item.Node.Require<Collider>().Shape, Vector2.Zero, 0.1f));
            return;
        }

        var age = (float)(Clock.Time - Follow(item, position).Since) / ItemObject.TimeAlive;
        var worth = item.ItemType == ItemType.GOLD ? 0.3f + 1.2f * age : 3 + 4 * age;
        glimpse.Loot.Add(new Lure(position, Vector2.Zero, worth));
    }

    private void NoteRocketLanes(Glimpse glimpse)
    {
        foreach (var (index, mark) in match.Warnings.Index())
        {
            ref var lane = ref _rocketLanes[index];
            lane = mark.Active ? (mark.Position.X, Clock.Time + RocketLaneMemory) : lane;
            if (!mark.Active && lane.Until > Clock.Time)
            {
                var column = new Shape(new Vector2(lane.X, 0), 0, new Vector2(0.2f, View.Height), Vector2.UnitX);
                glimpse.Threats.Add(new Threat(column, Vector2.Zero, 0.05f));
            }
        }
    }

    /// <summary>Matches a thing with where it was a glimpse ago, which tells how it moves.</summary>
    private Track Follow(Component thing, Vector2 position)
    {
        var track = _earlierTracks.GetValueOrDefault(thing);
        if (track is null || Vector2.Distance(track.Position, position) > FastestFlight * Math.Max(_elapsed, Clock.UnscaledDelta))
        {
            // A shot that has only just appeared shows its way by where it points.
            track = new Track { Velocity = thing.Node.Up * (thing.Node.Get<Bullet>()?.BulletSpeed ?? 0) };
        }
        else if (_elapsed > 0)
        {
            track.Velocity = (position - track.Position) / _elapsed;
        }

        track.Position = position;
        return _tracks[thing] = track;
    }

    private sealed class Track
    {
        public double Since { get; } = Clock.Time;
        public Vector2 Position { get; set; }
        public Vector2 Velocity { get; set; }
        public Collider[]? Burners { get; set; }
    }
}
