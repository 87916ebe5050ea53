namespace Quorvane.Platform;

/// <summary>Moves a larger element behind its <see cref="Mask"/> by drag and wheel, with inertia and springy ends.</summary>
public class ScrollView : Component, IArranges, IDragHandler, IWheelHandler
{
    private const float SpringRate = 14;
    private const float Friction = 2.5f;

    /// <summary>A child of the view.</summary>
    public Element Content = null!;
    public bool Horizontal;
    public bool Vertical = true;

    /// <summary>Lets a drag pull the content past its ends, from where it springs back.</summary>
    public bool Elastic = true;
    public bool Inertia = true;

    /// <summary>Reference pixels for one notch of the wheel.</summary>
    public float WheelStep = 120;

    private Vector2 _grab;
    private Vector2 _lastPosition;
    private Vector2 _wheelTravel;

    /// <summary>The content has moved.</summary>
    public event Action? Scrolled;

    public Vector2 Velocity { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>How far it has scrolled: (0, 0) shows the content's lower left corner, (1, 1) its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get => Vector2.Clamp((Limits.Max - Content.LocalPosition) / Vector2.Max(Limits.Size, new(1e-3f)), Vector2.Zero, Vector2.One);
        set
        {
            StopMovement();
            Content.LocalPosition += (Limits.Max - Limits.Size * value - Content.LocalPosition) * Axes;
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The places at which the content covers the view. Content that is too small stays at the top left.</summary>
    private Rect Limits
    {
        get
        {
            var (min, max) = (Element.Rect.Max - Content.Rect.Max, Element.Rect.Min - Content.Rect.Min);
            return Rect.Between(min with { X = Math.Min(min.X, max.X) }, max with { Y = Math.Max(min.Y, max.Y) });
        }
    }

    public void StopMovement() => Velocity = _wheelTravel = Vector2.Zero;

    /// <summary>Scrolls at once so that something inside the content is as near the middle of the view as it can be.</summary>
    public void CenterOn(Element item)
    {
        StopMovement();
        var wanted = Content.LocalPosition + (Element.Rect.Center - Node.ToLocal(item.WorldRect.Center)) * Axes;
        Content.LocalPosition = wanted - Overshoot(wanted);
    }

    public virtual void OnPotentialDrag(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        _grab = Content.LocalPosition - Node.ToLocal(pointer.Position);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var wanted = Content.LocalPosition + (_grab + Node.ToLocal(pointer.Position) - Content.LocalPosition) * Axes;
        var over = Overshoot(wanted);
        var stretch = Elastic ? over * 0.5f / (Vector2.One + Vector2.Abs(over) / Element.Size) : Vector2.Zero;
        Content.LocalPosition = wanted - over + stretch;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual bool OnWheel(float notches)
    {
        var along = Vertical ? -Vector2.UnitY : Vector2.UnitX;
        _wheelTravel += along * notches * WheelStep;
        return Limits.Size * along != Vector2.Zero;
    }

    public virtual void Arrange()
    {
        const float Delta = Clock.UnscaledDelta;
        var position = Content.LocalPosition;
        if (IsDragging)
        {
            Velocity = Inertia ? Vector2.Lerp(Velocity, (position - _lastPosition) / Delta, 0.3f) : Vector2.Zero;
        }
        else
        {
            var rolled = _wheelTravel * SpringRate * Delta;
            _wheelTravel -= rolled;
            position += Velocity * Delta + rolled;
            var over = Overshoot(position);
            var barelyOver = over.LengthSquared() < 0.25f;
            Velocity *= Velocity.LengthSquared() < 1 ? 0 : MathF.Exp(-(barelyOver ? Friction : 2 * SpringRate) * Delta);
            position -= Elastic && !barelyOver && rolled.LengthSquared() < 0.25f ? over * SpringRate * Delta : over;
            Content.LocalPosition = position;
        }

        if (Vector2.DistanceSquared(position, _lastPosition) > 1e-4f)
        {
            _lastPosition = position;
            Scrolled?.Invoke();
        }
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    private Vector2 Overshoot(Vector2 position) => (position - Vector2.Clamp(position, Limits.Min, Limits.Max)) * Axes;
}
