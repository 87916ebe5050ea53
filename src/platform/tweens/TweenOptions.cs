namespace Quorvane.Platform;

/// <summary>Settings that every kind of tween takes, to be chained after its creation. None of them allocates.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Delay(float seconds)
        {
            tween.DelayTime = seconds;
            return tween;
        }

        /// <summary>Runs on real time, whatever the time scale.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Plays again from the start.</summary>
        public T Repeat(int laps = Tween.Forever)
        {
            tween.Laps = laps;
            return tween;
        }

        public T OnStart(Action action)
        {
            tween.Started += action;
            return tween;
        }

        public T OnUpdate(Action action)
        {
            tween.Updated += action;
            return tween;
        }

        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }
    }
}
