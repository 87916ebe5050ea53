namespace Quorvane;

/// <summary>Fires from the start with its core sealed for a while; the core's death brings two more guns.</summary>
public sealed class Boss1 : Boss
{
    protected override void OnStart()
    {
        base.OnStart();
        Hide(5, 6);
        Seal(4);
        Run(AppearMainPart());
        WhenDead(4, AppearOtherPart);
    }

    private Routine AppearMainPart()
    {
        yield return Wait.Seconds(4);
        Restart(2, 3);
        Unseal(4);
    }

    private Routine AppearOtherPart() => Reinforce(5, 6);
}
