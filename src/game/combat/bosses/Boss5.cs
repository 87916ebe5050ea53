namespace Quorvane;

/// <summary>Opens with three guns, each of which has a follower of its own.</summary>
public sealed class Boss5 : Boss
{
    protected override void OnStart()
    {
        base.OnStart();
        HoldFire();
        HideFrom(1);
        Run(OpenFire(after: 3, [1, 3, 4]));
        WhenDead(1, () => Reinforce(2));
        WhenDead(3, () => Reinforce(5));
        WhenDead(4, () => Reinforce(6));
    }
}
