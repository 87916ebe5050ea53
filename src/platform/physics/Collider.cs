namespace Quorvane.Platform;

/// <summary>A trigger area. It scales and turns with its object and meets those of the layers paired with the object's own.</summary>
public abstract class Collider : Component
{
    public Vector2 Offset;

    public string Tag => Node.Tag;

    public abstract Shape Shape { get; }

    /// <summary>New with every switching on, so that a pooled object's old contacts are not mistaken for its new ones.</summary>
    internal uint Id { get; set; }

    internal bool IsListed { get; set; }

    private protected Vector2 WorldScale
    {
        get
        {
            ref readonly var m = ref Node.Transform;
            return new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        }
    }

    protected override void OnEnable() => Engine.Contacts.Add(this);
}

public sealed class CircleCollider : Collider
{
    public float Radius = 0.5f;

    public override Shape Shape
    {
        get
        {
            var scale = WorldScale;
            return new Shape(Node.ToWorld(Offset), Radius * Math.Max(scale.X, scale.Y), Vector2.Zero, Vector2.UnitX);
        }
    }
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size = Vector2.One;

    public override Shape Shape => new(Node.ToWorld(Offset), 0, Size * WorldScale / 2, Node.Right);
}
