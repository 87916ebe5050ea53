namespace Quorvane;

/// <summary>Replaces each flank's three guns once, then bares its core, and answers the core's death with nine last guns.</summary>
public sealed class Boss13 : Boss
{
    protected override void OnStart()
    {
        base.OnStart();
        HoldFire();
        HideFrom(1);
        Run(OpenFire(after: 8, Parts(1, 8)));
        WhenAllDead([2, 3, 4], () => Reinforce(9, 10, 11));
        WhenAllDead([5, 6, 7], () => Reinforce(12, 13, 14));
        WhenAllDead(Parts(2, 14), () => Reinforce(15));
        WhenDead(15, () => Reinforce(Parts(16, 24)));
    }
}
