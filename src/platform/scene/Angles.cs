namespace Quorvane.Platform;

/// <summary>Arithmetic on rotations in degrees, where 0 points up the screen and positive turns counter-clockwise.</summary>
public static class Angles
{
    /// <summary>The up direction of something with that rotation.</summary>
    public static Vector2 Up(float degrees) => Right(degrees + 90);

    public static Vector2 Right(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>The rotation whose up direction is the given one.</summary>
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));

    /// <summary>The shortest turn from one rotation to another, from -180 to 180.</summary>
    public static float Delta(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>Turns a fraction (held between 0 and 1) of the shortest way.</summary>
    public static float Blend(float from, float to, float fraction) => from + Delta(from, to) * Math.Clamp(fraction, 0, 1);
}
