namespace Quorvane;

/// <summary>Shows all three guns from the start, but neither fires nor takes hits while it flies in.</summary>
public sealed class MiniBoss3 : Boss
{
    protected override void OnStart()
    {
        base.OnStart();
        Seal(1, 2, 3);
        HoldFire();
        Run(AppearMainPart());
    }

    private Routine AppearMainPart()
    {
        yield return Wait.Seconds(2);
        ResumeFire();
        Unseal(1, 2, 3);
    }
}
