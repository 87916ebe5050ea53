namespace Quorvane.Platform;

/// <summary>A tween of one value, from what it is when the tween begins (after any delay) to a goal.</summary>
public sealed class Motion : Tween
{
    private readonly Action _begin;
    private readonly Action<float> _show;
    private Ease _ease;

    private Motion(Entity? target, float seconds, Action begin, Action<float> show)
        : base(target) => (LapTime, _begin, _show) = (seconds, begin, show);

    private protected override float LapTime { get; }

    public static Motion Of<T>(Entity? target, Func<T> read, T goal, float seconds, Func<T, T, float, T> blend, Action<T> write)
    {
        var from = goal;
        return new Motion(target, seconds, () => from = read(), progress => write(blend(from, goal, progress)));
    }

    public Motion Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays forward and backward in turn; two laps are there and back.</summary>
    public Motion Yoyo(int laps = Forever)
    {
        (IsYoyo, Laps) = (true, laps);
        return this;
    }

    private protected override void Begin() => _begin();

    private protected override void Show(float time) => _show(LapTime > 0 ? _ease.At(time / LapTime) : 1);
}
