namespace Quorvane.Platform;

public partial class Node
{
    private Vector2 _localPosition;
    private float _localRotation;
    private Vector2 _localRight = Vector2.UnitX;
    private Vector2 _scale = Vector2.One;
    private Matrix3x2 _transform;
    private float _rotation;
    private bool _transformIsStale = true;

    /// <summary>The place in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            Place(value);
            OnMoved();
        }
    }

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            _localRight = Angles.Right(value);
            InvalidateTransform();
        }
    }

    /// <summary>The scale relative to the parent.</summary>
    public Vector2 Scale
    {
        get => _scale;
        set
        {
            _scale = value;
            InvalidateTransform();
        }
    }

    /// <summary>The place in the world, in world units.</summary>
    public Vector2 Position
    {
        get => Transform.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Degrees counter-clockwise in the world; at 0 <see cref="Up"/> points up the screen.</summary>
    public float Rotation
    {
        get
        {
            RefreshTransform();
            return _rotation;
        }
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Right => Rotation == _localRotation ? _localRight : Angles.Right(_rotation);

    public Vector2 Up
    {
        get
        {
            var right = Right;
            return new Vector2(-right.Y, right.X);
        }
    }

    /// <summary>Maps this object's space to the world.</summary>
    public ref readonly Matrix3x2 Transform
    {
        get
        {
            RefreshTransform();
            return ref _transform;
        }
    }

    private Vector2 WorldScale
    {
        get => _scale * (Parent?.WorldScale ?? Vector2.One);
        set => Scale = Parent?.WorldScale is { X: not 0, Y: not 0 } above ? value / above : value;
    }

    /// <summary>Sets the same scale on both axes.</summary>
    public void SetScale(float scale) => Scale = new Vector2(scale);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Transform);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Transform.IsIdentity ? world : Matrix3x2.Invert(Transform, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private protected void Place(Vector2 localPosition)
    {
        _localPosition = localPosition;
        InvalidateTransform();
    }

    private protected virtual void OnMoved()
    {
    }

    private void InvalidateTransform()
    {
        if (_transformIsStale)
        {
            return;
        }

        _transformIsStale = true;
        foreach (var child in _children)
        {
            child.InvalidateTransform();
        }
    }

    private void RefreshTransform()
    {
        if (!_transformIsStale)
        {
            return;
        }

        var (cos, sin) = (_localRight.X, _localRight.Y);
        _transform = new Matrix3x2(cos * _scale.X, sin * _scale.X, -sin * _scale.Y, cos * _scale.Y, _localPosition.X, _localPosition.Y);
        _rotation = _localRotation;
        if (Parent is { } parent)
        {
            _transform *= parent.Transform;
            _rotation += parent._rotation;
        }

        _transformIsStale = false;
    }
}
