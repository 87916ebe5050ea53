namespace Quorvane;

/// <summary>The second escort's bullet, which splits along the diagonals at each hit once the escort has its skill.</summary>
public sealed class ExploBullet() : SplittingBullet(subBulletNum: 4)
{
    public override void EplosionEff(Node target)
    {
        if (WeaponParrent.HasEscortSkill(Escorts.Splitter))
        {
            SplitInRing(firstAngle: 45);
        }

        base.EplosionEff(target);
    }
}
