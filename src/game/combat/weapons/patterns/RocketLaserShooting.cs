namespace Quorvane;

/// <summary>A sniper: shows a laser sight for a second, then fires a burst along it with a kicking barrel.</summary>
public sealed class RocketLaserShooting : CharacterShooting
{
    private const float SightSeconds = 1;
    private const float KickDistance = 0.15f;
    private const float KickSeconds = 0.05f;

    /// <summary>The barrel that kicks.</summary>
    public Node Gun = null!;

    /// <summary>The sight.</summary>
    public Node Laser = null!;
    public float DelayBullet = 0.1f;

    public Vector2 OrigilGunPos { get; private set; }

    public override void Setup(MainPart weaponParent, Character characterParent)
    {
        base.Setup(weaponParent, characterParent);
        OrigilGunPos = Gun.LocalPosition;
        Laser.Active = false;
    }

    protected override void MakeAShot(Node gun, int indexGun)
    {
        Laser.Active = true;
        var count = GetBulletAmount();
        for (var i = 0; i < count; i++)
        {
            Run(Fire(gun, DelayBullet * i, isLast: i == count - 1));
        }
    }

    protected override void OnDisable() => StopRoutines();

    private Routine Fire(Node muzzle, float delay, bool isLast)
    {
        yield return Wait.Seconds(SightSeconds);
        var aim = Angles.Of(muzzle.Position - Node.Position);
        yield return Wait.Seconds(delay);
        Kick();
        CreateTrackingBullet(muzzle.Position, aim + Chance.Range(-2, 2));
        PlaySound(Sounds.BossFiring);
        if (isLast)
        {
            Laser.Active = false;
        }
    }

    private void Kick()
    {
        // A kick that was cut short would otherwise leave the barrel a little further back each time.
        Gun.KillTweens();
        Gun.LocalPosition = OrigilGunPos;
        Gun.MoveLocalYTo(OrigilGunPos.Y + KickDistance, KickSeconds).Yoyo(2);
    }
}
