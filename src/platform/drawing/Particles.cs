namespace Quorvane.Platform;

/// <summary>
/// A burst of small pictures that plays whenever its object is shown. Lengths are in reference pixels, and a pair of numbers is a
/// range to draw from. Each particle is a function of its number and its age, so a burst that nobody draws costs nothing.
/// </summary>
public sealed class Particles : Renderer
{
    public Picture Picture = null!;
    public int Count = 1;
    public float Delay;
    public Vector2 Lifetime = new(0.5f);
    public Vector2 Speed;

    /// <summary>Particles leave within half of <see cref="Spread"/> degrees on either side of this rotation.</summary>
    public float Direction;
    public float Spread = 360;

    /// <summary>Particles start up to this far from the centre.</summary>
    public float Radius;

    /// <summary>How quickly they slow down, per second.</summary>
    public float Drag;
    public Vector2 Gravity;

    /// <summary>The scale of the picture at birth.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>The size at death as a multiple of the size at birth.</summary>
    public float Growth = 1;

    /// <summary>The colour at death; by default the colour at birth, faded out.</summary>
    public Color? EndColor;

    /// <summary>The fastest turning either way, in degrees a second.</summary>
    public float Spin;

    /// <summary>Points each picture's top along its flight, rather than anywhere.</summary>
    public bool Aligned;

    /// <summary>Makes a steady stream: births are spread out, and each particle is born again when it dies.</summary>
    public bool Loop;
    public bool Unscaled;

    private double _started;
    private uint _seed;

    /// <summary>Starts the burst again.</summary>
    public void Play()
    {
        _started = Engine.Time.Read(Unscaled);
        _seed = Mix((uint)Engine.Time.Frame) + (uint)Node.ComponentList.IndexOf(this) + (uint)(Node.Parent?.Children.Count ?? 0) * 31;
    }

    protected override void OnEnable() => Play();

    protected internal override void Draw(in Brush brush)
    {
        var elapsed = (float)(Engine.Time.Read(Unscaled) - _started) - Delay;
        var origin = Matrix3x2.CreateScale(Pixel) * Node.Transform;
        for (var i = 0; i < Count; i++)
        {
            var dice = Mix(_seed + (uint)i * 7919);
            var life = Roll(ref dice, Lifetime);
            var age = Loop ? elapsed - life * i / Count : elapsed;
            if (age >= 0 && (Loop || age < life))
            {
                DrawOne(brush, origin, dice + (uint)(age / life), age % life, life);
            }
        }
    }

    private static uint Mix(uint value)
    {
        value = (value ^ (value >> 16)) * 0x7feb352d;
        value = (value ^ (value >> 15)) * 0x846ca68b;
        return value ^ (value >> 16);
    }

    private static float Roll(ref uint dice, Vector2 range) => float.Lerp(range.X, range.Y, (dice = Mix(dice + 1)) / (float)uint.MaxValue);

    private void DrawOne(in Brush brush, in Matrix3x2 origin, uint dice, float age, float life)
    {
        var heading = Direction + Roll(ref dice, new Vector2(-Spread / 2, Spread / 2));
        var start = Angles.Up(Roll(ref dice, new Vector2(0, 360))) * Roll(ref dice, new Vector2(0, Radius));
        var flown = Roll(ref dice, Speed) * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        var place = start + Angles.Up(heading) * flown + Gravity * age * age / 2;
        var turn = (Aligned ? heading : Roll(ref dice, new Vector2(0, 360))) + Roll(ref dice, new Vector2(-Spin, Spin)) * age;
        var size = Picture.Size * Roll(ref dice, Size) * float.Lerp(1, Growth, Ease.OutCubic.At(age / life));
        var color = Color.Lerp(Color, EndColor ?? Color.WithAlpha(0), Ease.InQuad.At(age / life));
        var transform = Matrix3x2.CreateRotation(float.DegreesToRadians(turn)) with { Translation = place };
        brush.Draw(Picture, Rect.Around(Vector2.Zero, size), transform * origin, color, Material);
    }
}
