namespace Quorvane.Dev;

/// <summary>
/// The managed bytes of the frames of a real numbered stage under way: the ship is steered by a held, swaying finger and takes its
/// hits, the enemies fire, die and drop their coins and pick-ups, and the HUD follows. By default the bytes of every thread count;
/// a test among others that run at the same time counts those of its own thread, the one that the game runs on.
/// </summary>
public sealed class FightAllocations : IDisposable
{
    /// <summary>The stage is left to settle for this long before frames are counted.</summary>
    public const float SettleSeconds = 30;
    public const int CountedFrames = 1200;

    // The finger sways across the field and up and down its lower half, where it meets coins and pick-ups as well as fire.
    private const float SwayWidth = 2.4f;
    private const float SwaySeconds = 3.1f;
    private const float SwayHeight = 1.6f;
    private const float BobSeconds = 4.3f;
    private const float FingerHeight = -2.4f;
    private const float TopUpBelow = 0.5f;
    private const float ShipArrivalSeconds = 1;
    private const float LateRepliesSeconds = 1;
    private static readonly TimeSpan LateRepliesPause = TimeSpan.FromSeconds(0.5);

    private readonly Func<long> _allocated;
    private HashSet<Component> _seen = new(ReferenceEqualityComparer.Instance);
    private HashSet<Component> _present = new(ReferenceEqualityComparer.Instance);
    private float _swayTime;

    /// <summary>Opens a numbered stage, from 1, with the craft at about the level that a campaign has there, and lets it settle.</summary>
    public FightAllocations(int stage, bool onEveryThread = true)
    {
        _allocated = onEveryThread ? () => GC.GetTotalAllocatedBytes(precise: true) : GC.GetAllocatedBytesForCurrentThread;
        Game = GameRun.InMatch(new MatchSetup { Stage = stage, Level = stage * 3 / 5 });

        // A touch steers only once the ship has flown in and the fight is on.
        Game.Wait(ShipArrivalSeconds);
        Game.Engine.Input.Press(Finger());
        Note();
        Step((int)((SettleSeconds - ShipArrivalSeconds - LateRepliesSeconds) * Clock.FramesPerSecond));

        // What the match asked of the services at its start comes back in real time, which a busy machine can stretch past the
        // settling frames; a moment's pause lets it land before the counting.
        Thread.Sleep(LateRepliesPause);
        Step((int)(LateRepliesSeconds * Clock.FramesPerSecond));
    }

    public GameRun Game { get; }

    /// <summary>The bytes of each frame counted, and whether the stage brought a new enemy, boss or pick-up in it.</summary>
    public List<(long Bytes, bool BroughtNewcomer)> Frames { get; } = [];

    /// <summary>The mean bytes of a stage's frames that brought no newcomer, and of all its frames.</summary>
    public static (double Quiet, double All) Measure(int stage)
    {
        using var fight = new FightAllocations(stage);
        fight.Count(CountedFrames);
        return (fight.QuietFrames.DefaultIfEmpty().Average(), fight.Frames.Average(frame => frame.Bytes));
    }

    /// <summary>The bytes of each counted frame that brought no newcomer.</summary>
    public IEnumerable<long> QuietFrames => Frames.Where(frame => !frame.BroughtNewcomer).Select(frame => frame.Bytes);

    /// <summary>Steps and counts frames while the stage goes on.</summary>
    public void Count(int frames)
    {
        for (var frame = 0; frame < frames && Game.Match.IsPlaying; frame++)
        {
            Step(1, count: true);
        }

        if (Frames.Count < frames)
        {
            throw new InvalidOperationException($"The stage ended after {Frames.Count} of {frames} counted frames.");
        }
    }

    public void Dispose() => Game.Dispose();

    private void Step(int frames, bool count = false)
    {
        for (var i = 0; i < frames; i++)
        {
            KeepShipUp();
            Game.Engine.Input.Move(Finger());
            var before = _allocated();
            Game.Step();
            var bytes = _allocated() - before;
            var isNew = Note();
            if (count)
            {
                Frames.Add((bytes, isNew));
            }
        }
    }

    /// <summary>Heals the ship before it would fall, so that it keeps taking hits for as long as the frames are counted.</summary>
    private void KeepShipUp()
    {
        var ship = Game.Ship;
        if (ship.GetCurrentHpPercentage() < TopUpBelow * 100)
        {
            ship.AddPercentHp(100);
        }
    }

    private Vector2 Finger()
    {
        _swayTime += 1f / Clock.FramesPerSecond;
        return new Vector2(
            SwayWidth * MathF.Sin(_swayTime * MathF.Tau / SwaySeconds),
            FingerHeight + SwayHeight * MathF.Sin(_swayTime * MathF.Tau / BobSeconds));
    }

    /// <summary>
    /// Whether the stage brought something onto the field since the last call: an enemy, a boss, a hazard or a pick-up other than a
    /// coin, or an old one shown again, as the pool's meteorites are. It allocates nothing itself, for garbage of the measure's own
    /// would bring collections, and the runtime's work after each on other threads, into the frames that it counts.
    /// </summary>
    private bool Note()
    {
        _present.Clear();
        var objects = Scenes.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            Gather(objects[i]);
        }

        var isNew = false;
        foreach (var thing in _present)
        {
            isNew |= !_seen.Contains(thing);
        }

        (_seen, _present) = (_present, _seen);
        return isNew;
    }

    private void Gather(Node node)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        if (node.Get<IngameObject>() is { } thing)
        {
            _present.Add(thing);
        }

        if (node.Get<ItemObject>() is { ItemType: not ItemType.GOLD } item)
        {
            _present.Add(item);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Gather(children[i]);
        }
    }
}
