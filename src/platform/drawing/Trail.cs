namespace Quorvane.Platform;

/// <summary>A ribbon along the way that its object has just come, thinning and fading towards the tail.</summary>
public sealed class Trail : Renderer
{
    private const int Segments = 10;

    /// <summary>A horizontal strip, stretched over each piece of the ribbon.</summary>
    public Picture Picture = null!;
    public float Width = 0.2f;

    /// <summary>Seconds from the head to the tail.</summary>
    public float Time = 0.3f;

    private readonly Vector2[] _points = new Vector2[Segments];
    private int _count;
    private float _sinceLastPoint;

    protected override void OnEnable() => _count = 0;

    protected internal override void OnUpdate()
    {
        _sinceLastPoint += Engine.Time.Delta;
        if (_count == 0 || _sinceLastPoint >= Time / Segments)
        {
            _sinceLastPoint = 0;
            Array.Copy(_points, 0, _points, 1, Segments - 1);
            _points[0] = Node.Position;
            _count = Math.Min(_count + 1, Segments);
        }
    }

    protected internal override void Draw(in Brush brush)
    {
        for (var i = 0; i < _count; i++)
        {
            var strength = 1 - (float)i / Segments;
            var from = i == 0 ? Node.Position : _points[i - 1];
            brush.DrawStrip(Picture, from, _points[i], Width * strength, 0, 1, Color.Faded(strength), Material);
        }
    }
}
