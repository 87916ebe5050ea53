/*
 * Moves one property of an owner, or a number handed to a callback, towards a goal. The factories
 * go through Start, which takes a spare motion or makes one, sets it up and enters it on the
 * engine's runner. From then on the base class drives it: Begin once when the delay is over, then
 * Show with the time inside the current lap. The channel decides how both of them read or write
 * the owner, so a new channel needs a case in Read and in Show.
 */
namespace Quorvane.Platform;

/// <summary>
/// A tween of one value, from what it is when the tween begins (after any delay) to a goal. It holds the value's owner and goal
/// rather than callbacks, so that making one allocates nothing but itself, and a recycled one nothing at all.
/// </summary>
public sealed class Motion : Tween
{
    private Channel _channel;
    /// <summary>
    /// Cast to the type that the channel needs, so the channel and owner must match. It is null for
    /// Value, which goes through _show instead.
    /// </summary>
    private Entity? _owner;
    /// <summary>
    /// Packed like the goal: a single number in X, even for a Y channel, a vector in X and Y, a
    /// color in all four.
    /// </summary>
    private Vector4 _from;
    private Vector4 _goal;
    private Action<float>? _show;
    private float _lapTime;
    private Ease _ease;

    private Motion()
    {
    }

    /// <summary>What a motion changes.</summary>
    internal enum Channel
    {
        Value,
        Position,
        PositionY,
        LocalPosition,
        LocalPositionX,
        LocalPositionY,
        Scale,
        Rotation,
        LocalRotation,
        AnchoredPosition,
        Size,
        Alpha,
        Color,
        GroupAlpha,
        Fill,
    }

    /// <summary>
    /// Read by the runner when the motion is over. A motion inside a sequence is not taken back
    /// even if this is set.
    /// </summary>
    internal bool IsRecycled { get; private set; }

    private protected override float LapTime => _lapTime;

    public Motion Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays forward and backward in turn; two laps are there and back.</summary>
    public Motion Yoyo(int laps = Forever)
    {
        (IsYoyo, Laps) = (true, laps);
        return this;
    }

    /// <summary>Lets the engine use this motion again once it is over. Its maker must keep no hold of it.</summary>
    public Motion Recycled()
    {
        IsRecycled = true;
        return this;
    }

    /// <summary>A motion for the engine's spares, which nothing has started.</summary>
    internal static Motion Unused() => new();

    /// <summary>Hands <paramref name="show"/> the values between two numbers.</summary>
    internal static Motion OfValue(Entity? target, float from, float to, float seconds, Action<float> show)
    {
        // Start copies the goal into _from, so the real start value has to be set after it.
        var motion = Start(target, Channel.Value, null, new Vector4(to, 0, 0, 0), seconds);
        (motion._from, motion._show) = (new Vector4(from, 0, 0, 0), show);
        return motion;
    }

    internal static Motion Of(Entity owner, Channel channel, float goal, float seconds) =>
        Start(owner, channel, owner, new Vector4(goal, 0, 0, 0), seconds);

    internal static Motion Of(Entity owner, Channel channel, Vector2 goal, float seconds) =>
        Start(owner, channel, owner, new Vector4(goal, 0, 0), seconds);

    internal static Motion Of(Entity owner, Color goal, float seconds) =>
        Start(owner, Channel.Color, owner, new Vector4(goal.R, goal.G, goal.B, goal.A), seconds);

    /// <summary>
    /// Runs at the first step past the delay, so the motion starts from wherever the owner is by
    /// then. Rewinding does not bring it back, so repeated laps start from the same value.
    /// </summary>
    private protected override void Begin()
    {
        // A Value motion has no owner to read and was given its start when made.
        if (_channel != Channel.Value)
        {
            _from = Read();
        }
    }

