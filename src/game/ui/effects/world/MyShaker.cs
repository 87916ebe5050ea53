namespace Quorvane;

/// <summary>Shakes its object, which always drifts back to where it started.</summary>
public sealed class MyShaker : Component
{
    public float ReturnToNormalSpeed = 8;

    private Vector2 _startPosition;

    public void Shake(Parameters parameters) => Shake(parameters.Force, parameters.Duration, parameters.Damper);

    /// <summary>Starts a shake, on top of any that are still going.</summary>
    public void Shake(float force, float duration, float damper) => Run(Shaking(force, duration, damper));

    protected override void OnStart() => _startPosition = Node.LocalPosition;

    protected override void OnUpdate() =>
        Node.LocalPosition = Vector2.Lerp(Node.LocalPosition, _startPosition, Math.Min(Clock.Delta * ReturnToNormalSpeed, 1));

    private Routine Shaking(float force, float duration, float damper)
    {
        for (var time = 0f; time <= duration; time += Clock.Delta)
        {
            // Nothing pulls the object back while time stands still, so a pause would leave it wherever the shake took it.
            if (Clock.Delta > 0)
            {
                Node.LocalPosition += Chance.Offset(force);
                force *= damper;
            }

            yield return Wait.Frame;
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
