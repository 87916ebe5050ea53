namespace Quorvane;

/// <summary>The eighth ship's shell, which bursts into an upward fan when it ends.</summary>
public sealed class SkillShip8Bullet() : SplittingBullet(subBulletNum: 6)
{
    private const int Arc = 90;

    protected override bool IsSingleUse => true;

    protected override void OnEnd() => Split(-(SubBulletNum / 2) * (Arc / SubBulletNum), Arc);
}
