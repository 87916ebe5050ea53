namespace Quorvane;

/// <summary>Hurts the player's ship every half second for as long as it stays in a beam or a flame.</summary>
public sealed class Burn
{
    private const float CoolDownSeconds = 0.5f;

    private float _time;

    /// <summary>To be called every frame.</summary>
    public void Cool() => _time = Math.Max(0, _time - Clock.Delta);

    public void Touch(Collider other, float damage)
    {
        if (other.Tag == Tags.Player && _time <= 0)
        {
            _time = CoolDownSeconds;
            Player.Instance?.MainFighter.OnHit(damage, isImpact: true);
        }
    }
}
