namespace Quorvane;

/// <summary>A bowed row of bullets that fly straight up, side by side.</summary>
public sealed class StraightShooting : CharacterShooting
{
    private const float BowHeight = 0.6f;

    /// <summary>Between neighbouring bullets; narrowed for good when the row would pass <see cref="MaxWidth"/>.</summary>
    public float Distance = 0.23f;
    public float MaxWidth = 1.5f;

    protected override void MakeAShot(Node gun, int indexGun)
    {
        var count = GetBulletAmount();
        if (Distance * count > MaxWidth)
        {
            Distance = MaxWidth / count;
        }

        for (var i = 0; i < count; i++)
        {
            var lift = count > 1 ? BowHeight * float.SinPi((float)i / (count - 1)) : 0;
            CreateBullet(BulletPrefab, gun.Position + new Vector2(Distance * (i - (count - 1) / 2f), lift), 0);
        }
    }
}
