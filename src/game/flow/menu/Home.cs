namespace Quorvane;

/// <summary>The home screen.</summary>
public sealed class Home : BaseController
{
    public Button ButtonSpin = null!;
}
