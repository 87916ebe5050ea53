/*
 * Queues what the host reports and, in Deliver, replays it in order against the interface tree and
 * the touch layer. A press looks up its targets once: the collider under the finger, and the
 * nearest handlers for pressing, clicking and dragging at or above the element hit. They are kept
 * in fields, so later moves and the release go to them wherever the finger is by then. Only the
 * finger that began the press drives it; others are merely counted.
 */
namespace Quorvane.Platform;

/// <summary>Takes a host's pointer events, in world units from the middle of the screen, and hands them out as a frame starts.</summary>
public sealed class PointerInput
{
    /// <summary>The contact layer of the world's objects that hear presses.</summary>
    public const string TouchLayer = "Touch";

    private const float DragThreshold = 0.12f;
    private const float DoubleTapSeconds = 0.3f;
    private const float DoubleTapDistance = 0.3f;

    private readonly Engine _engine;
    private readonly Queue<(Kind Kind, Vector2 At, long Finger, float Notches)> _queue = new();
    private readonly HashSet<long> _fingers = [];
    private long _firstFinger;
    private Vector2 _pressedAt;
    private Node? _touched;
    private Node? _pressed;
    private Node? _clicked;
    private Node? _dragged;
    private bool _isDragging;
    private (Vector2 At, double Time)? _firstTap;

