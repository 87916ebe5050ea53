namespace Quorvane;

/// <summary>The escorts' cone, whose aim swings out for the first half of its bullets and back for the rest.</summary>
public sealed class SubConeShooting : FanShooting
{
    protected override void MakeAShot(Node gun, int indexGun)
    {
        var count = GetBulletAmount();
        var (swing, step) = (0f, Angle);
        for (var i = 0; i < count; i++)
        {
            for (var wave = 0; wave < NumWave; wave++)
            {
                step = i == count / 2 ? -step : step;
                swing += step;
                var angle = BaseAngle + (IsMirrored(gun) ? -Spread(i, count) : swing + gun.Rotation);
                Schedule(DelayBullet * i + DelayWave * wave, gun, indexGun, i, angle);
            }
        }

        if (IsEnemyShooting && indexGun == 0)
        {
            PlaySound(Sounds.BossFiring);
        }
    }
}
