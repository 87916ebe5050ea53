/*
 * Samples keyframed bone poses and slot alphas at a given time. Pose and Alpha find the tracks by
 * name and hand each to Sample, which blends the two keys around that time. Sample relies on the
 * key lengths and time order that Problems checks.
 */
namespace Quorvane.Platform;

/// <summary>Keys for bones and slots, relative to the rest pose. A key is its time in seconds followed by its values.</summary>
public sealed class AnimationData : IChecked
{
    public OrderedDictionary<string, BoneKeys> Bones = [];
    public OrderedDictionary<string, SlotKeys> Slots = [];

    /// <summary>Moves evenly from key to key, rather than easing in and out.</summary>
    public bool Linear;

    /// <summary>
    /// Kept from the first read on, so keys changed afterwards leave Duration as it was.
    /// </summary>
    private float? _duration;

    /// <summary>The time of the last key.</summary>
    public float Duration => _duration ??= Tracks.SelectMany(keys => keys).Select(key => key[0]).DefaultIfEmpty().Max();

    private IEnumerable<float[][]> Tracks =>
        Bones.Values.SelectMany(bone => new[] { bone.Position, bone.Rotation, bone.Scale }).Concat(Slots.Values.Select(slot => slot.Alpha));

    public IEnumerable<string> Problems() => Tracks
        .Where(keys => keys.Any(key => key.Length is not (2 or 3)) || keys.Zip(keys.Skip(1)).Any(pair => pair.Second[0] < pair.First[0]))
        .Select(_ => "keys must be [seconds, value] or [seconds, x, y], in the order of their times");

    internal BonePose Pose(string bone, float time) => Bones.TryGetValue(bone, out var keys)
        ? new BonePose(Sample(keys.Position, time, 0), Sample(keys.Rotation, time, 0).X, Sample(keys.Scale, time, 1))
        : BonePose.Rest;

    internal float Alpha(string slot, float time) => Slots.TryGetValue(slot, out var keys) ? Sample(keys.Alpha, time, 1).X : 1;

    /// <summary>
    /// A key with one value gives it to both axes: [0.5, 2] reads as (2, 2), while [0.5, 2, 3]
    /// reads as (2, 3).
    /// </summary>
    private static Vector2 ValueOf(float[] key) => new(key[1], key[^1]);

    private Vector2 Sample(float[][] keys, float time, float rest)
    {
        var next = 0;
        while (next < keys.Length && keys[next][0] <= time)
        {
            next++;
        }

        // Outside the span of the keys the nearest key's value holds; an empty track gives the
        // rest value.
        if (next == 0 || next == keys.Length)
        {
            return keys.Length == 0 ? new Vector2(rest) : ValueOf(keys[Math.Max(next - 1, 0)]);
        }

        // The first key is at or before the time and the second strictly after it, so the divisor
        // stays above zero even where keys share a time.
        var (from, to) = (keys[next - 1], keys[next]);
        return Vector2.Lerp(ValueOf(from), ValueOf(to), (Linear ? Ease.Linear : Ease.InOutSine).At((time - from[0]) / (to[0] - from[0])));
    }
}

public sealed class BoneKeys
{
    public float[][] Position = [];
    public float[][] Rotation = [];
    public float[][] Scale = [];
}

public sealed class SlotKeys
{
    public float[][] Alpha = [];
}

internal readonly record struct BonePose(Vector2 Position, float Rotation, Vector2 Scale)
{
    public static readonly BonePose Rest = new(Vector2.Zero, 0, Vector2.One);

    /// <summary>
    /// Scale applies before rotation, and the position is neither scaled nor turned.
    /// </summary>
    public Matrix3x2 Matrix =>
        (Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))) with { Translation = Position };

    public static BonePose Lerp(BonePose a, BonePose b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Angles.Blend(a.Rotation, b.Rotation, t), Vector2.Lerp(a.Scale, b.Scale, t));
}
