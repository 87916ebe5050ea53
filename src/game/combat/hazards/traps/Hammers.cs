namespace Quorvane;

/// <summary>A drifting pair of hammers that wind up and slam together every three and a half seconds.</summary>
public sealed class Hammers : IngameObject
{
    private const float WindUpAngle = 15;
    private const float SlamAngle = -53;

    public Node HammerL = null!;
    public Node HammerR = null!;

    /// <summary>The drift along its up axis.</summary>
    public float MoveSpeed;

    protected override void OnStart() => Tween.Sequence(this).Wait(2).Call(Punch).Wait(1.5f).Call(Release).Repeat();

    protected override void OnUpdate() => Node.Advance(MoveSpeed * Clock.Delta);

    private static void Swing(Node hammer, int side) => Tween.Sequence(hammer)
        .Then(hammer.RotateTo(WindUpAngle * side, 0.3f))
        .Wait(0.2f)
        .Then(hammer.RotateTo(SlamAngle * side, 0.25f).Eased(Ease.OutBounce));

    private void Punch()
    {
        Swing(HammerL, 1);
        Swing(HammerR, -1);
    }

    private void Release()
    {
        HammerL.RotateTo(0, 0.5f);
        HammerR.RotateTo(0, 0.5f);
    }
}
