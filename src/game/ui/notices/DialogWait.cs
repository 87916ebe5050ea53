namespace Quorvane;

/// <summary>Blocks the screen while a request runs, and gives up by itself if its caller never hides it.</summary>
public sealed class DialogWait : Popup
{
    private const float PatienceSeconds = 7;

    public Node Spinner = null!;

    public override void Show()
    {
        StopRoutines();
        base.Show();
        RunAfter(Wait.Seconds(PatienceSeconds), Hide);
    }

    protected override void OnStart() => Spinner.SpinTo(-360, 1).Eased(Ease.Linear).Unscaled().Repeat();
}
