namespace Quorvane.Platform;

/// <summary>The current engine's one seeded source of chance.</summary>
public static class Chance
{
    /// <summary>A whole number from <paramref name="min"/> to below <paramref name="max"/>; the former if there is none.</summary>
    public static int Range(int min, int max) => max > min ? Engine.Current.Random.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Engine.Current.Random.NextSingle());

    /// <summary>A point within plus or minus <paramref name="reach"/> on each axis.</summary>
    public static Vector2 Offset(float reach) => new(Range(-reach, reach), Range(-reach, reach));

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
