namespace Quorvane;

/// <summary>Sends one gun to and fro along a rail; its death brings two more.</summary>
public sealed class Boss4 : Boss
{
    private const float TimeMove = 1.5f;

    /// <summary>The three stops of the patrolling part 6, which must ride on no slot.</summary>
    public Node[] SubLine = [];

    protected override void OnStart()
    {
        base.OnStart();
        HoldFire();
        Seal(1, 6);
        Hide(4, 5);
        Run(_SubMove());
        Run(AppearMainPart());
        WhenDead(6, AppearOtherPart);
    }

    private Routine AppearMainPart()
    {
        yield return Wait.Seconds(4);
        ResumeFire();
        Unseal(1, 6);
        Restart(1, 2, 3, 6);
    }

    private Routine _SubMove()
    {
        int[] stops = [1, 2, 1, 0];
        for (var leg = 0; MainParts[6].IsAlive; leg++)
        {
            MainParts[6].Node.MoveLocalTo(SubLine[stops[leg % stops.Length]].LocalPosition, TimeMove);
            yield return Wait.Seconds(TimeMove);
        }
    }

    private Routine AppearOtherPart() => Reinforce(4, 5);
}
