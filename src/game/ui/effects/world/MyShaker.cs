namespace Quorvane;

/// <summary>Shakes its object, which always drifts back to where it started.</summary>
public sealed class MyShaker : Component
{
    /// <summary>Shakes made as the camera starts, as many as a busy fight has going at once.</summary>
    private const int ShakesAtOnce = 64;

    public float ReturnToNormalSpeed = 8;

    private readonly Stack<Shaking> _spare = new(2 * ShakesAtOnce);
    private Vector2 _startPosition;

    public void Shake(Parameters parameters) => Shake(parameters.Force, parameters.Duration, parameters.Damper);

    /// <summary>Starts a shake, on top of any that are still going.</summary>
    public void Shake(float force, float duration, float damper)
    {
        var shaking = _spare.TryPop(out var spare) ? spare : new Shaking(this);
        shaking.Begin(force, duration, damper);
        Run(shaking);
    }

    protected override void OnStart()
    {
        _startPosition = Node.LocalPosition;
        while (_spare.Count < ShakesAtOnce)
        {
            _spare.Push(new Shaking(this));
        }
    }

    protected override void OnUpdate() =>
        Node.LocalPosition = Vector2.Lerp(Node.LocalPosition, _startPosition, Math.Min(Clock.Delta * ReturnToNormalSpeed, 1));

    /// <summary>
    /// One shake, frame by frame: a routine written out by hand so that it can be used again, as shakes come with every hit. One
    /// that is cut short, when the object is hidden, is simply left behind.
    /// </summary>
    private sealed class Shaking(MyShaker shaker) : Routine
    {
        private float _force;
        private float _duration;
        private float _damper;
        private float _time;
        private bool _begun;

        public Wait Current => Wait.Frame;

        object System.Collections.IEnumerator.Current => Current;

        public void Begin(float force, float duration, float damper) =>
            (_force, _duration, _damper, _time, _begun) = (force, duration, damper, 0, false);

        public bool MoveNext()
        {
            _time = _begun ? _time + Clock.Delta : 0;
            _begun = true;
            if (_time > _duration)
            {
                shaker._spare.Push(this);
                return false;
            }

            // Nothing pulls the object back while time stands still, so a pause would leave it wherever the shake took it.
            if (Clock.Delta > 0)
            {
                shaker.Node.LocalPosition += Chance.Offset(_force);
                _force *= _damper;
            }

            return true;
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose()
        {
        }
    }

    public sealed class Parameters
    {
        public float Force = 1;
        public float Duration = 0.5f;

        /// <summary>What is left of the force after each frame.</summary>
        public float Damper = 0.98f;
    }
}
