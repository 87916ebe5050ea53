namespace Quorvane;

/// <summary>A drone's cell in the gallery.</summary>
public sealed class DroneItem : BaseController
{
    public int DroneId;
    public Image ImageFocus = null!;

    public void SetFocus(bool focus) => ImageFocus.Node.Active = focus;
}
