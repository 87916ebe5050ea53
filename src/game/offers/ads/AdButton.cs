namespace Quorvane;

/// <summary>Keeps a video button off, with a spinner in place of its icon, while no video is ready.</summary>
public sealed class AdButton : Component
{
    public Button Button = null!;
    public Image Load = null!;
    public Image Icon = null!;

    protected override void OnStart() => Load.Node.SpinTo(-360, 2).Eased(Ease.Linear).Repeat().Unscaled();

    protected override void OnUpdate()
    {
        var ready = GameController.AdsController.IsReady;
        Load.Node.Active = !ready;
        Icon.Node.Active = ready;
        Button.Interactable = ready;
    }
}
