namespace Quorvane;

/// <summary>A large enemy bullet that any bullet of the player pops into a ring.</summary>
public sealed class BigBullet() : SplittingBullet(subBulletNum: 3)
{
    protected override bool IsSingleUse => true;

    public void Pop(Node poppedBy)
    {
        EplosionEff(poppedBy);
        SplitInRandomRing();
        Destruction();
    }
}
