namespace Quorvane.Platform;

/// <summary>Advances an engine's tweens, and drops those that are over.</summary>
internal sealed class TweenRunner(Engine engine)
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween)
    {
        _tweens.Add(tween);
        tween.Target?.TweenCount += 1;
    }

    public void KillAll(Entity target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && !tween.IsInSequence)
            {
                tween.Kill();
            }
        }
    }

    public void Advance()
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (_tweens[i] is { IsInSequence: false } tween && (tween.IsUnscaled || engine.Time.Delta > 0))
            {
                Advance(tween);
            }
        }

        _tweens.RemoveAll(static tween =>
        {
            var over = tween.IsInSequence || !tween.IsPlaying;
            tween.Target?.TweenCount -= over ? 1 : 0;
            return over;
        });
    }

    private void Advance(Tween tween)
    {
        try
        {
            tween.Elapsed += tween.IsUnscaled ? Clock.UnscaledDelta : engine.Time.Delta;
            tween.Seek(tween.Elapsed);
        }
        catch (Exception failure)
        {
            tween.Kill();
            engine.Report(tween.Target, failure);
        }
    }
}
