namespace Quorvane.Platform;

/// <summary>An object of the interface: a rectangle in reference pixels, anchored in its parent's.</summary>
public sealed class Element : Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Rect _anchors = Rect.Around(Middle, Vector2.Zero);
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private Vector2 _size;

    internal Element(Engine engine, string name)
        : base(engine, name)
    {
    }

    /// <summary>The part of the parent that it hangs on, in fractions: a point, or an area to stretch with.</summary>
    public Rect Anchors
    {
        get => _anchors;
        set => Change(ref _anchors, value);
    }

    /// <summary>The point that its position refers to and that it turns and scales about, in fractions.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>The size beyond that of the anchors' area: the whole size unless it stretches.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    public Vector2 Size
    {
        get => _size;
        set => SizeDelta = value - ParentRect.Size * _anchors.Size;
    }

    public float Width
    {
        get => _size.X;
        set => Size = _size with { X = value };
    }

    public float Height
    {
        get => _size.Y;
        set => Size = _size with { Y = value };
    }

    /// <summary>The rectangle in its own space.</summary>
    public Rect Rect => Rect.Between(-_size * _pivot, _size * (Vector2.One - _pivot));

    /// <summary>The upright rectangle that it covers in the world.</summary>
    public Rect WorldRect => Rect.Transformed(Transform);

    private Rect ParentRect => (Parent as Element)?.Rect ?? default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (_anchors.Min + _anchors.Size * _pivot);

    public bool Contains(Vector2 world) => WorldRect.Contains(world) && Rect.Contains(ToLocal(world));

    private protected override void OnMoved() => _anchoredPosition = LocalPosition - AnchorPoint;

    private protected override void OnParentChanged() => Refit(pivotMoved: false);

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            var pivot = _pivot;
            field = value;
            Refit(pivot != _pivot);
        }
    }

    private void Refit(bool pivotMoved)
    {
        var before = _size;
        _size = _sizeDelta + ParentRect.Size * _anchors.Size;
        Place(AnchorPoint + _anchoredPosition);
        if (_size == before && !pivotMoved)
        {
            return;
        }

        foreach (var child in ChildList)
        {
            (child as Element)?.Refit(pivotMoved: false);
        }
    }
}
