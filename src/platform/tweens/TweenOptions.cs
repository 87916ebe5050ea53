namespace Quorvane.Platform;

/// <summary>Settings that every kind of tween takes, to be chained after its creation.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Delay(float seconds) => tween.Set(it => it.DelayTime = seconds);

        /// <summary>Runs on real time, whatever the time scale.</summary>
        public T Unscaled() => tween.Set(it => it.IsUnscaled = true);

        /// <summary>Plays again from the start.</summary>
        public T Repeat(int laps = Tween.Forever) => tween.Set(it => it.Laps = laps);

        public T OnStart(Action action) => tween.Set(it => it.Started += action);

        public T OnUpdate(Action action) => tween.Set(it => it.Updated += action);

        public T OnComplete(Action action) => tween.Set(it => it.Completed += action);

        private T Set(Action<Tween> change)
        {
            change(tween);
            return tween;
        }
    }
}
