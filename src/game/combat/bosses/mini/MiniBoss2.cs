namespace Quorvane;

/// <summary>Brings out two pairs of guns, and a third when the first is down.</summary>
public sealed class MiniBoss2 : Boss
{
    protected override void OnStart()
    {
        base.OnStart();
        HideFrom(1);
        Run(AppearMainPart());
        WhenAllDead([3, 4], () => Reinforce(5, 6));
    }

    private Routine AppearMainPart()
    {
        yield return Wait.Seconds(2);
        Appear(3, 4);
        yield return Wait.Seconds(0.5f);
        Appear(1, 2);
    }
}