    internal PointerInput(Engine engine) => _engine = engine;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
    }

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>The latest tap was the second of a double tap, whatever the first one hit.</summary>
    internal bool IsDoubleTap { get; private set; }

    internal int TouchCount => _fingers.Count;

    internal Vector2 WorldPosition => Position + (_engine.View.Camera?.Node.Position ?? Vector2.Zero);

    private PointerEvent Event => new(Position, _pressedAt);

    public void Press(Vector2 at, long finger = 0) => _queue.Enqueue((Kind.Press, at, finger, 0));

    public void Move(Vector2 to, long finger = 0) => _queue.Enqueue((Kind.Move, to, finger, 0));

    public void Release(Vector2 at, long finger = 0) => _queue.Enqueue((Kind.Release, at, finger, 0));

    /// <summary>Lifts every finger where it is, without a click.</summary>
    public void Cancel() => _queue.Enqueue((Kind.Cancel, default, 0, 0));

    public void Wheel(Vector2 at, float notches) => _queue.Enqueue((Kind.Wheel, at, 0, notches));

    /// <summary>The topmost element that takes the pointer at a point.</summary>
    public Element? ElementAt(Vector2 point)
    {
        Element? hit = null;
        for (var i = _engine.View.Canvases.Count - 1; hit is null && i >= 0; i--)
        {
            hit = ElementAt(_engine.View.Canvases[i].Node, point);
        }

        return hit;
    }

    /// <summary>The object that a tap at a point would click.</summary>
    public Node? ClickTargetAt(Vector2 point) => Nearest<IClickHandler>(ElementAt(point));

    internal void Deliver()
    {
        while (_queue.TryDequeue(out var next))
        {
            switch (next.Kind)
            {
                // Add runs before the IsDown test, so a second finger is counted though it starts
                // no press, and a repeated press of the same finger is ignored.
                case Kind.Press when _fingers.Add(next.Finger) && !IsDown:
                    (_firstFinger, Position) = (next.Finger, next.At);
                    BeginPress();
                    break;
                // With no press under way any finger's move shifts Position, as a hovering mouse
                // does; during one, only the first finger's does.
                case Kind.Move when !IsDown || next.Finger == _firstFinger:
                    Position = next.At;
                    Drag();
                    break;
                case Kind.Release when _fingers.Remove(next.Finger) && IsDown && next.Finger == _firstFinger:
                    Position = next.At;
                    EndPress();
                    break;
                case Kind.Cancel:
                    _fingers.Clear();
                    _clicked = null;
                    EndPress();
                    break;
                case Kind.Wheel when !IsDown:
                    _engine.Guard("the wheel", next, turn => Turn(turn.At, turn.Notches));
                    break;
            }
        }
    }

    private static Element? ElementAt(Node node, Vector2 point)
    {
        // Each of these conditions rules out the whole subtree. Without a Mask, children are
        // tested even when the point is outside this element, so they may stick out of it.
        if (node is not Element { Active: true } element
            || node.Get<FadeGroup>() is { Enabled: true, TakesPointer: false }
            || (node.Get<Mask>() is { Enabled: true } && !element.Contains(point)))
        {
            return null;
        }

        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (ElementAt(node.ChildList[i], point) is { } hit)
            {
                return hit;
            }
        }

        // The "or" joins the two patterns, so a blocking Image must be running too. It then stops
        // the pointer without handling it.
        var takes = node.ComponentList.Exists(static it => it.IsRunning && it is IPointerHandler or Image { Blocks: true });
        return takes && element.Contains(point) ? element : null;
    }

    private static Node? Nearest<T>(Node? node) =>
        node is null || node.ComponentList.Exists(static it => it.IsRunning && it is T) ? node : Nearest<T>(node.Parent);

    private void BeginPress()
    {
        var hit = ElementAt(Position);
        (IsDown, _isDragging, _pressedAt) = (true, false, Position);
        (_pressed, _clicked, _dragged) = (Nearest<IPressHandler>(hit), Nearest<IClickHandler>(hit), Nearest<IDragHandler>(hit));
        // Takes the first match in list order, not the nearest, and looks even when an interface
        // element was hit. Members can hold colliders switched off since the last frame, hence
        // IsRunning.
        _touched = _engine.Contacts.Layer(TouchLayer).Members.Find(it => it.IsRunning && it.Shape.DistanceTo(WorldPosition) <= 0)?.Node;
        Send<IPressHandler>(_touched, static (handler, pointer) => handler.OnPointerDown(pointer));
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnPotentialDrag(pointer));
    }

    private void Drag()
    {
        if (_dragged is not null && !_isDragging && Vector2.Distance(Position, _pressedAt) > DragThreshold)
        {
            // The press handlers hear the release now, and clearing _pressed keeps EndPress from
            // sending it again. _touched is left alone and hears it when the finger lifts.
            Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
            (_isDragging, _pressed, _clicked) = (true, null, null);
            // Reports the press point as the position, so that the OnDrag that follows at once
            // covers the whole way from there, threshold included.
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer), _pressedAt);
        }

        if (_isDragging)
        {
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    private void EndPress()
    {
        IsDown = false;
        Send<IPressHandler>(_touched, static (handler, pointer) => handler.OnPointerUp(pointer));
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (_isDragging)
        {
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        }
        else if (_clicked == ClickTargetAt(Position))
        {
            // Reached also when both targets are null, so a tap on nothing clickable counts
            // towards a double tap. Counting comes before OnClick, which can then read IsDoubleTap
            // for this very tap.
            CountTap();
            Send<IClickHandler>(_clicked, static (handler, pointer) => handler.OnClick(pointer));
        }

        (_touched, _pressed, _clicked, _dragged, _isDragging) = (null, null, null, null, false);
    }

    private void CountTap()
    {
        var now = _engine.Time.Unscaled;
        // Taps at 0, 0.2 and 0.4 seconds in one place give false, true, false, because the second
        // empties _firstTap and a null does not match the pattern.
        IsDoubleTap = _firstTap is var (at, time) && now - time < DoubleTapSeconds && Vector2.Distance(at, Position) < DoubleTapDistance;
        _firstTap = IsDoubleTap ? null : (Position, now);
    }

    private void Turn(Vector2 at, float notches)
    {
        var node = Nearest<IWheelHandler>(ElementAt(at));
        // Climbs until a handler returns true or no node is left, where the null makes the
        // comparison false.
        while (node?.ComponentList.Exists(it => it.IsRunning && it is IWheelHandler handler && handler.OnWheel(notches)) == false)
        {
            node = Nearest<IWheelHandler>(node.Parent);
        }
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> hook, Vector2? at = null)
    {
        // Liveness and count are read afresh on each round, since a handler may destroy the node
        // or change its components.
        for (var i = 0; node is { IsAlive: true } && i < node.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is { Enabled: true } and T handler)
            {
                var pointer = Event with { Position = at ?? Position };
                _engine.Guard(handler, (hook, handler, pointer), static call => call.hook(call.handler, call.pointer));
            }
        }
    }
}
