namespace Quorvane.Platform;

/// <summary>Advances an engine's tweens, and drops those that are over.</summary>
internal sealed class TweenRunner(Engine engine)
{
    private readonly List<Tween> _tweens = [];
    private readonly Stack<Motion> _spareMotions = new();
    private readonly Stack<Sequence> _spareSequences = new();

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

        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsInSequence && tween.IsPlaying)
            {
                _tweens[kept++] = tween;
                continue;
            }

            tween.Target?.TweenCount -= 1;
            if (tween is Motion { IsRecycled: true, IsInSequence: false } motion)
            {
                motion.Forget();
                _spareMotions.Push(motion);
            }
            else if (tween is Sequence { IsRecycled: true, IsInSequence: false } sequence)
            {
                sequence.Forget();
                _spareSequences.Push(sequence);
            }
        }

        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }

    /// <summary>Makes room for so many tweens at once, and so many motions to be recycled, ahead of need.</summary>
    public void Reserve(int count)
    {
        _tweens.EnsureCapacity(count);
        while (_spareMotions.Count < count)
        {
            _spareMotions.Push(Motion.Unused());
        }

        while (_spareSequences.Count < count)
        {
            _spareSequences.Push(Sequence.Unused());
        }
    }

    /// <summary>A sequence that is over and was let go by its maker, if there is one.</summary>
    public Sequence? SpareSequence() => _spareSequences.TryPop(out var sequence) ? sequence : null;

    /// <summary>Keeps a call of a recycled sequence for another.</summary>
    public void Spare(Sequence call) => _spareSequences.Push(call);

    /// <summary>A motion that is over and was let go by its maker, if there is one.</summary>
    public Motion? SpareMotion() => _spareMotions.TryPop(out var motion) ? motion : null;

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
