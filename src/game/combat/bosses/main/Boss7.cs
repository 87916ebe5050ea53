/*
 * Chains its phases by the deaths of its parts: the first loss in one pair calls the next pair,
 * and the last loss among parts 1 to 8 starts the parting of hull and top. Parts 9 and 10 stay
 * hidden until that ends, and their HP keep the boss alive meanwhile.
 */
namespace Quorvane;

/// <summary>Brings out its guns pair by pair; when all eight are down the hull falls away and the top fights on alone.</summary>
public sealed class Boss7 : Boss
{
    private const string Flying = "flying";

    public Node GoBody = null!;
    public Node GoTop = null!;
    public Skeleton TopAnimation = null!;

    public override IEnumerable<string> Problems() =>
        TopAnimation.Has(Flying) ? base.Problems() : base.Problems().Append($"the top's skeleton has no animation '{Flying}'");

    protected override void OnStart()
    {
        base.OnStart();
        HoldFire();
        HideFrom(1);
        Run(AppearMainPart());
        WhenFirstDead([3, 4], AppearOtherPart2);
        WhenFirstDead([5, 6], AppearOtherPart3);
        WhenAnyDead(Parts(1, 8), AllMainPartDead, AppearTop);
    }

    private bool AllMainPartDead() => AreDead(Parts(1, 8));

    private Routine AppearMainPart() => OpenFire(after: 3, Parts(1, 4));

    private Routine AppearOtherPart2() => Reinforce(5, 6);

    private Routine AppearOtherPart3() => Reinforce(7, 8);

    private Routine AppearTop()
    {
        Mover?.Enabled = false;
        BodyAnimation.Freeze();
        // The top rises for one second and sinks for two, which matches the 1 + 2 seconds waited
        // before the last guns come.
        GoTop.MoveLocalYTo(1, 1).OnComplete(() => GoTop.MoveLocalYTo(-2, 2));
        yield return Wait.Seconds(1);
        TopAnimation.Play(Flying, loop: true);
        GoBody.MoveLocalYTo(-15, 5).OnComplete(() => GoBody.Active = false);
        yield return Wait.Seconds(2);
        // A boss that died during the wait must not start moving again.
        Mover?.Enabled = !IsDead;
        Appear(9, 10);
    }
}