    private protected override void Show(float time)
    {
        // A lap without length goes straight to the goal, which also avoids dividing by 0. From 10
        // to 20 in 2 seconds with OutQuad, time 0.5 gives a progress of 0.4375 and a value of
        // 14.375.
        var progress = _lapTime > 0 ? _ease.At(time / _lapTime) : 1;
        var (from, goal) = (new Vector2(_from.X, _from.Y), new Vector2(_goal.X, _goal.Y));
        switch (_channel)
        {
            case Channel.Value:
                _show!(float.Lerp(_from.X, _goal.X, progress));
                break;
            case Channel.Position:
                Node.Position = Vector2.Lerp(from, goal, progress);
                break;
            case Channel.PositionY:
                // The other axis is read again at each step, so something else can move it
                // meanwhile.
                Node.Position = Node.Position with { Y = float.Lerp(_from.X, _goal.X, progress) };
                break;
            case Channel.LocalPosition:
                Node.LocalPosition = Vector2.Lerp(from, goal, progress);
                break;
            case Channel.LocalPositionX:
                Node.LocalPosition = Node.LocalPosition with { X = float.Lerp(_from.X, _goal.X, progress) };
                break;
            case Channel.LocalPositionY:
                Node.LocalPosition = Node.LocalPosition with { Y = float.Lerp(_from.X, _goal.X, progress) };
                break;
            case Channel.Scale:
                Node.Scale = Vector2.Lerp(from, goal, progress);
                break;
            case Channel.Rotation:
                // Follows the difference that Angles.Delta gives, not the plain difference of the
                // two numbers.
                Node.Rotation = _from.X + Angles.Delta(_from.X, _goal.X) * progress;
                break;
            case Channel.LocalRotation:
                // The plain difference counts here: from 0 to 360 passes 180 at half progress and
                // makes a whole turn.
                Node.LocalRotation = float.Lerp(_from.X, _goal.X, progress);
                break;
            case Channel.AnchoredPosition:
                Element.AnchoredPosition = Vector2.Lerp(from, goal, progress);
                break;
            case Channel.Size:
                Element.Size = Vector2.Lerp(from, goal, progress);
                break;
            case Channel.Alpha:
                Renderer.Alpha = float.Lerp(_from.X, _goal.X, progress);
                break;
            case Channel.Color:
                // Alpha is blended along with the other three, so a color motion and an Alpha
                // motion on one renderer can overwrite each other.
                Renderer.Color = Color.Lerp(AsColor(_from), AsColor(_goal), progress);
                break;
            case Channel.GroupAlpha:
                ((FadeGroup)_owner!).Alpha = float.Lerp(_from.X, _goal.X, progress);
                break;
            case Channel.Fill:
                ((Image)_owner!).Fill = float.Lerp(_from.X, _goal.X, progress);
                break;
        }
    }

    /// <summary>
    /// The runner calls this just before it stores the motion as a spare, so that a spare keeps no
    /// owner or callback alive.
    /// </summary>
    internal override void Forget()
    {
        base.Forget();
        (_owner, _show) = (null, null);
    }

    /// <summary>
    /// The target decides how long the tween lives, and the owner is what it changes. They are the
    /// same object except for Value, whose owner is null.
    /// </summary>
    private static Motion Start(Entity? target, Channel channel, Entity? owner, Vector4 goal, float seconds)
    {
        // A spare still has the settings of its last use, so every field is set again here. The
        // default ease is OutQuad, the first of the enum.
        var motion = Engine.Current.Tweens.SpareMotion() ?? new Motion();
        (motion._channel, motion._owner, motion._goal, motion._from, motion._lapTime) = (channel, owner, goal, goal, seconds);
        (motion._ease, motion.IsRecycled) = (default, false);
        // Resets the base class's state, such as delay, laps and callbacks, and adds the motion to
        // the runner. Options can therefore only be chained after this.
        motion.Enter(target);
        return motion;
    }

    private static Color AsColor(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    private Node Node => (Node)_owner!;

    private Element Element => (Element)_owner!;

    private Renderer Renderer => (Renderer)_owner!;

    /// <summary>
    /// Packs the current value in the same layout that the factories use for the goal, so that Show
    /// can blend the two component by component.
    /// </summary>
    private Vector4 Read() => _channel switch
    {
        Channel.Position => new Vector4(Node.Position, 0, 0),
        Channel.PositionY => new Vector4(Node.Position.Y, 0, 0, 0),
        Channel.LocalPosition => new Vector4(Node.LocalPosition, 0, 0),
        Channel.LocalPositionX => new Vector4(Node.LocalPosition.X, 0, 0, 0),
        Channel.LocalPositionY => new Vector4(Node.LocalPosition.Y, 0, 0, 0),
        Channel.Scale => new Vector4(Node.Scale, 0, 0),
        Channel.Rotation => new Vector4(Node.Rotation, 0, 0, 0),
        Channel.LocalRotation => new Vector4(Node.LocalRotation, 0, 0, 0),
        Channel.AnchoredPosition => new Vector4(Element.AnchoredPosition, 0, 0),
        Channel.Size => new Vector4(Element.Size, 0, 0),
        Channel.Alpha => new Vector4(Renderer.Alpha, 0, 0, 0),
        Channel.Color => new Vector4(Renderer.Color.R, Renderer.Color.G, Renderer.Color.B, Renderer.Color.A),
        Channel.GroupAlpha => new Vector4(((FadeGroup)_owner!).Alpha, 0, 0, 0),
        Channel.Fill => new Vector4(((Image)_owner!).Fill, 0, 0, 0),
        _ => _from,
    };
}
