namespace Quorvane;

/// <summary>A shell that bursts into a ring when it ends.</summary>
public sealed class AutoExploBullet() : SplittingBullet(subBulletNum: 6)
{
    protected override bool IsSingleUse => true;

    protected override void OnEnd() => SplitInRandomRing();
}
